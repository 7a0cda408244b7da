using Gravewall.Game.Economy.Offers;

namespace Gravewall.Game.Economy.Shop;

internal sealed class ShopAssets : IAssetSet
{
    public const string Promotions = nameof(PromotionShop);
    public const string LocationPacks = nameof(LocationPackShop);

    private const string PotionShop = nameof(PotionShop);

    public static IReadOnlyList<string> PackSections => [nameof(DiamondShop), nameof(GoldShop), nameof(WPCoinShop), PotionShop];

    public void Register() => Catalogue.Add(
        Template.Of<HUDShop>(nameof(HUDShop)),
        Template.Of<HUDNotEnough>(nameof(HUDNotEnough)),
        Template.Of<HUDDailyFreeStuff>(nameof(HUDDailyFreeStuff)),
        Template.Of<PromotionShop>(Promotions),
        Template.Of<LocationPackShop>(LocationPacks),
        Template.Of<DiamondShop>(nameof(DiamondShop)),
        Template.Of<GoldShop>(nameof(GoldShop)),
        Template.Of<WPCoinShop>(nameof(WPCoinShop)),
        new Template(PotionShop, () => new BaseShop(ShopType.POTION)));
}
