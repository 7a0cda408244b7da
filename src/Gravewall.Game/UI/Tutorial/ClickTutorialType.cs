using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Screens.Battle.Weapons;

namespace Gravewall.Game.UI.Tutorial;

/// <summary>Points at a button of the live interface whenever the player can press it, and ends with the press.</summary>
/// <param name="buttonID">The button's name, after those of any ancestors needed to tell it apart: "HeroSlot1/Upgrade".</param>
public class ClickTutorialType(string buttonID, string line) : BaseTutorialType
{
    private const float SearchInterval = 0.1f;

    private double _nextSearch;

    /// <summary>For a button that acts when it is let go, wherever that is.</summary>
    public bool EndsOnRelease { get; init; }

    protected UIButton? targetButton { get; private set; }

    protected virtual bool IsModal => false;

    public override void OnEnter()
    {
        base.OnEnter();
        _nextSearch = Clock.UnscaledTime + SearchInterval;
    }

    public override void OnUpdate()
    {
        if (targetButton is { IsRunning: false })
            Unbind();
        if (Clock.UnscaledTime < _nextSearch)
            return;

        _nextSearch = Clock.UnscaledTime + SearchInterval;
        if (targetButton is null)
            CheckAndShow();
        if (targetButton is not null && CanBePressed(targetButton))
            Canvas?.FocusButton(targetButton, line, IsModal);
        else
            Canvas?.Clear();
    }

    public override void Abandon()
    {
        Unbind();
        base.Abandon();
    }

    protected virtual void BindListener(UIButton button)
    {
        targetButton = button;
        button.Clicked += OnExit;
        button.Released += OnReleased;
        OnShow();
    }

    protected virtual void Unbind()
    {
        targetButton?.Clicked -= OnExit;
        targetButton?.Released -= OnReleased;
        targetButton = null;
    }

    private static bool CanBePressed(UIButton button) =>
        button is { IsInteractable: true } and not SkinnedButton { LooksDisabled: true }
        && UITree.HitTest(button.Rect.ScreenBounds.Centre)?.Node.IsWithin(button.Node) == true;

    private void CheckAndShow()
    {
        IEnumerable<Node> found = MasterCanvas.CurrentMasterCanvas is { } canvas ? [canvas] : [];
        foreach (var name in buttonID.Split('/'))
            found = found.SelectMany(parent => parent.SelfAndDescendants()).Where(node => node.Name == name);
        if (found.FirstOrDefault()?.FindInChildren<UIButton>() is { } button)
            BindListener(button);
    }

    private void OnReleased(Vec2 _)
    {
        if (EndsOnRelease)
            OnExit();
    }
}

/// <summary>Also pauses the battle and dims everything but the button.</summary>
public class ClickTutorialTypePause(string buttonID, string line) : ClickTutorialType(buttonID, line)
{
    protected override bool IsModal => true;
}

/// <summary>Points at a weapon slot, and keeps the upgrade button inside it from taking the press.</summary>
public sealed class ClickTutorialChangeWeaponType(string buttonID, string line) : ClickTutorialTypePause(buttonID, line)
{
    protected override void BindListener(UIButton button)
    {
        base.BindListener(button);
        SetUpgradeEnabled(false);
    }

    protected override void Unbind()
    {
        SetUpgradeEnabled(true);
        base.Unbind();
    }

    private void SetUpgradeEnabled(bool isEnabled) => targetButton?.FindInParents<WeaponSlot>()?._upgradeButton.IsInteractable = isEnabled;
}

/// <summary>Points at the rare chest, with a key to open it.</summary>
public sealed class ClickTutorialRareChest(string buttonID, string line) : ClickTutorialType(buttonID, line)
{
    protected override void OnShow()
    {
        base.OnShow();
        var inventory = SaveManager.Instance.Data.Inventory;
        inventory.TotalRareKey = Math.Max(inventory.TotalRareKey, 1);
        targetButton?.FindInParents<Economy.Chests.RareChestHelper>()?.Load();
        HUDShop.Instance?.SnapToShopType(ShopType.CHEST);
    }
}
