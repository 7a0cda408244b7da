/*
 * Registers the player's gate and the obstacle models for footprints one to three wide and one
 * deep. For each width AddFootprint files one MapObstacleDefine, with a reference to every barrier
 * model and, for the narrower widths, to an explosive. Add puts each template in the catalogue and
 * returns its name as the reference.
 */
using Gravewall.Art.Effects;
using Gravewall.Art.Maps.Obstacles;
using Gravewall.Art.Props;

namespace Gravewall.Game.Battle.Map;

/// <summary>The player's gate, and a template for every obstacle model, filed in the asset bank by its footprint.</summary>
internal sealed class ObstacleAssets : IAssetSet
{
    public const string Gate = "ProtectGate";

    private const int WidestBarrier = 3;
    /// <summary>
    /// A width of 1 or 2 gets an explosive; a width of 3 is filed with null in its place.
    /// </summary>
    private const int WidestExplosive = 2;

    /// <summary>Frost on the snowy maps, and dust on the red ones.</summary>
    private static readonly ObstacleColorByMapData[] Weathering =
    [
        new(Colour.White, MAP_NAME.NONE),
        new(0xE6F2FF, MAP_NAME.MAP_SNOW_DAY),
        new(0xE6F2FF, MAP_NAME.MAP_SNOW_NIGHT),
        new(0xFFE9DC, MAP_NAME.MAP_RED_SOIL_DAY),
        new(0xFFE9DC, MAP_NAME.MAP_RED_SOILD_NIGHT),
    ];

    public void Register()
    {
        Catalogue.Add(new Template(Gate, NewGate));
        for (var width = 1; width <= WidestBarrier; width++)
            AddFootprint(width);
    }

    private static Node NewGate() =>
        new ObstacleProtectGate(Machines.NewGate().Turned(yaw: 90), new Vec2(Machines.GateSize.X, Machines.GateSize.Z))
        {
            DeployEffect = Slams.GateDeploy,
        }.Node;

    private static void AddFootprint(int width)
    {
        var size = new Vec2(width, 1);
        // Select is lazy, so Add runs only when the list is spread into the record below. Walking
        // `barriers` a second time would register the templates again.
        var barriers = ObstacleModels.Barriers(width)
            .Select(model => Add(model, look => new ObstacleProtectGate(look, size) { Colours = Weathering }));
        var explosive = ObstacleModels.Explosive(width);
        AssetBanks.Add(new MapObstacleDefine(size, [.. barriers],
            width <= WidestExplosive
                ? [Add(explosive, look => new ObstacleExplode(look, size) { Colours = Weathering })]
                : null));
    }

    /// <summary>
    /// The key comes from the model's name alone, without the width, so names must differ across
    /// all footprints.
    /// </summary>
    private static AssetReference Add(Model model, Func<ModelView, BaseMapObstacle> build)
    {
        var template = new Template($"Obstacle{model.Name}", () => build(new ModelView(model, ModelRole.Crowd)).Node);
        Catalogue.Add(template);
        return template.Name;
    }
}
