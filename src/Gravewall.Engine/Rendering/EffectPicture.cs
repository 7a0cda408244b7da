namespace Gravewall.Engine.Rendering;

/// <summary>White shapes that the renderer draws itself. Those with a direction point to the right.</summary>
public enum EffectShape
{
    /// <summary>A soft round light.</summary>
    Glow,
    Disc,

    /// <summary>A shock wave: a crisp rim that fades inwards.</summary>
    Wave,

    /// <summary>A thin, even circle.</summary>
    Ring,

    /// <summary>An uneven comic burst.</summary>
    Burst,

    /// <summary>A four-pointed twinkle.</summary>
    Sparkle,

    /// <summary>A five-pointed star.</summary>
    Star,

    /// <summary>A round head with a long, fading tail.</summary>
    Streak,

    /// <summary>A round base drawn out to a point.</summary>
    Flame,

    /// <summary>A lumpy cloud, shaded from above.</summary>
    Puff,

    /// <summary>A shaded ball with a highlight: goo, a bubble.</summary>
    Blob,
    Splat,

    /// <summary>An angular piece of debris.</summary>
    Chip,
    Square,

    /// <summary>An upright tongue of fire in its own colours.</summary>
    Blaze,

    /// <summary>A forked bolt of lightning in its own colours.</summary>
    Bolt,

    /// <summary>A faceted crystal.</summary>
    Shard,

    /// <summary>A musical note.</summary>
    Note,

    /// <summary>A medical cross.</summary>
    Cross,
    Chevron,

    /// <summary>A crescent that bulges ahead.</summary>
    Crescent,

    /// <summary>A wheel of fading sunbeams.</summary>
    Rays,

    /// <summary>A dashed circle with four ticks.</summary>
    Reticle,

    /// <summary>Cracks that run outwards from a crater.</summary>
    Cracks,

    /// <summary>Even along its length, soft across: for trails and beams.</summary>
    Band,
}

/// <summary>What a particle or line looks like: a shape, or the name of a sprite. Either converts to it.</summary>
public readonly record struct EffectPicture(EffectShape Shape, string? SpriteName = null)
{
    public static implicit operator EffectPicture(EffectShape shape) => new(shape);

    public static implicit operator EffectPicture(string spriteName) => new(default, spriteName);
}
