namespace Gravewall.Game.UI.Screens.Battle.Categories;

/// <summary>The narrow tab of the towers, which have no panel: it only says that they are coming.</summary>
public sealed class TowerCategoryButton(ShopCategoryManager manager)
    : ShopCategoryButton(manager, ShopCategory.TOWER, null, "tower")
{
    public override void OnShopCategoryBtnClicked() => InGameCanvas.instance?.ShowComingSoon();

    protected override Node Build() => base.Build().Named("TAB_TOWER").Grow(0).Width(140);
}
