namespace Gravewall.Engine.Scenes;

/// <summary>A node or a component on one, so that searches, tweens and layout modifiers take either.</summary>
public interface INodeHolder
{
    Node Node { get; }

    /// <summary>Owns the waits started for this object: they end when it is destroyed or returned to the pool.</summary>
    Owner Owner { get; }

    /// <summary>In a world and not destroyed. A template's inert objects are not alive.</summary>
    bool IsAlive { get; }
}
