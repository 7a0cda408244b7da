namespace Gravewall.Game.Core.Utility;

/// <summary>Lets a template attach a pair of numbers to an object.</summary>
public sealed class Vector2Component : Component
{
    public Vec2 value { get; set; }
}
