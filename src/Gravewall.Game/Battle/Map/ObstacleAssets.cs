using Gravewall.Game.Battle.AirDrops;

namespace Gravewall.Game.Battle.Map;

/// <summary>A template for every obstacle model, filed in the asset bank by its footprint.</summary>
internal sealed class ObstacleAssets : IAssetSet
{
    public void Register()
    {
        for (var width = 1; width <= 3; width++)
        {
            var size = new Vec2(width, 1);
            var (barrier, explosive) = (PlainModels.Obstacle(width, false), PlainModels.Obstacle(width, true));
            Catalogue.Add(
                new Template(barrier.Name, () => new ObstacleProtectGate(barrier, size).Node),
                new Template(explosive.Name, () => new ObstacleExplode(explosive, size).Node));
            AssetBanks.Add(new MapObstacleDefine(size, [barrier.Name], [explosive.Name]));
        }
    }
}
