/*
 * Announces the chosen category to tabs and panels without storing it, so a late subscriber hears
 * nothing until the next change. The heroes' category is announced at the start and again on each
 * level-up.
 */
namespace Gravewall.Game.UI.Screens.Battle.Categories;

public enum ShopCategory
{
    HEROES,
    ADDON,
    TOWER,
    WEAPON,
}

/// <summary>Says which tab of the lower battle panel is open, and pays the free add-ons of the add-on tab.</summary>
public sealed class ShopCategoryManager : Component
{
    public event Action<ShopCategory>? OnCategoryChanged;

    public void ChangeModeBtnClicked(ShopCategory category) => OnCategoryChanged?.Invoke(category);

    public void OnButtonFreeAddOn()
    {
        if (DesignHelper.GetListDailyFreeAdsOnDesign() is not { } rewards)
            return;

        AdsManager.instance.ShowAdsReward((isWatched, _) =>
        {
            // Nothing is paid unless the video is reported as watched.
            if (!isWatched)
                return;

            TopLayerCanvas.instance.ShowRewardSimpleHUD(rewards, autoCollect: true);
            InGameCanvas.instance?._gamePannelView.ResetAddOnPannel();
        });
    }

    protected override void OnStart()
    {
        // This waits for OnStart because tabs and panels subscribe in their OnCreate.
        ShowHeroes();
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_UP, ShowHeroes);
    }

    private void ShowHeroes() => ChangeModeBtnClicked(ShopCategory.HEROES);
}
