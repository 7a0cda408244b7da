namespace Gravewall.Game.Core.Assets;

/// <summary>The heroes' names and pictures.</summary>
public sealed class HeroResourcesSO
{
    public List<HeroResource> listHeroResources { get; } = [];

    /// <summary>The hero's name in the current language; empty for an unknown hero.</summary>
    public string GetHeroName(string heroID) => Find(heroID) is { } row ? LocalizeController.GetText(row.Name) : "";

    /// <summary>Makes the hero's preview; the callback gets null when there is none.</summary>
    public IEnumerator<Wait> SpawnHeroAnim(string heroID, Action<HeroAnimMachine?> callback)
    {
        if (Find(heroID) is not { } row)
        {
            callback(null);
            yield break;
        }

        var request = Catalogue.Instantiate(row.heroAnimAddress.Key);
        yield return Wait.Until(() => request.IsDone);

        if (request.Result is null)
            Log.Error($"Cannot spawn the preview of {heroID}");
        callback(request.Result?.Find<HeroAnimMachine>());
    }

    private HeroResource? Find(string heroID) => listHeroResources.Find(row => row.HeroID == heroID);
}

/// <summary>One hero's name (a text key), avatars and preview template.</summary>
public sealed record HeroResource(string HeroID, string Name, AssetReference heroAnimAddress)
{
    public AssetReference spActiveAddress { get; init; } = SpriteNames.Portrait(HeroID);

    public AssetReference spInActiveAddress { get; init; } = SpriteNames.GreyPortrait(HeroID);
}
