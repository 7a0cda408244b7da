using System.Globalization;
using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Offers;

/// <summary>The promotions on offer, a page each. The panel shows itself at most once a run.</summary>
public sealed partial class PromotionShop : UIComponent
{
    private const float PopSeconds = 0.3f;
    private const string PromotionEnded = "PROMO_ENDED";

    private readonly List<UIToggle> _toggles = [];
    private List<PromotionDesignElement> _availablePromotions = [];
    private Action<bool>? _hasPromotion;
    private int _currentIndex;

    public PromotionDesignElement CurrentPromo => _availablePromotions[_currentIndex];

    private static ShopData Saved => SaveManager.Instance.Data.ShopData;

    public bool HasPromo() => _availablePromotions.Count > 0;

    public void SetOnPurchaseCallback(Action<bool> hasPromo) => _hasPromotion = hasPromo;

    /// <summary>
    /// The rows on offer now, in table order: inside their window and not yet taken, if they are taken directly.
    /// </summary>
    public static List<PromotionDesignElement> GetAvailablePromotions() =>
        [.. DesignManager.instance.promotionDesign.PromotionDesignElement.Where(IsOnOffer)];

    public static bool IsOnOffer(PromotionDesignElement promotion) =>
        DesignHelper.IsRequirementAvailable(promotion.Id) && !Saved.BoughtPromotionPack.Contains(promotion.Id);

    public static void ShowEnded() => MasterCanvas.CurrentMasterCanvas?.ShowToast(PromotionEnded);

    /// <summary>
    /// Hands over a promotion that has been paid for; one taken directly is recorded, so that it is offered no more.
    /// </summary>
    public static void Grant(PromotionDesignElement promotion)
    {
        MasterCanvas.CurrentMasterCanvas?.ShowRewardSimpleHUD(promotion.GetReward(), autoCollect: true);
        if (promotion.GetCost().Type == CostType.DIRECT)
            Saved.BoughtPromotionPack.Add(promotion.Id);
    }

    public void Load()
    {
        _availablePromotions = GetAvailablePromotions();
        MakeDots();
        if (HasPromo())
            LoadIndex(0);
        _hasPromotion?.Invoke(HasPromo());

        var run = World.State<Run>();
        Node.IsActive = HasPromo() && !run.ShowedInSession;
        run.ShowedInSession = true;
    }

    public void LoadIndex(int index)
    {
        _currentIndex = index;
        Load(CurrentPromo);
    }

    public void Load(PromotionDesignElement promotion)
    {
        ResourceManager.instance.GetShopItemSprite(promotion.Icon, sprite => _icon.Sprite = sprite);
        _nameText.SetKey(promotion.Name);
        _descriptionText.SetKey(promotion.Description).SetActive(promotion.Description.Length > 1);
        var end = EndOf(promotion);
        _endText.SetKey("PROMO_ENDS", end).SetActive(end is not null);
        _takeButton.ShowCost(promotion.GetCost());
        _oldCostText.Text = promotion.OldCostValue.ToString(CultureInfo.InvariantCulture);
        _oldCostText.SetActive(promotion.OldCostValue != 0 && promotion.OldCostValue != promotion.CostValue);
        UpdateReward();
        _mainContent.Scaled(0).ScaleTo(1, PopSeconds);
    }

    public void PreviousButtonClick() => _toggles[(_currentIndex + _toggles.Count - 1) % _toggles.Count].IsOn = true;

    public void NextButtonClick() => _toggles[(_currentIndex + 1) % _toggles.Count].IsOn = true;

    public void OnPurchase()
    {
        var promotion = CurrentPromo;
        if (!IsOnOffer(promotion))
        {
            // Its window closed while it was shown: the panel's turn is over, and the shelf keeps what is left.
            ShowEnded();
            Load();
            return;
        }

        var isDirect = promotion.GetCost().Type == CostType.DIRECT;
        if (!isDirect && !Costs.TryPay(CurrencyType.DIAMOND, (long)promotion.CostValue))
            return;

        Grant(promotion);
        if (isDirect)
            Load();
    }

    /// <summary>When the promotion's window closes; nothing for one without a window, or without a requirement at all.</summary>
    private static DateTime? EndOf(PromotionDesignElement promotion) =>
        DesignHelper.GetUnlockRequirement(promotion.Id) is { } requirement && requirement.HasTime()
            ? requirement.GetEndTime()
            : null;

    private void MakeDots()
    {
        foreach (var dot in _toggles)
            dot.Node.Destroy();
        _toggles.Clear();

        var group = new ToggleGroup();
        foreach (var page in Enumerable.Range(0, _availablePromotions.Count))
        {
            var dot = _toggleGroup.Add(Dot(group));
            dot.SetSilently(page == 0);
            dot.Changed += isOn =>
            {
                if (isOn)
                    LoadIndex(page);
            };
            _toggles.Add(dot);
        }

        _pager.IsActive = _toggles.Count > 1;
    }

    private void UpdateReward()
    {
        foreach (var cell in _rewardHolder.Children)
            cell.Destroy();
        foreach (var reward in CurrentPromo.GetReward())
            _rewardHolder.Add(new PromotionRewardItemUI()).Load(reward);
    }

    private sealed class Run
    {
        public bool ShowedInSession { get; set; }
    }
}
