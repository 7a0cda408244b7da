/*
 * Picks one locked hero to promote on the home screen and shows the avatar and stars on a button,
 * hiding the button when no hero qualifies. ResetLayer makes the choice and keeps it in _offered,
 * which OpenPromo passes to the purchase popup. Init does the same and may also schedule the popup
 * to open by itself. Each PURCHASE_HERO event runs ResetLayer again, so the button moves on to
 * another hero or disappears.
 */
namespace Gravewall.Game.Economy.Offers;

/// <summary>The home button for a locked hero who can be taken directly. The offer opens by itself once a run.</summary>
public sealed class HeroPromoManager : UIComponent
{
    private const int StarMarks = 5;
    private const float AutoOpenDelay = 0.5f;

    private SkinnedButton _heroPromoButton = null!;
    private StarsGroup _starsGroup = null!;
    private HeroData? _offered;

    public void Init()
    {
        _starsGroup.Initialize(StarMarks);
        ResetLayer();
        var run = World.State<AutoOpened>();
        // Only a repeat of the hero last opened is held back; if ResetLayer now offers a different
        // one, the popup is scheduled again.
        if (_offered is null || (run.ShowInStartGame && run.LastAutoShowHeroID == _offered.UniqueID))
            return;

        // The hero is recorded when the opening is scheduled, not when it happens, so a second
        // Init within the half second adds no second popup.
        AfterUnscaled(AutoOpenDelay, OpenPromo);
        (run.LastAutoShowHeroID, run.ShowInStartGame) = (_offered.UniqueID, true);
    }

    public void ResetLayer()
    {
        var level = SaveGameHelper.GetMaxCampaignLevel();
        // The last match in table order wins: with a top level of 10 and locked heroes listed at
        // levels 3, 8 and 12, the one at 8 is offered. A row whose hero data is null fails the
        // status test.
        _offered = DesignManager.instance.unlockHeroDesign.UnlockHeroDesignElements
            .Where(row => row.Available && row.GetCurrencyType().Type == CostType.DIRECT && row.LevelToShow <= level)
            .Select(row => SaveGameHelper.GetHeroData(SaveManager.Instance.Data, row.HeroId))
            .LastOrDefault(hero => hero?.ItemStatus == ITEM_STATUS.LOCKED);
        _heroPromoButton.SetActive(_offered is not null);
        if (_offered is null)
            return;

        ResourceManager.instance.GetHeroAvatar(_offered.UniqueID, _heroPromoButton.Icon);
        _starsGroup.EnableStars(_offered.Rank);
    }

    public void OpenPromo()
    {
        // Tested again because ResetLayer may have cleared the offer during the delay.
        if (_offered is not null && IsRunning)
            MasterCanvas.CurrentMasterCanvas?.ShowHUD(
                EnumHUD.HUD_PURCHASE_HERO_INGAME, hideCurrentHUD: false, showComplete: null, _offered, null);
    }

    protected override Node Build() =>
        Stack(_heroPromoButton = SideButton("HERO_PROMO", "hero", OpenPromo)
            .Containing(_starsGroup = new StarsGroup(starSize: 34).CentredAt(Anchor.Top)).Inactive());

    protected override void OnCreate() => EventSystemServiceStatic.AddListener(this, EVENT_NAME.PURCHASE_HERO, ResetLayer);

    /// <summary>The hero whose offer this run last opened by itself.</summary>
    private sealed class AutoOpened
    {
        public string? LastAutoShowHeroID { get; set; }

        public bool ShowInStartGame { get; set; }
    }
}
