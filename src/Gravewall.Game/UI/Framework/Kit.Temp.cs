/*
 * Supplies plain building nodes for screens; a Solid stops the pointer whatever its colour, so
 * Blocker holds it off while drawing Colour.Clear.
 */
namespace Gravewall.Game.UI.Framework;

// TODO: final signatures, no look yet.
public static partial class Kit
{
    public static UIImage Solid(Colour colour) => new() { IsSolid = true, Colour = colour, BlocksPointer = true };

    public static Node Blocker() => Solid(Colour.Clear).Fill();

    public static Node PageBackground() => Solid(Palette.Panel.Dark).Fill();

    public static Node Spinner() => new Node().Size(160);
}
