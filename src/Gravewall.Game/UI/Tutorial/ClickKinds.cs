using Gravewall.Game.Economy.Chests;
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Screens.Battle.Team;
using Gravewall.Game.UI.Screens.Battle.Weapons;

namespace Gravewall.Game.UI.Tutorial;

/// <summary>Pauses the battle and dims everything but the button; the press ends the step and gives the battle back.</summary>
public class ClickTutorialTypePause(string buttonID, string line) : ClickTutorialType(buttonID, line)
{
    protected override void AddTargetHandlers(UIButton button)
    {
        if (EndsOnRelease)
            base.AddTargetHandlers(button);
    }

    protected override void ShowOn(UIButton target)
    {
        Canvas?.PauseWithButton(target, OnExit);
        MarkButton(target);
        Canvas?.Point(target, Line, SpeaksFromTop);
    }
}

/// <summary>As the pause kind, and the hero button that holds the target shows the hero whom the lesson brings in.</summary>
public sealed class ClickTutorialTypePauseChooseHero(string buttonID, string line) : ClickTutorialTypePause(buttonID, line)
{
    public const string HeroID = "HERO_2";

    public override void BindListener(TutorialButtonID idObject)
    {
        base.BindListener(idObject);
        targetButton?.FindInParents<IHeroPickerButton>()?.LoadHeroSprite(HeroID);
    }
}

/// <summary>
/// Pauses the battle and shows a stand-in made from its own template over the target, which it keeps to the target's place.
/// Pressing the stand-in presses the target.
/// </summary>
public sealed class ClickTutorialTypeAddHero(string buttonID, string line, Func<UIButton> buttonTemplate)
    : ClickTutorialTypePause(buttonID, line)
{
    private UIButton? _clone;

    protected override void AddTargetHandlers(UIButton button) { }

    protected override void ShowOn(UIButton target)
    {
        _clone = buttonTemplate().Named(target.Node.Name);
        Canvas?.PauseWithClone(_clone, target, () =>
        {
            target.Click();
            OnExit();
        });
        MarkButton(_clone);
        Canvas?.Point(_clone, Line);
    }

    protected override bool IsReachable(UIButton button) =>
        base.IsReachable(button)
        || (_clone is { IsDestroyed: false } clone
            && UITree.HitTest(button.Rect.ScreenBounds.Centre)?.Node.IsWithin(clone.Node) == true);

    protected override void Unbind()
    {
        base.Unbind();
        _clone = null;
    }
}

/// <summary>Points at a weapon slot, and keeps the upgrade button inside it from taking the press meanwhile.</summary>
public sealed class ClickTutorialChangeWeaponType(string buttonID, string line) : ClickTutorialType(buttonID, line)
{
    public override void BindListener(TutorialButtonID idObject)
    {
        base.BindListener(idObject);
        SetUpgradeEnabled(false);
    }

    protected override void Unbind()
    {
        SetUpgradeEnabled(true);
        base.Unbind();
    }

    private void SetUpgradeEnabled(bool isEnabled) =>
        targetButton?.FindInParents<WeaponSlot>()?._upgradeButton.IsInteractable = isEnabled;
}

/// <summary>Points at the rare chest, with a key to open it and the piece that it is to give.</summary>
public sealed class ClickTutorialRareChest(string buttonID, string line, string gift) : ClickTutorialType(buttonID, line)
{
    /// <summary>What the chest gives, as "RIFLE_01/2".</summary>
    public string gift { get; } = gift;

    public override void OnShow()
    {
        base.OnShow();
        var (weaponId, rank) = DesignHelper.FormatEquipRewardStr(gift);
        LessonGift.Promise(weaponId, rank);
        var inventory = Data.Inventory;
        if (inventory.TotalRareKey == 0)
            inventory.TotalRareKey = 1;
        foreach (var chest in World.Current.Root.FindAllInChildren<RareChestHelper>())
            chest.Load();
        HUDShop.Instance?.SnapToShopType(ShopType.CHEST);
    }
}
