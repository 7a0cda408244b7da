
/*
 * Ties particles to the tower's events from OnStart until OnDestroy, which removes both handlers
 * so the tower stops calling a destroyed component.
 */
namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Plays particles while a unit has a target.</summary>
public sealed class FiretowerFXController(TowerBehavior towerBehavior, params Particles[] particleSystems) : Component
{
    protected override void OnStart()
    {
        towerBehavior.OnTargetFound += Play;
        towerBehavior.OnTargetSearch += Stop;
        // Holds the particles still until the first target event arrives.
        Stop();
    }

    protected override void OnDestroy()
    {
        towerBehavior.OnTargetFound -= Play;
        towerBehavior.OnTargetSearch -= Stop;
    }

    private void Play(Node target) => Array.ForEach(particleSystems, particles => particles.Play());

    private void Stop() => Array.ForEach(particleSystems, particles => particles.Stop());
}
