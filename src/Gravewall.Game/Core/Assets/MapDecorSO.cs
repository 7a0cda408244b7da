namespace Gravewall.Game.Core.Assets;

/// <summary>The decor bank: each map's scenery and light.</summary>
public sealed class MapDecorSO
{
    public List<DecorDataElement> mapDecors { get; } = [];

    /// <summary>Gives every map that has no record a plain one.</summary>
    public void AddMissingMap()
    {
        foreach (var map in Enum.GetValues<MAP_NAME>())
        {
            if (map != MAP_NAME.NONE && !mapDecors.Exists(decor => decor.mapName == map))
                mapDecors.Add(new DecorDataElement(map));
        }
    }
}

/// <summary>One map's decor template and lighting. Each colour is multiplied by the intensity that follows it.</summary>
public sealed record DecorDataElement(MAP_NAME mapName, AssetReference? DecorPrefab = null)
{
    /// <summary>The tint of the ground.</summary>
    public Colour _mapGroundColor { get; init; } = Colour.White;

    /// <summary>The ambient light from the sky.</summary>
    public Colour _sourceColor { get; init; } = Colour.White;

    public float _sourceIntensity { get; init; } = 1;

    public Colour _equatorColor { get; init; } = Colour.White;

    public float _equatorIntensity { get; init; } = 1;

    public Colour _groundColor { get; init; } = Colour.White;

    public float _groundIntensity { get; init; } = 1;

    public Colour _directLightColor { get; init; } = Colour.White;

    public float _directLightIntensity { get; init; } = 0.5f;

    /// <summary>The strength of reflections.</summary>
    public float IntensityMultiplie { get; init; } = 0.5f;

    public int Bounces { get; init; } = 1;
}
