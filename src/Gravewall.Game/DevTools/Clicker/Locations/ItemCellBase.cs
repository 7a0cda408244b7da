/*
 * Drives a cell's level gate and pay gate. OnCreate works out the price, then OnStart connects the
 * pay button to BuyCell and fills the cell through UpdateValues, both left to subclasses. Later
 * level and currency changes come in through OnLevelChanged and OnStarChanged.
 */
using Gravewall.Game.Core.Composition;

namespace Gravewall.Game.DevTools.Clicker.Locations;

/// <summary>A shop cell behind two gates: a level to reach, and then a price in gold.</summary>
public abstract class ItemCellBase : Component
{
    private const double BaseCost = 50;
    private const double CostGrowth = 1.8;

    private bool _isInitiated;

    public required UIText itemNameTxt { get; init; }

    public required UIText itemDescTxt { get; init; }

    public required ItemGate lvlGate { get; init; }

    public required ItemGate payGate { get; init; }

    public int unlockLevel { get; init; }

    public long unlockCost { get; private set; }

    public bool isBuyed { get; protected set; }

    protected CurrencyModels? coinsModel { get; set; }

    /// <summary>Cells pay in gold; nothing sets this.</summary>
    protected LikeModel? likeModel { get; set; }

    /// <summary>
    /// Without a LevelModel the level counts as 0.
    /// </summary>
    protected bool IsLevelReached => (LevelModel.instance?.currentLevel ?? 0) >= unlockLevel;

    public virtual void OnStarChanged() => SetupPayGateButton();

    public void OnLevelChanged() => UpdateGates();

    public virtual void SetupLevelGate() => lvlGate.UpdateBuyGate(unlockLevel, isLocked: !IsLevelReached);

    public abstract void BuyCell();

    public virtual void UpdatePayGate() => payGate.UpdateBuyGate(unlockCost, isLocked: !isBuyed);

    public abstract void UpdateValues();

    public virtual void SetupPayGateButton()
    {
        if (!isBuyed)
            payGate.UpdateUnlockCellButton(unlockCost, coinsModel?.Golds ?? 0);
    }

    public virtual void UpdateGates()
    {
        SetupLevelGate();
        // Below the required level the pay gate is left as it is.
        if (IsLevelReached && unlockCost > 0)
            UpdatePayGate();
    }

    /// <summary>
    /// The price grows 1.8 times per level and is rounded up: level 1 costs 90, and level 3 costs
    /// 292, from 291.6. Saturating keeps a huge result at the largest long.
    /// </summary>
    protected override void OnCreate() =>
        unlockCost = long.CreateSaturating(Math.Ceiling(BaseCost * Math.Pow(CostGrowth, unlockLevel)));

    protected override void OnStart()
    {
        this.Inject();
        payGate.OnGateBtnPressed += BuyCell;
        UpdateValues();
        _isInitiated = true;
    }

    protected override void OnEnable()
    {
        // Skips an enable that comes before OnStart, which injects first and then makes the first
        // update itself.
        if (_isInitiated)
            UpdateValues();
    }

    protected override void OnDestroy() => (coinsModel, likeModel) = (null, null);
}
