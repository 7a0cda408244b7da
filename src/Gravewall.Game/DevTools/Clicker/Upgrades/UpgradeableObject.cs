/*
 * Runs the buying of levels for the concrete upgrades, which supply the formulas and the effect.
 * OnStart hooks up the registry, the button and the success event, then loads at once, so the
 * registry must already hold this id. A click leads to Upgrade, which pays, raises the level,
 * recalculates and raises SuccesedUprade; Celebrate answers that with a vibration and OnUpgraded.
 * OnUpdate keeps the button in step with the gold and the level.
 */
using System.Globalization;
using Gravewall.Game.DevTools.Clicker.Locations;
using Gravewall.Game.DevTools.Clicker.Switches;

namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>Where an upgrade stands. The price is that of the next level.</summary>
public readonly record struct UpgradeableObjectData(int level, int maxLevel, int price, int value);

/// <summary>Something whose levels are bought with gold on an <see cref="UpgradeButton"/>. Levels last for one run.</summary>
public abstract class UpgradeableObject : Component
{
    private UpgradeableObjectData _data;
    private bool _objectIsLoaded;

    public event Action? SuccesedUprade;

    public required UpgradeButton upgradeButton { get; init; }

    public required string upgradeableObjectId { get; init; }

    public required UpgradebleObjectsController upgradebleObjectsController { get; init; }

    public required UpgradeableObjectData upgradeableObjectData { get => _data; init => _data = value; }

    public IVibrationSystem? vibrationSystem { get; set; }

    public LocationModel? locationModel { get; init; }

    /// <summary>Kept for scenes that set it; the formulas of the kinds do not use it.</summary>
    public int growValueK { get; init; }

    /// <summary>
    /// Capped at MaxLevel on assignment; the initial data is stored as given, without the cap.
    /// </summary>
    public int Level { get => _data.level; set => _data = _data with { level = Math.Min(value, MaxLevel) }; }

    public int MaxLevel => _data.maxLevel;

    public int Price { get => _data.price; protected set => _data = _data with { price = value }; }

    public int Value { get => _data.value; protected set => _data = _data with { value = value }; }

    /// <summary>The object that the registry holds under <see cref="upgradeableObjectId"/>.</summary>
    protected Node? Upgraded { get; private set; }

    private bool IsAffordable => CurrencyModels.instance.Golds >= Price;

    public virtual void Save() { }

    public virtual void Load() { }

    /// <summary>
    /// Runs at start and again whenever the registry reloads. The price is worked out from the
    /// level, but Value is not: it stays as configured until a purchase recalculates it. The loaded
    /// flag comes last, so a failed first lookup leaves OnUpdate idle.
    /// </summary>
    public virtual void LoadUpgradeableObject()
    {
        Upgraded = upgradebleObjectsController.GetUpgradebleObject(upgradeableObjectId);
        CalculatePrice();
        UpdateButtonTexts();
        _objectIsLoaded = true;
    }

    public void Upgrade()
    {
        // Checked here as well as in OnUpdate, since the button only shows the state found at the
        // last update.
        if (!IsAffordable || Level >= MaxLevel)
            return;

        // Gold goes first, because CalculatePrice below replaces Price with that of the following
        // level.
        CurrencyModels.instance.Golds -= Price;
        Level++;
        CalculatePrice();
        CalculateValue();
        UpdateButtonTexts();
        // Raised after the recalculation, so that OnUpgraded sees the new Level and Value.
        SuccesedUprade?.Invoke();
    }

    public void UpdateButtonTexts()
    {
        upgradeButton.SetText("$" + GameUtils.CurrencyConvert(Price));
        upgradeButton.SetItemLvl(Level);
        UpdateUpgradebleValueText();
    }

    /// <summary>Saturates: a price that wrapped below zero would pay the buyer.</summary>
    protected static int RoundUp(double amount) => int.CreateSaturating(Math.Ceiling(amount));

    protected static LikeModel? FindLikes() => World.Current.Root.FindNamed(LikeModel.ObjectName)?.Find<LikeModel>();

    protected virtual void UpdateUpgradebleValueText() =>
        upgradeButton.SetUpgadebleValueTxt(Value.ToString(CultureInfo.InvariantCulture));

    protected abstract void CalculatePrice();

    protected abstract void CalculateValue();

    protected abstract void OnUpgraded();

    protected override void OnStart()
    {
        upgradebleObjectsController.OnUpgradebleObjectsLoaded += LoadUpgradeableObject;
        upgradeButton.DisableButton();
        upgradeButton.OnClick += Upgrade;
        SuccesedUprade += Celebrate;
        LoadUpgradeableObject();
    }

    protected override void OnUpdate()
    {
        if (!_objectIsLoaded)
            return;

        // The maximum is tested first, or a rich player would be offered a level that Upgrade
        // refuses.
        if (Level >= MaxLevel)
            upgradeButton.EnableMaximumState();
        else if (IsAffordable)
            upgradeButton.EnableButton();
        else
            upgradeButton.DisableButton();
    }

    protected override void OnDestroy()
    {
        // Undoes the subscriptions of OnStart, so that the registry and the button stop calling a
        // destroyed component.
        upgradebleObjectsController.OnUpgradebleObjectsLoaded -= LoadUpgradeableObject;
        upgradeButton.OnClick -= Upgrade;
        SuccesedUprade -= Celebrate;
        vibrationSystem = null;
    }

    private void Celebrate()
    {
        vibrationSystem?.Vibrate();
        OnUpgraded();
    }
}
