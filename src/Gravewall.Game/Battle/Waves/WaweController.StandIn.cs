/*
 * Keeps the list of zombies on the field and the level callbacks. RestartLevel ignores its wave
 * number and only calls OnLevelLoaded after 0.2 seconds, while the other methods do nothing.
 * SpawnZone takes its size from its two corners.
 */
namespace Gravewall.Game.Battle.Waves;

public sealed partial class WaweController : Component
{
    public List<Zombie> zombiesOnTheWawe { get; } = [];
    public Action? _actionLevelReadyUp { get; set; }
    public Action? OnLevelLoaded { get; set; }
    public void ApplyBehaviour() { }
    public void RestartLevel(int startWave) => After(0.2f, () => OnLevelLoaded?.Invoke());
    public void UpdateWaveController(float deltaTime) { }
    public void SetMultiplierSpeedForSubwave(int wave, int subwave, float speed) { }
    public void HoldWaves() { }
    public void ClearAllZombieOnWave() { }
    public void ClearZombieOnThisWawe() { }
    public void DoLevelUp() { }
    public void LevelUp() { }
    public void CleanUp() { }
}

public sealed partial class SpawnZone(Vec3 min, Vec3 max) : Component
{
    public Vec3 Size => max - min;
}
