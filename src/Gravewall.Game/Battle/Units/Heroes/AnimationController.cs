namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>The base of components that drive an animator from outside.</summary>
public abstract class AnimationController : Component;
