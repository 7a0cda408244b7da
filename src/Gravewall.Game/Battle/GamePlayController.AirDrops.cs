/*
 * Loads, launches and tracks supply crates, which either fly across the skill zone or come down
 * near its centre. Both spawn methods go through SpawnCrate, differing only in pool key and launch
 * step. A timer, advanced by UpdateSpawnFlyingAirDrop, sends the flying kind at random intervals
 * read from the configuration, so InitSpawnFlyingAirDrop has to run before the timer means
 * anything.
 */
using Gravewall.Game.Battle.AirDrops;

namespace Gravewall.Game.Battle;

// Sending supply crates over the field.
public sealed partial class GamePlayController
{
    private const string MIN_SPAWN_FLYING_AIDROP = nameof(MIN_SPAWN_FLYING_AIDROP);
    private const string MAX_SPAWN_FLYING_AIDROP = nameof(MAX_SPAWN_FLYING_AIDROP);
    private const float FlightSeconds = 15;
    private const float DescentSeconds = 2;
    private const float LandingScatter = 0.5f;

    private readonly List<Node> _listSpawnedAirdrop = [];
    private (float Min, float Max) _flyingAirDropInterval;
    private float _flyingAirDropDuration;
    private float _timerFlyingAirDrop;

    public void SpawnFlyingAirDrop() => Run(SpawnCrate<FlyingAirDrop>(POOL_PREF.FLYING_AIR_DROP, crate =>
    {
        var zone = gameLevel._skillZoneMarker;
        crate.Initialize(FlightSeconds);
        crate.TravelAroundMap(zone.startSkillMarker.Position, zone.endSkillMarker.Position);
    }));

    /// <summary>Drops a crate by parachute onto the middle of the road.</summary>
    public void SpawnAirDrop() => Run(SpawnCrate<AirDrop>(POOL_PREF.AIR_DROP, crate =>
    {
        var scatter = new Vec3(Rng.Between(-LandingScatter, LandingScatter), 0, Rng.Between(-LandingScatter, LandingScatter));
        crate.Initialize(0);
        crate.SpawnAirDrop(gameLevel._skillZoneMarker.centerSkillMarker.Position + scatter, DescentSeconds);
    }));

    public void DestroyAirdrop(Node crate)
    {
        // Removal from the list decides ownership: a second call for the same crate finds nothing
        // and does not destroy it again.
        if (_listSpawnedAirdrop.Remove(crate))
            crate.Destroy();
    }

    private IEnumerator<Wait> SpawnCrate<T>(string key, Action<T> launch) where T : AirDrop
    {
        var load = Catalogue.Load<Template>(key);
        yield return load.Done;

        // A failed load ends quietly here, with nothing launched or listed.
        if (load.Result?.Instantiate(Node) is not { } crate)
            yield break;

        launch(crate.Get<T>());
        _listSpawnedAirdrop.Add(crate);
    }

    private void InitSpawnFlyingAirDrop()
    {
        _flyingAirDropInterval = (RequiredConfig(MIN_SPAWN_FLYING_AIDROP), RequiredConfig(MAX_SPAWN_FLYING_AIDROP));
        AwaitNextFlyingAirDrop();
    }

    /// <summary>
    /// Draws a fresh wait each time. With limits of 30 and 60, a draw of 42 sends the next crate
    /// once 42 seconds have been added up.
    /// </summary>
    private void AwaitNextFlyingAirDrop() =>
        (_timerFlyingAirDrop, _flyingAirDropDuration) = (0, Rng.Between(_flyingAirDropInterval.Min, _flyingAirDropInterval.Max));

    private void UpdateSpawnFlyingAirDrop(float deltaTime)
    {
        _timerFlyingAirDrop += deltaTime;
        if (_timerFlyingAirDrop < _flyingAirDropDuration)
            return;

        AwaitNextFlyingAirDrop();
        SpawnFlyingAirDrop();
    }

    /// <summary>
    /// CleanUp calls this after ending Flow, so a load still under way cannot add a crate to the
    /// emptied list.
    /// </summary>
    private void DestroyAllAirDrops()
    {
        _listSpawnedAirdrop.ForEach(crate => crate.Destroy());
        _listSpawnedAirdrop.Clear();
    }
}
