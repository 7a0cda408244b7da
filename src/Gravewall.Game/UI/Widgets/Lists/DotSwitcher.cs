namespace Gravewall.Game.UI.Widgets.Lists;

/// <summary>A row of page dots, of which one is on.</summary>
public sealed class DotSwitcher : UIComponent
{
    private readonly List<UIToggle> _dots = [];

    /// <summary>With as many dots as before nothing changes, not even the callback.</summary>
    public void Load(int total, Action<int> callBack)
    {
        if (_dots.Count == total)
            return;

        this.DestroyAllChildImmediate();
        _dots.Clear();
        var group = new ToggleGroup();
        foreach (var index in Enumerable.Range(0, total))
        {
            _dots.Add(Node.Add(Dot(group).Named($"Dot{index}")));
            _dots[index].Changed += isOn =>
            {
                if (isOn)
                    callBack(index);
            };
        }
    }

    public void TurnOnDot(int index) => _dots[index].IsOn = true;

    protected override Node Build() => Row(0);
}
