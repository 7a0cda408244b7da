namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>A speech bubble over the lower panel that points at a card. A tap beside it, or the back key, hides it.</summary>
public sealed class PickerBubble(Node content) : UIComponent
{
    private const float ArrowHeight = 50;
    private const float BackdropOpacity = 0.45f;

    private Node _bubble = null!;
    private Node _arrow = null!;

    /// <summary>Where the arrow points for a card: just inside its top edge.</summary>
    public static Vec3 TipOn(UIRect card) => new(card.ScreenBounds.Centre.X, card.ScreenBounds.Max.Y - Space.Small, 0);

    /// <summary>Puts the arrow's tip on a screen point, and the bubble above it as near as the screen's edges allow.</summary>
    public void PointAt(Vec3 tip)
    {
        _arrow.CentredAt(Anchor.BottomLeft, Inside(tip.X, _arrow), tip.Y + (ArrowHeight / 2));
        _bubble.CentredAt(Anchor.BottomLeft, Inside(tip.X, _bubble), tip.Y + (ArrowHeight / 2) + (UIRect.Of(_bubble).Size.Y / 2));
    }

    protected override Node Build()
    {
        var outside = new UIButton();
        outside.Clicked += Hide;
        return Stack(
                Solid(Palette.Dim.WithAlpha(BackdropOpacity)).Named("Outside").Fill().With(outside),
                _bubble = Plate(Tone.Slate, Blocker(), content),
                _arrow = Icon(Glyphs.Down, 2 * ArrowHeight).Tinted(Palette.Primary.Light))
            .Fill().With(new BackButtonListener(Hide));
    }

    private static float Inside(float x, Node node)
    {
        var reach = Math.Min((UIRect.Of(node).Size.X / 2) + Space.Small, Screen.Width / 2);
        return Math.Clamp(x, reach, Screen.Width - reach);
    }

    private void Hide() => this.SetActive(false);
}
