/*
 * Registers the shop's screens and sections in the Catalogue. HUDShop walks the same Sections list
 * and instantiates each entry by name, so the list decides both what can be made and what is
 * shown.
 */
using Gravewall.Game.Economy.Chests;
using Gravewall.Game.Economy.Offers;

namespace Gravewall.Game.Economy.Shop;

internal sealed class ShopAssets : IAssetSet
{
    /// <summary>The shop's sections, top to bottom: the screen makes them in this order.</summary>
    public static IEnumerable<Template> Sections =>
    [
        Template.Of<PromotionShop>(nameof(PromotionShop)),
        Template.Of<PromotionShelf>(nameof(PromotionShelf)),
        Template.Of<LocationPackShop>(nameof(LocationPackShop)),
        Template.Of<ChestShop>(nameof(ChestShop)),
        Template.Of<ShopHeroChest>(nameof(ShopHeroChest)),
        Template.Of<DiamondShop>(nameof(DiamondShop)),
        Template.Of<GoldShop>(nameof(GoldShop)),
        Template.Of<WPCoinShop>(nameof(WPCoinShop)),
        new Template("PotionShop", () => new BaseShop(ShopType.POTION)),
    ];

    /// <summary>
    /// Sections is spread in here, so a template added to it needs no second entry to be found by
    /// its name.
    /// </summary>
    public void Register() => Catalogue.Add(
    [
        Template.Of<HUDShop>(nameof(HUDShop)),
        Template.Of<HUDNotEnough>(nameof(HUDNotEnough)),
        Template.Of<HUDDailyFreeStuff>(nameof(HUDDailyFreeStuff)),
        .. Sections,
    ]);
}
