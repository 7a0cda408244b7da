/*
 * Fills the shortage popup from a currency and a price, works out what is missing and picks a pack
 * to cover it. For a currency other than diamonds the pack is sold in the popup, with ShopItemUI
 * settling the cost and OnPurchase granting the rewards. For diamonds the pack is only remembered,
 * and GoToShop opens the battle shop or the home shop and highlights it there.
 */
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.Shop;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.Economy.Shop;

/// <summary>Answers a shortage with the pack that covers it; for diamonds, with the way to the shop.</summary>
public sealed partial class HUDNotEnough : BaseHUD
{
    private const float HighlightDelaySeconds = 0.2f;

    private ShopDesignElement? _diamondPack;

    /// <summary>The first pack that covers the gap, or else the largest.</summary>
    public static ShopDesignElement? GetNextAvailablePack(ShopType shopType, long remain)
    {
        // Relies on rows that rise in amount. With first rewards of 100, 500 and 1200, a gap of
        // 450 gives the 500 pack and a gap of 2000 the last one; an empty section gives null.
        var rows = BaseShop.RowsOf(shopType);
        return rows.Find(row => row.GetRewardWithBonus() is [var first, ..] && first._value >= remain) ?? rows.LastOrDefault();
    }

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // The price must be boxed as a long: an int does not match the pattern, and the popup is
        // then left unfilled.
        if (args is not [CurrencyType currency, long price])
            return;

        this.Get<MyPopup>().OnShow();
        var missing = price - CurrencyModels.instance.GetValueFromEnum(currency);
        ResourceManager.instance.GetCurrencySprite(currency, _icon);
        _quantityText.Text = GameUtils.CurrencyConvert(missing);

        var isDiamonds = currency == CurrencyType.DIAMOND;
        (_buttonHolder.IsActive, _itemHolder.IsActive) = (isDiamonds, !isDiamonds);
        if (isDiamonds)
        {
            var (shortage, advice) = (LOCALIZE_ID_PREF.NOT_ENOUGH_RESOURCES, LOCALIZE_ID_PREF.GET_MORE_NOW);
            _title.SetText($"{LocalizeController.GetText(shortage)}. {LocalizeController.GetText(advice)}");
            _diamondPack = GetNextAvailablePack(ShopType.DIAMOND, missing);
        }
        else
        {
            _title.SetKey(LOCALIZE_ID_PREF.NOT_ENOUGH_RESOURCES);
            LoadInstancePurchase(currency, missing);
        }
    }

    public void GoToShop()
    {
        Hide();
        // Held in a local, since the callbacks below run later, when the field may belong to
        // another shortage.
        var pack = _diamondPack;
        if (InGameCanvas.instance is { } battle)
        {
            battle.shop.Show((int)INGAME_SHOP.GEM);
            if (pack is not null)
                battle.shop.HighLightPackage(pack);
            return;
        }

        MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_SHOP, hideCurrentHUD: true, showComplete: null, () =>
        {
            // HUDShop runs an Action argument once its sections are built, so the cells to snap to
            // and highlight exist by then.
            HUDShop.Instance?.SnapToShopType(ShopType.DIAMOND);
            if (pack is not null)
                AfterUnscaled(HighlightDelaySeconds, () => HUDShop.Instance?.HighLightPackage(pack));
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        refreshLastLayer = false;
        _shopItemUi.SetOnPurchaseCallback(OnPurchase);
    }

    private void LoadInstancePurchase(CurrencyType type, long remain)
    {
        var section = type switch
        {
            CurrencyType.WEAPON_SCROLL => ShopType.WEAPON_COIN,
            CurrencyType.PILL => ShopType.POTION,
            _ => ShopType.GOLD,
        };
        if (GetNextAvailablePack(section, remain) is not { } pack)
            return;

        // The gap was measured against the plain row; only then is it swapped for its free form,
        // if that is due.
        _shopItemUi.Load(SaveGameHelper.IsFreePack(section, pack) ? SaveGameHelper.ConvertToFreePack(section, pack) : pack);
        _shopItemUi.SetBg(BaseShop.TonesOf(section).Cells);
    }

    private void OnPurchase(CostData costData, List<RewardData> rewardDatas, ShopItemUI shopItemUi, Action<bool>? callback)
    {
        // Closed first: in battle the grant opens the reward popup, and a hide pops whatever is on top of the stack.
        Hide();
        Costs.Grant(rewardDatas, shopItemUi);
        callback?.Invoke(true);
        if (shopItemUi.Design is { } taken)
            SaveGameHelper.SaveBoughFreePack(taken);
    }
}
