namespace Gravewall.Game.Core.Boot;

/// <summary>The ambient light on a camera's scenery: from the sky, the horizon and the ground, intensities included.</summary>
public readonly record struct SimpleLightSetting(Colour _sourceColor, Colour _equatorColor, Colour _groundColor)
{
    public static SimpleLightSetting Of(Lighting lighting) =>
        new(lighting.Scenery.Sky, lighting.Scenery.Equator, lighting.Scenery.Ground);

    public Lighting AppliedTo(Lighting lighting) =>
        lighting with { Scenery = lighting.Scenery with { Sky = _sourceColor, Equator = _equatorColor, Ground = _groundColor } };
}
