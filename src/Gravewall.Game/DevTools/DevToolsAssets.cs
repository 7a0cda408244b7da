namespace Gravewall.Game.DevTools;

/// <summary>Puts the console and the screenshot key into the scene that lasts, for a developer only.</summary>
internal sealed class DevToolsAssets : IAssetSet
{
    public void Register()
    {
        if (World.Current.Host.IsDeveloper)
        {
            Catalogue.Add(
                Template.Of<DebugConsole>(nameof(DebugConsole), TemplateGroup.LoadingScene),
                Template.Of<ScreenMaker>(nameof(ScreenMaker), TemplateGroup.LoadingScene));
        }
    }
}
