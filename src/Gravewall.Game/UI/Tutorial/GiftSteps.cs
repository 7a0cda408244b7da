using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Tutorial;

/// <summary>A step that shows nothing: it does its work once its requirements hold, and ends.</summary>
public abstract class SilentStep() : BaseTutorialBehavior(behaviorType: null)
{
    public override void OnUpdate()
    {
        onUpdate?.Invoke();
        if (Instances.Find<SaveManager>() is { IsLoaded: true } && HasEnoughRequire() && IsReady())
        {
            Act();
            OnExit();
        }
    }

    protected virtual bool IsReady() => true;

    protected virtual void Act() { }
}

/// <summary>Makes sure that the hero whom the next steps teach can be picked.</summary>
public sealed class PreCheckHeroTutorial(string heroID) : SilentStep
{
    public string heroID { get; } = heroID;

    protected override void Act()
    {
        if (SaveGameHelper.GetHeroData(Data, heroID) is { ItemStatus: not ITEM_STATUS.LOCKED })
            return;

        if (SaveGameHelper.GetHeroData(Data, heroID) is null)
            SaveGameHelper.AddHero(Data, heroID);
        if (SaveGameHelper.GetHeroData(Data, heroID) is { } hero)
            SaveGameHelper.UnlockHero(hero);
        ReminderManager.SaveCurrentHeroState();
    }
}

/// <summary>Makes sure that a spare copy of the weapon is there to be picked.</summary>
public sealed class PreCheckWeaponTutorial(string weaponID) : SilentStep
{
    public string weaponID { get; } = weaponID;

    protected override void Act()
    {
        if (!Data.Inventory.ListWeaponData.Any(piece =>
            piece.WeaponID == weaponID && piece.ItemStatus is ITEM_STATUS.AVAILABLE or ITEM_STATUS.NONE))
            SaveGameHelper.AddWeapon(Data, weaponID);
    }
}

/// <summary>Pays for the next research, if there is one and the player cannot. It follows a step that waits.</summary>
public sealed class PrecheckUpgradeTalentTutorial : BaseTutorialBehavior
{
    public PrecheckUpgradeTalentTutorial()
        : base(behaviorType: null)
    {
    }

    public override void OnEnter()
    {
        base.OnEnter();
        if (DesignHelper.GetTalentUpgradeDesign((int)Data.Inventory.TalentLevel) is { Potion: var price }
            && !CurrencyModels.instance.IsEnough(CurrencyType.PILL, price))
        {
            CurrencyModels.instance.AddCurrency(CurrencyType.PILL, price);
        }

        OnExit();
    }
}

/// <summary>Waits on the home screen and offers the location pack there.</summary>
public sealed class ShowLocationPackTutorial : SilentStep
{
    private HUDHomeMenu? _home;

    protected override bool IsReady() => (_home = World.Current.Root.FindInChildren<HUDHomeMenu>()) is not null;

    protected override void Act() => _home?.ShowPromotionShop();
}

/// <summary>Waits for its level and screen, and ends.</summary>
public sealed class ShowPurchaseHeroTutorial(string heroId = "") : SilentStep
{
    public string heroId { get; } = heroId;
}
