namespace Gravewall.Game.Battle.Map;

/// <summary>Steps through the tiles of a picture sheet, left to right and then downwards.</summary>
/// <param name="showTile">Gets the tile's lower left corner and its size, as fractions of the sheet.</param>
public sealed class UVAnimation(Action<Vec2, Vec2> showTile) : Component
{
    public int uvTileX { get; init; } = 4;

    public int uvTileY { get; init; } = 4;

    public int fps { get; init; } = 30;

    protected override void OnUpdate()
    {
        var (row, column) = Math.DivRem((long)(Clock.Time * fps) % (uvTileX * uvTileY), uvTileX);
        var size = new Vec2(1f / uvTileX, 1f / uvTileY);
        showTile(new Vec2(column * size.X, 1 - ((row + 1) * size.Y)), size);
    }
}
