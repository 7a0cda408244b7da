namespace Gravewall.Game.Battle;

/// <summary>Something that a hero or a zombie does. Its unit starts, steps and stops it; the engine does not.</summary>
public abstract class AIBehavior : Component
{
    public abstract void ApplyBehavior();

    public abstract void StopBehavior();
}
