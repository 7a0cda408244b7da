namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>A bubble that points at something and stays within the screen. It never takes the pointer.</summary>
public sealed class TooltipView : UIComponent
{
    private const float ArrowReach = 34;
    private const float ArrowOverlap = 9;
    private const float PopSeconds = 0.18f;

    private UIImage _arrow = null!;

    /// <summary>Shows the bubble above the target, or below it where there is no room. Fill in its content first.</summary>
    public void ShowAt(INodeHolder target)
    {
        Node.IsActive = true;
        Node.KillTweens();
        Node.LocalScale = Vec3.One;
        var (around, size) = (UIRect.Of(target).ScreenBounds, Rect.ScreenBounds.Size);
        var side = around.Max.Y + ArrowReach + size.Y <= Screen.Height - Space.CurrencyBar ? 1 : -1;
        var reach = Math.Min((size.X / 2) + Space.Margin, Screen.Width / 2);
        var x = Math.Clamp(around.Centre.X, reach, Screen.Width - reach);
        Node.Position = new Vec3(x, around.Centre.Y + (side * ((around.Height / 2) + ArrowReach + (size.Y / 2))), 0);

        var arrowLimit = Math.Max(0, (size.X / 2) - Space.Large - Space.Small);
        _arrow.CentredAt(side > 0 ? Anchor.Bottom : Anchor.Top, Math.Clamp(around.Centre.X - x, -arrowLimit, arrowLimit),
            -side * ArrowOverlap)
            .Turned(roll: side > 0 ? 0 : 180);
        this.Scaled(0.85f).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Unscaled();
    }

    public void Hide() => Node.IsActive = false;

    protected override Node Build() =>
        Column(Space.Tiny, _arrow = Picture(Skins.TooltipArrow).CentredAt(Anchor.Bottom, y: -ArrowOverlap))
            .Padded(Space.Medium + Space.Tiny, Space.Medium).On(Skins.Tooltip).CentredAt(Anchor.Centre)
            .With(new OpacityGroup { BlocksPointer = false });
}
