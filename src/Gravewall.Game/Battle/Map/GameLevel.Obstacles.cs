/*
 * Rebuilds the obstacles of the current campaign level. GenerateObstacle clears the old ones,
 * picks a layout and a map name, and hands each element to Place with the prefab choice that
 * ChoiceFor finds. The layout, the map and the prefab each have a fallback for when the level's
 * own is absent. InitializeCoroutine has to set the mode first, because idle mode stops right
 * after the clearing.
 */
namespace Gravewall.Game.Battle.Map;

// Placing a campaign level's obstacles.
public sealed partial class GameLevel
{
    private const MAP_NAME FallbackMap = MAP_NAME.MAP_DESERT_DAY;

    /// <summary>Replaces the obstacles with the current level's. Idle mode has none.</summary>
    public void GenerateObstacle()
    {
        CleanObstacles();
        // The pattern also turns away an empty list, so `last` exists whenever the method goes on.
        if (_mode == GameMode.IDLE_MODE || ResourceManager.instance.mapObstacleDataSo?.Datas is not [.., var last] layouts)
            return;

        var level = SaveGameHelper.GetCurrentCampaignLevel();
        var layoutId = DesignHelper.GetCurrentMapObstacleRatioDesign(level)?.MapObstacleId;
        // A level without a design, or with an id that no layout carries, gets the last layout.
        var layout = layouts.FirstOrDefault(candidate => candidate.id == layoutId) ?? last;
        var map = DesignHelper.GetMapByLevel(level) is not MAP_NAME.NONE and var named ? named : FallbackMap;
        foreach (var element in layout.datasWrapper.DataElements)
            Place(element, ChoiceFor(element, map), layout.id);
    }

    public void CleanObstacles()
    {
        // The walk runs over a copy because OnDie despawns the obstacle. Skipping the death
        // animation also skips Burst, so clearing the field sets off no explosives.
        foreach (var child in obstacleParent.Children.Reverse().ToList())
            child.Find<BaseMapObstacle>()?.OnDie(skipAnimDead: true);
    }

    private static ObstacleByMapName? ChoiceFor(MapObstacleDataElement element, MAP_NAME map)
    {
        // If no choice lists the map, the desert one is tried, then the one for NONE. A null
        // result still reaches Place, which then uses no rotation and a scale of one.
        return For(map) ?? For(FallbackMap) ?? For(MAP_NAME.NONE);

        ObstacleByMapName? For(MAP_NAME name) => element.prefabByName?.FirstOrDefault(choice => choice.mapName.Contains(name));
    }

    private void Place(MapObstacleDataElement element, ObstacleByMapName? choice, string layoutId)
    {
        var model = ResourceManager.instance.GetMapObstacle(element.scale, element.type == OBSTACLE_TYPE.EXPLODE,
            choice?.prefabName);
        if (model is null || DesignHelper.GetObstacleData(element.scale, element.type) is not { } row)
        {
            Log.Error($"{layoutId},SCALE {element.scale}, {element.type}, {choice?.prefabName}");
            return;
        }

        var obstacle = Pool.Spawn(model, obstacleParent, element.position, Geometry.Euler(choice?.rotation ?? Vec3.Zero))
            .Get<ObstacleProtectGate>();
        obstacle.Node.LocalScale = choice?.scale ?? Vec3.One;
        // Strength follows the castle: 2000 castle points and an HpPercent of 25 give 500.
        obstacle.Initialize(SaveGameHelper.CalcTotalCastleHP(UserData) * row.HpPercent / 100);
        obstacle.HideAllParticle();
        (obstacle as ObstacleExplode)?.SetDamage(row.BaseDmg + (row.StepDmg * (GamePlayController.instance?.CurrentLevel ?? 0)));
    }
}
