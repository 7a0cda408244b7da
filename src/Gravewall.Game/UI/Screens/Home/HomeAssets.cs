/*
 * Registers the home scene's templates in the catalogue, and keeps two of them in fields because
 * the level row and the mini game hand those same templates to the pool.
 */
namespace Gravewall.Game.UI.Screens.Home;

internal sealed class HomeAssets : IAssetSet
{
    public static readonly Template LevelProgressItem =
        Template.Of<HomeLevelProgressItem>(POOL_PREF.LEVEL_PROGRESS_ITEM, TemplateGroup.BootPool);

    public static readonly Template DemoZombie = Template.Of<DemoZombie>(nameof(DemoZombie));

    public void Register() => Catalogue.Add(
        Template.Of<MainMenuCanvas>(nameof(MainMenuCanvas), TemplateGroup.HomeScene),
        Template.Of<MiniGameController>(nameof(MiniGameController), TemplateGroup.HomeScene),
        Template.Of<HUDHomeMenu>(nameof(HUDHomeMenu)),
        DemoZombie,
        LevelProgressItem);
}
