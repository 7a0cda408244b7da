namespace Gravewall.Game.Core.Boot;

/// <summary>
/// The graveyard and the logo. The splash and both loading screens share them, so one fades into the next unseen.
/// </summary>
internal static class TitleCard
{
    public static Node Build(params ReadOnlySpan<Node?> inFront) =>
        Solid(Palette.Ink).Fill()
            .Containing(
                Picture("title-backdrop").Named("Backdrop").Fill(),
                Picture("title-logo").Named("Logo").CentredAt(Anchor.Top, y: -860))
            .Containing(inFront);
}
