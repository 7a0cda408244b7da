/*
 * Builds box models: one crate that is shared, and a new obstacle per call, whose Z size is its
 * width less 0.2.
 */
namespace Gravewall.Game.Battle.AirDrops;

internal static class PlainModels
{
    public static readonly Model Crate = new("Plain crate", b => b.Box(new(0, 0.4f, 0), new(0.8f), 0.05f, 0xC98A4B));

    public static Model Obstacle(int width, bool isExplosive) =>
        new($"Plain obstacle {width} {isExplosive}", b => b.Box(new(0, 0.35f, 0), new(0.7f, 0.7f, width - 0.2f), 0.05f, isExplosive ? 0xD8402F : 0xC98A4B));
}
