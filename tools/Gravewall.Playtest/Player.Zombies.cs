using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Data.Design;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>A wave that no level has, so that placed zombies share no sub-wave with spawned ones.</summary>
    private const int PlacedWave = 1000;

    /// <summary>Stops the waves and clears the road of zombies and obstacles, for a scene that a test sets by hand.</summary>
    public void EmptyTheRoad(bool heroesHoldFire = true)
    {
        Battle.waveController.HoldWaves();
        Battle.waveController.ClearZombieOnThisWawe();
        Battle.RemoveAllObstacles();
        Battle.gameLevel.CleanObstacles();
        foreach (var hero in Battle.gameLevel._dictCharacter.Values)
            hero.weapon.SetPauseBehaviour(heroesHoldFire);
    }

    /// <summary>Puts a zombie on the road, walking at its own pace and knowing its target.</summary>
    public Zombie PlaceZombie(string id, float x, float z = 0, float hpMultiplier = 1)
    {
        var waves = Battle.waveController;
        if (Catalogue.Find<Template>(id) is not { } template || DesignHelper.GetZombieDesign(id) is not { } row)
            throw Failure($"There is no zombie \"{id}\".");

        var zombie = Pool.Spawn(template, position: new Vec3(x, 0, z), rotation: Rotation.Identity).Get<Zombie>();
        zombie.Initialize(row, hpMultiplier, dmgMultiplier: 1, PlacedWave, subWave: 0, index: 0);
        zombie.MultiplyZombieSpeed(1);
        zombie.goToWallBeh.FindTargetPlayer();
        waves.AddZombie(zombie);
        return zombie;
    }
}
