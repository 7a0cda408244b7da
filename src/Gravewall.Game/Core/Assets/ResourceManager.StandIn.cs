/*
 * Supplies a manager made anew at each read of instance, which answers null for a rank and leaves
 * the equipment callback uncalled.
 */
namespace Gravewall.Game.Core.Assets;

public sealed record RankDefine;

public sealed partial class ResourceManager
{
    public static ResourceManager instance => new();

    public RankDefine? GetRankDefine(long rank) => null;

    public void GetEquipSprite(string idSprite, Action<Sprite?>? callback) { }
}
