/*
 * Shows a level's name with either its stars or a lock, and reports taps to a callback set
 * separately from Load.
 */
namespace Gravewall.Game.UI.Screens.Map;

/// <summary>A level as a cell of a plain list. The map does not use it.</summary>
public sealed class SelectLevelUI : UIComponent
{
    private SkinnedButton _button = null!;
    private UIText _text = null!;
    private StarHelper _stars = null!;
    private Node _lock = null!;
    private Action<int>? _onClick;
    private int _level;

    public void Load(int level, int star, bool isLock)
    {
        _level = level;
        _text.Text = FormattableString.Invariant($"Level {level}");
        _stars.SetActive(!isLock);
        _stars.Load(star);
        _lock.IsActive = isLock;
        // A locked cell hides its stars and also stops taking taps, so the callback hears of
        // unlocked levels only.
        _button.IsInteractable = !isLock;
    }

    public void SetClickCallback(Action<int>? onClick) => _onClick = onClick;

    /// <summary>
    /// The handler reads the callback and level when tapped, so a reloaded cell reports its latest
    /// level.
    /// </summary>
    protected override Node Build() =>
        _button = ContentButton("Level", ButtonStyle.Plain, ButtonShape.Large, () => _onClick?.Invoke(_level),
            _text = Value(TextStyle.Label), _stars = new StarHelper(3, 60), _lock = Icon("lock", 90));
}
