/*
 * Draws one hero card for the picker and handles its taps. Load fills in the name, level, power
 * and portrait, then picks which of three panels shows at the foot of the card. Both the card and
 * its recruit button call Choose, which hands an available hero to OnClick or opens the purchase
 * screen for any other. Build has to run before Load, since it creates the parts that Load writes
 * to.
 */
namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>One hero of the picker, named after its id. An available hero is chosen by a tap; a locked one is offered.</summary>
public sealed class ChangeTeamHeroButton : UIComponent, IHeroPickerButton
{
    /// <summary>
    /// Shared by the three foot panels, so the card keeps its height whichever of them is active.
    /// </summary>
    private const float FootHeight = 112;

    private TonedSurface _headstone = null!;
    private UIImage _iconImage = null!;
    private UIText _nameText = null!;
    private UIText _levelText = null!;
    private UIText _dpsText = null!;
    private UIText _cantUnlockText = null!;
    private Node _lockPanel = null!;
    private Node _levelPanel = null!;
    private Node _buyBtn = null!;
    private Node _cantUnlockPanel = null!;

    /// <summary>
    /// Null until Load has run; Choose ignores taps until then.
    /// </summary>
    public HeroData? HeroData { get; private set; }

    public Action<HeroData>? OnClick { get; init; }

    /// <summary>Runs when the offer of a locked hero closes.</summary>
    public Action? OnBack { get; init; }

    public void Load(HeroData hero)
    {
        HeroData = hero;
        Node.Name = hero.UniqueID;
        LoadHeroSprite(hero.UniqueID);
        _nameText.Text = ResourceManager.instance.heroResources.GetHeroName(hero.UniqueID);
        _levelText.SetKey("HUD_HERO_LEVEL", hero.Level);
        _dpsText.Text = GameUtils.WholeShort(SaveGameHelper.CalcDPS(hero.FinalPowerData));

        var isUnlocked = SaveGameHelper.IsUnlocked(hero);
        var row = DesignHelper.GetUnlockHeroDesignElement(hero.UniqueID);
        // Without an unlock row this is false, so a locked hero with no row gets the recruit
        // button and not the level note.
        var joinsByLevel = row?.GetCurrencyType().Type == CostType.FREE;
        _headstone.Tone = isUnlocked ? HeroTones.Of(hero.UniqueID) : Tone.Grey;
        _lockPanel.IsActive = !isUnlocked;
        // Exactly one foot panel is active: the level panel for an unlocked hero, the recruit
        // button for a locked one with a cost, and the level note for a locked one that is free. A
        // new case has to keep the three conditions exclusive.
        _levelPanel.IsActive = isUnlocked;
        _buyBtn.IsActive = !isUnlocked && !joinsByLevel;
        _cantUnlockPanel.IsActive = !isUnlocked && joinsByLevel;
        _cantUnlockText.SetKey("HUD_LEVEL", row?.UnlockLevel);
    }

    public void LoadHeroSprite(string heroID) => ResourceManager.instance.GetHeroAvatar(heroID, _iconImage);

    protected override Node Build()
    {
        _headstone = Headstone(Tone.Slate,
            Stack(
                _iconImage = Icon(null, SoliderUpgradeButton.PortraitSize).At(Anchor.Bottom),
                _nameText = Value(TextStyle.Label).At(Anchor.Bottom, y: -6).FillWidth(),
                _lockPanel = Icon("lock", 100).At(Anchor.TopRight, 6, 6)).Fill(),
            _levelPanel = Well(
                    _levelText = Value(TextStyle.Small.Golden()),
                    Row(Space.Tiny, Icon("crosshair", 50), _dpsText = Value(TextStyle.Small)))
                .Padded(Space.Tiny, 2).Spaced(0).FillWidth().Height(FootHeight),
            _buyBtn = Button("HUD_RECRUIT", ButtonStyle.Confirm, Choose).Size(252, FootHeight).Inactive(),
            _cantUnlockPanel = Well(_cantUnlockText = Value(TextStyle.Label.Muted()))
                .Padded(Space.Tiny).FillWidth().Height(FootHeight).Inactive());
        // The tap covers the whole card, so a hero that joins by level also opens the purchase
        // screen although its recruit button is hidden.
        return _headstone.OnTap("HeroCell", Choose);
    }

    /// <summary>
    /// Tests for AVAILABLE and not for IsUnlocked, which decides the look of the card. OnBack goes
    /// along to the purchase screen so that the picker can refresh when that closes. The tap is
    /// logged in both cases, after the action, from the local hero.
    /// </summary>
    private void Choose()
    {
        if (HeroData is not { } hero)
            return;

        if (hero.ItemStatus == ITEM_STATUS.AVAILABLE)
            OnClick?.Invoke(hero);
        else
            MasterCanvas.CurrentMasterCanvas?.ShowHUD(EnumHUD.HUD_PURCHASE_HERO_INGAME, hideCurrentHUD: false,
                null, hero, OnBack);

        // The reports that read this event know the parameter by this name.
        AnalyticsManager.instance.LogTouch(ANALYTICS_ENUM.TOUCH_INGAME_HERO_AVATAR, new LogEventParam("weaponID", hero.UniqueID));
    }
}
