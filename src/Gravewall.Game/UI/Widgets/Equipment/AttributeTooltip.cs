namespace Gravewall.Game.UI.Widgets.Equipment;

/// <summary>A bubble of text that closes when the pointer is next released, anywhere.</summary>
public sealed class AttributeTooltip(float width = 720) : UIComponent
{
    private readonly UIText _title = Value(TextStyle.Label.Golden()).Inactive();
    private readonly UIText _content = Value(TextStyle.Body);
    private TooltipView _bubble = null!;
    private Node? _target;
    private long _pointedInFrame;

    public void UpdateText(string text, string? title = null)
    {
        (_content.Text, _title.Text) = (text, title ?? "");
        _title.SetActive(title is not null);
    }

    /// <summary>Points at the target, or else at the parent. The tap that points it at something new does not close it.</summary>
    public void Show(INodeHolder? target = null)
    {
        var pointedAt = target?.Node ?? Node.Parent ?? Node;
        if (!Node.IsActive || pointedAt != _target)
            (_target, _pointedInFrame) = (pointedAt, Clock.Frame);
        this.Get<UICanvas>().RaiseTo(SortingOrders.Tooltip);
        _bubble.ShowAt(pointedAt);
    }

    protected override Node Build() => (_bubble = Tooltip(width, _title, _content)).With(new UICanvas());

    protected override void OnUpdate()
    {
        if (Pointer.WasReleased && Clock.Frame > _pointedInFrame)
            _bubble.Hide();
    }

    // Closed together with its screen or row, it must not be there at the next opening.
    protected override void OnDisable() => _bubble.Hide();
}
