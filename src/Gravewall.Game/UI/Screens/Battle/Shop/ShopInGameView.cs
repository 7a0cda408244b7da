/*
 * Shows the shop sections in one scrolling popup during a battle. Show opens the popup, raises its
 * canvas, pauses the game and scrolls to a category, and Hide undoes the pause and closes it.
 * Categories are tied to sections by position alone. HighLightPackage lights up one pack's cell
 * and remembers it, so that StopShining can put it out on the next highlight or when the view is
 * enabled.
 */
using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.UI.Screens.Battle.Shop;

/// <summary>
/// The order matters: sections are numbered from GEM upwards, so moving a member makes ScrollTo
/// pick the wrong section.
/// </summary>
public enum INGAME_SHOP
{
    NONE,
    GEM,
    COIN,
    WEAPON_SCROLL,
    POTION,
}

public sealed record InGameShopCategory(INGAME_SHOP type, Node _rect);

/// <summary>The shop's pack sections in a popup over the paused battle.</summary>
/// <param name="shops">One section for each of <see cref="INGAME_SHOP"/>, in its order.</param>
public sealed class ShopInGameView(IReadOnlyList<BaseShop> shops) : UIComponent
{
    private const float HighlightDelaySeconds = 0.1f;
    private const float PanelWidth = 1150;
    private const float ListHeight = 1800;

    /// <summary>
    /// Section 0 becomes GEM (1), section 1 COIN (2) and section 3 POTION (4). No section gets
    /// NONE.
    /// </summary>
    private readonly List<InGameShopCategory> _listShopCategory =
        [.. shops.Select((section, index) => new InGameShopCategory(INGAME_SHOP.GEM + index, section))];

    private ScrollView _scrollRect = null!;
    private ShopItemUI? _currentActiveShining;

    public IReadOnlyList<BaseShop> Shops => shops;

    /// <summary>The shop holds a pause of its own, so a battle that something else holds stays paused when it closes.</summary>
    public void Show(int targetCategory)
    {
        this.Get<MyPopup>().Show();
        this.Get<UICanvas>().RaiseTo(SortingOrders.BattleShop);
        // The pause is taken in this view's name, and Hide has to pass the same owner to release
        // it.
        GamePlayController.instance?.SetPauseGameplay(true, this);
        ScrollTo(targetCategory);
    }

    /// <summary>
    /// A number without a section, such as 0 for NONE, leaves the list where it is.
    /// </summary>
    public void ScrollTo(int type)
    {
        if (_listShopCategory.Find(category => (int)category.type == type) is { } found)
            _scrollRect.ScrollTo(found._rect, alignment: 0);
    }

    public void Hide()
    {
        GamePlayController.instance?.SetPauseGameplay(false, this);
        this.Get<MyPopup>().Hide();
    }

    /// <summary>
    /// The search runs after the delay, so it sees the cells that exist then and not those at the
    /// time of the call. If no cell has the pack's id, the old highlight still goes out and nothing
    /// new lights up.
    /// </summary>
    public void HighLightPackage(ShopDesignElement pack) => AfterUnscaled(HighlightDelaySeconds, () =>
    {
        StopShining();
        _currentActiveShining = this.FindAllInChildren<ShopItemUI>().Find(cell => cell.Design?.Id == pack.Id);
        _currentActiveShining?.ActiveShiny(true);
    });

    protected override Node Build() =>
        Popup("BATTLE_SHOP_TITLE", Hide,
            _scrollRect = Scroll(Column(Space.Large, [.. shops.Select(section => section.FillWidth().Node)]).Padded(Space.Small))
                .Height(ListHeight),
            Tone.Amber, PanelWidth);

    protected override void OnEnable()
    {
        StopShining();
        foreach (var section in shops)
            section.ResetLayer();
    }

    private void StopShining()
    {
        // There may have been no highlight yet, or its cell may be gone by now.
        if (!_currentActiveShining.IsGone())
            _currentActiveShining.ActiveShiny(false);
    }
}
