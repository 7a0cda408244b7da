namespace Gravewall.Game.Core.Assets;

/// <summary>Marks the root of a gun's model.</summary>
public sealed class Gun : Component
{
    public Node? _mountMarker { get; init; }
}
