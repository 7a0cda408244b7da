/*
 * Shows one pack and takes the press that buys it. Load copies a row to the screen and keeps its
 * first amount; OnPurchase filters double clicks and asks IsOnSale, and ContinuePurchase settles
 * the cost by its type. The rewards then go to the handler given to SetOnPurchaseCallback, which
 * must be set before a press, as the cell grants nothing itself.
 */
namespace Gravewall.Game.Economy.Shop;

/// <summary>Grants what a cell has just been paid for.</summary>
public delegate void PurchaseHandler(CostData costData, List<RewardData> rewardDatas, ShopItemUI shopItemUi,
    Action<bool>? callback);

/// <summary>One pack on sale. It settles the cost and leaves the granting to whoever shows it.</summary>
public partial class ShopItemUI : UIComponent
{
    private PurchaseHandler? _onPurchase;
    private long _value;
    private bool _checkDuplicate;
    /// <summary>
    /// Minus infinity lets the very first press through, however early the clock stands.
    /// </summary>
    private double _lastPress = double.NegativeInfinity;

    public ShopDesignElement? Design { get; protected set; }

    /// <summary>The first amount when the cell was last loaded.</summary>
    protected long KeptAmount => _value;

    public virtual void Load(ShopDesignElement row)
    {
        Design = row;
        Node.Name = row.Id;
        _value = FirstAmount(row);
        ResourceManager.instance.GetShopItemSprite(row.Icon, sprite => Picture.Sprite = sprite);
        _nameText.SetKey(row.Name);
        ValueText.Text = GameUtils.CurrencyAddComma(_value);
        BuyButton.ShowCost(row.GetCost());
        ShowOldCost(row.OldCostValue);
        ShowBonus(row.Bonus);
        GoodChoiceMark.IsActive = row.GoodChoice;
    }

    public void OnPurchase()
    {
        // Unscaled time keeps the guard working when game time is stopped. A press refused here
        // does not restart the interval.
        if (Design is not { } row || Clock.UnscaledTime - _lastPress < Costs.DoubleClickSeconds)
            return;

        _lastPress = Clock.UnscaledTime;
        if (!IsOnSale(row))
            return;

        ContinuePurchase(row);
        AnalyticsManager.instance.LogEvent(ANALYTICS_ENUM.PURCHASE_SHOP_ITEM, new LogEventParam("item-id", row.Id));
    }

    public void SetOnPurchaseCallback(PurchaseHandler callback) => _onPurchase = callback;

    public void SetScale(float scale) => Picture.Scaled(scale);

    public void SetBg(Tone tone) => _background.Tone = tone;

    public void ActiveShiny(bool isActive) => BuyButton.Shine.Enabled = _highlight.IsActive = isActive;

    public void ShowReminder(bool isShow) => _reminderUi.Show(isShow);

    /// <summary>Asked before anything is paid: an offer that has lapsed since it was shown is sold no more.</summary>
    protected virtual bool IsOnSale(ShopDesignElement row) => true;

    protected override void OnEnable()
    {
        // An amount can change while the cell is hidden: a row loaded at 500 that now gives 550 is
        // loaded again.
        if (Design is { } row && FirstAmount(row) != _value)
            Load(row);
    }

    protected void ShowBonus(long bonus)
    {
        _bonusPanel.IsActive = bonus != 0;
        _bonusText.Text = $"+{GameUtils.CurrencyAddComma(bonus)}";
    }

    protected void ShowOldCost(long oldCost)
    {
        _oldText.SetActive(oldCost != 0);
        _oldText.Text = GameUtils.CurrencyAddComma(oldCost);
    }

    /// <summary>
    /// Leaves out the bonus, which has its own tag; an empty reward list counts as 0.
    /// </summary>
    protected static long FirstAmount(ShopDesignElement row) => row.GetReward() is [var first, ..] ? first._value : 0;

    private void ContinuePurchase(ShopDesignElement row)
    {
        var (cost, rewards) = (row.GetCost(), row.GetRewardWithBonus());
        switch (cost.Type)
        {
            case CostType.DIRECT or CostType.FREE:
            // The guard covers this label alone, not the one above. If TryPay returns false no
            // case matches, and nothing is granted.
            case CostType.DIAMOND or CostType.GOLD when Costs.TryPay(Utils.ConvertToCurrencyType(cost.Type), (long)cost.Value):
                _onPurchase?.Invoke(cost, rewards, this, null);
                break;
            case CostType.ADS:
                // Armed for each video and cleared by the first reward call, so a second call for
                // the same video grants nothing.
                _checkDuplicate = true;
                AdsManager.instance.ShowAdsRewardWithNotify(() => GrantForVideo(row, rewards));
                break;
        }
    }

    private void GrantForVideo(ShopDesignElement row, List<RewardData> rewards)
    {
        if (!_checkDuplicate)
            return;

        _checkDuplicate = false;
        TopLayerCanvas.instance.ShowHUDLoading(false);
        _onPurchase?.Invoke(row.GetCost(), rewards, this, null);
        // A free pack must carry at least one reward, since the first one gives the mission its
        // type.
        if (row.isFreePack)
            MissionManager.Instance.TriggerMission(MissionType.GET_FREE_RESOURCE, rewards[0]._type);
    }
}
