namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>A panel that slides between an open and a closed place, and starts closed. Its speeds are seconds.</summary>
public abstract class SlidingPanel : UIComponent
{
    private Tween? _slide;

    public float openSpeed { get; init; } = 0.3f;

    public float closeSpeed { get; init; } = 0.3f;

    public Ease openEase { get; init; } = Ease.OutQuad;

    public Ease closeEase { get; init; } = Ease.InQuad;

    public bool IsOpen { get; private set; }

    /// <summary>The offset that the layout file gave it.</summary>
    protected Vec2 Home { get; private set; }

    protected abstract Vec2 OpenOffset { get; }

    protected abstract Vec2 ClosedOffset { get; }

    public void Open() => Slide(isOpen: true, OpenOffset, openSpeed, openEase);

    public void Close() => Slide(isOpen: false, ClosedOffset, closeSpeed, closeEase);

    public void SwitchState()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override void OnStart()
    {
        Home = Rect.Offset;
        Close();
    }

    private void Slide(bool isOpen, Vec2 to, float seconds, Ease ease)
    {
        IsOpen = isOpen;
        _slide?.Kill();
        _slide = this.TweenVector(() => Rect.Offset.WithZ(), to.WithZ(), seconds,
            offset => Rect.Offset = offset.XY()).Eased(ease);
    }
}

/// <summary>Closes by mirroring its offset through its anchor, on either axis or both.</summary>
public sealed class SlideOutUIPanelComponent(bool horizontalSide, bool verticalSide) : SlidingPanel
{
    protected override Vec2 OpenOffset => Home;

    protected override Vec2 ClosedOffset => Home * new Vec2(horizontalSide ? -1 : 1, verticalSide ? -1 : 1);
}

/// <summary>Opens by moving to the offset of a marker with the same anchor.</summary>
public sealed class SlideToPointUIPanelComponent(Node targetPoint) : SlidingPanel
{
    protected override Vec2 OpenOffset => UIRect.Of(targetPoint).Offset;

    protected override Vec2 ClosedOffset => Home;
}
