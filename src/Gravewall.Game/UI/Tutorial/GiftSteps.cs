using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.UI.Tutorial;

/// <summary>Makes sure that the hero whom the next steps teach can be picked.</summary>
public sealed class PreCheckHeroTutorial(string heroID) : BaseTutorialBehavior(kind: null)
{
    protected override void Show()
    {
        if (SaveGameHelper.GetHeroData(Data, heroID) is null)
            SaveGameHelper.AddHero(Data, heroID);
        if (SaveGameHelper.GetHeroData(Data, heroID) is { ItemStatus: ITEM_STATUS.LOCKED } hero)
        {
            SaveGameHelper.UnlockHero(hero);
            ReminderManager.SaveCurrentHeroState();
        }

        base.Show();
    }
}

/// <summary>Makes sure that a spare copy of the weapon is there to be picked.</summary>
public sealed class PreCheckWeaponTutorial(string weaponID) : BaseTutorialBehavior(kind: null)
{
    protected override void Show()
    {
        if (!Data.Inventory.ListWeaponData.Any(piece => piece.WeaponID == weaponID && piece.ItemStatus is ITEM_STATUS.AVAILABLE or ITEM_STATUS.NONE))
            SaveGameHelper.AddWeapon(Data, weaponID);
        base.Show();
    }
}

/// <summary>Makes sure that the next research, if there is one, can be paid.</summary>
public sealed class PrecheckUpgradeTalentTutorial() : BaseTutorialBehavior(kind: null)
{
    protected override void Show()
    {
        if (DesignHelper.GetTalentUpgradeDesign((int)Data.Inventory.TalentLevel) is { Potion: var price }
            && !CurrencyModels.instance.IsEnough(CurrencyType.PILL, price))
        {
            CurrencyModels.instance.AddCurrency(CurrencyType.PILL, price);
        }

        base.Show();
    }
}

/// <summary>Has the player cast an add-on, and supplies one if there is none.</summary>
public sealed class ClickTutorialAddon(string addOnID, string line) : BaseTutorialBehavior(new ClickTutorialTypePause(addOnID, line) { EndsOnRelease = true })
{
    protected override void Show()
    {
        if (SaveGameHelper.GetAddOnItem(Data, addOnID) is { ItemCount: 0 } item)
        {
            (item.ItemCount, item.Status) = (1, ITEM_STATUS.AVAILABLE);
            InGameCanvas.instance?._gamePannelView.ListAddOnButton.FirstOrDefault(button => button.AddOnID == addOnID)?.ResetItem();
        }

        base.Show();
    }
}
