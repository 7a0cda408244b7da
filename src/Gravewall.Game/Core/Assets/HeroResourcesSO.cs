namespace Gravewall.Game.Core.Assets;

/// <summary>The heroes' names and pictures.</summary>
public sealed class HeroResourcesSO
{
    public List<HeroResource> listHeroResources { get; } = [];
}

/// <summary>One hero's name, avatars and preview template.</summary>
public sealed record HeroResource(string HeroID, string Name, AssetReference heroAnimAddress)
{
    public AssetReference spActiveAddress { get; init; } = SpriteNames.Portrait(HeroID);

    public AssetReference spInActiveAddress { get; init; } = SpriteNames.GreyPortrait(HeroID);
}
