namespace Gravewall.Game.UI.Framework.Words;

// Each surface is a padded column around its children, and hugs them unless it is given a size.
public static partial class Kit
{
    /// <summary>The brick panel with riveted corners.</summary>
    public static ColumnLayout Panel(params ReadOnlySpan<Node?> children) =>
        Column(Space.Medium, Bricks().Fill(new Insets(30, 30, 30, 40))).Containing(children).Padded(new Insets(60, 60, 60, 76))
            .With(new UIImage(Sprite.Named(Skins.Panel)) { BlocksPointer = true });

    /// <summary>A dark hollow for content.</summary>
    public static ColumnLayout Well(params ReadOnlySpan<Node?> children) =>
        Column(Space.Small, children).Padded(Space.Medium).On(Skins.Well);

    /// <summary>A well across its parent with a label on the left and the rest on the right: a setting, a statistic.</summary>
    public static RowLayout WellRow(string key, string? icon, params ReadOnlySpan<Node?> trailing) =>
        Row(Space.Small,
                Strut(0, 72),
                icon is null ? null : Icon(icon, 96),
                Label(key, TextStyle.Label).Aligned(Anchor.Left).Grow())
            .Containing(trailing).Padded(new Insets(Space.Small, Space.Small, Space.Medium, Space.Small))
            .On(Skins.Well).FillWidth();

    /// <summary>A dark capsule for a counter, a timer or a short status; a row.</summary>
    public static RowLayout Pill(params ReadOnlySpan<Node?> children) =>
        Row(Space.Tiny, children).Padded(Space.Medium, Space.Tiny).On(Skins.Pill);

    /// <summary>A raised slab: a list's row, a header.</summary>
    public static TonedSurface Plate(Tone tone, params ReadOnlySpan<Node?> children) =>
        new TonedSurface(Skins.Plate, tone).Padded(new Insets(Space.Medium, 22, Space.Medium, 32)).Containing(children);

    /// <summary>A rimmed card with rays behind its middle: an offer, a chest, a talent.</summary>
    public static TonedSurface Card(Tone tone, params ReadOnlySpan<Node?> children) =>
        new TonedSurface(Skins.Card, tone).Padded(new Insets(32, 32, 32, 42))
            .Containing(Picture(Skins.CardRays).Named("Rays").Fill(new Insets(14, 14, 14, 24))).Containing(children);

    /// <summary>
    /// A hero's card, 284 wide: an arched window 250 high for the portrait, and the children on the slab below.
    /// </summary>
    public static TonedSurface Headstone(Tone tone, Node portrait, params ReadOnlySpan<Node?> children) =>
        new TonedSurface(Skins.Headstone, tone).Width(284).Padded(new Insets(16, 14, 16, 28)).Spaced(12).Aligned(Anchor.Top)
            .Containing(Stack(portrait).Size(252, 250)).Containing(children);

    /// <summary>A round, metal-rimmed setting for a skill's icon.</summary>
    public static TonedSurface Medallion(Tone tone, float size, params ReadOnlySpan<Node?> children) =>
        new TonedSurface(Skins.Medallion, tone).Size(size).Containing(children);

    /// <summary>A small bright label such as "New" or "+2,400".</summary>
    public static TonedSurface Tag(Tone tone, UIText text) =>
        new TonedSurface(Skins.Tag, tone).Padded(new Insets(22, 6, 22, 10)).Containing(text);

    /// <summary>The square frame of a rank from 1 to 6, with its children stacked on it.</summary>
    public static RankFrameView RankFrame(int rank, float size, params ReadOnlySpan<Node?> children) =>
        new RankFrameView(rank).Size(size).Containing(children);

    /// <summary>A bubble, hidden until <see cref="TooltipView.ShowAt"/> points it at something.</summary>
    public static TooltipView Tooltip(float width, params ReadOnlySpan<Node?> children) =>
        new TooltipView().Width(width).Containing(children).Inactive();
}
