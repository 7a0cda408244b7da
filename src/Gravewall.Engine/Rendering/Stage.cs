namespace Gravewall.Engine.Rendering;

/// <summary>
/// Shuts what lies below its object off from the rest: only cameras in there see it, and they see nothing else.
/// Whatever is on no stage, pooled objects without a parent included, shares the open field.
/// </summary>
public sealed class Stage : Component;
