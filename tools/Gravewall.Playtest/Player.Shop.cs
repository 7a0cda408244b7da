using Gravewall.Game.Economy.Offers;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    public void OpenShop()
    {
        Tap("TAB_SHOP");
        UntilScreen(EnumHUD.HUD_SHOP);
        Wait(seconds: 1.5f);
    }

    /// <summary>Closes the hero offer that opens by itself on the first visit home, if the save is due one.</summary>
    private void DeclineHeroOffer()
    {
        if (World.Current.Root.FindInChildren<HeroPromoManager>()?.FindInChildren<UIButton>() is null)
            return;

        UntilScreen(EnumHUD.HUD_PURCHASE_HERO_INGAME);
        Wait(seconds: 0.5f);
        Tap("Close");
        Wait(seconds: 0.5f);
    }
}
