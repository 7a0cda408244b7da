/*
 * Runs one team place, showing either the upgrade card or the headstone for adding a hero. A tap
 * on the headstone opens the picker, which calls back OnSelectHero. Choosing and removing both go
 * through Seat, which writes the save, reloads the card and updates the formation in the battle.
 * Load only redraws and leaves the saved team alone, so it suits a slot whose hero is already
 * stored.
 */
using Gravewall.Game.UI.Screens.Battle.AddOns;
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>One place of the team on the lower panel: a hero's card, or an empty headstone that opens the hero picker.</summary>
public sealed class HeroSlot(int index) : UIComponent, IHeroPickerButton
{
    public const float CardWidth = 284;

    private readonly GlowFrame _highlight = new();
    private readonly UIImage _silhouette = Icon("hero", 200).Tinted(Palette.Ink, 0.55f);
    private Node _removeButton = null!;
    private Node _parentButton = null!;
    /// <summary>
    /// Position in the save's TeamSlots, counted from 0. Load can change it, and Seat writes to
    /// whichever place it names at that moment.
    /// </summary>
    private int _index = index;

    public SoliderUpgradeButton UpgradeButton { get; } = new();

    public string HeroId { get; private set; } = "";

    /// <summary>
    /// Both the empty string, before the first Load, and NONE, after a removal, mean an empty
    /// place.
    /// </summary>
    public bool HasHero() => HeroId is not ("" or GameConstant.NONE);

    public void Load(string heroID) => Load(heroID, _index);

    public void Load(string heroID, int index)
    {
        (HeroId, _index) = (heroID, index);
        UpgradeButton.SetActive(HasHero());
        _removeButton.IsActive = HasHero();
        _parentButton.IsActive = !HasHero();
        // LoadHeroSprite may have left a portrait here, so the plain figure is put back on each
        // load.
        ShowSilhouette();
        // The id goes in before InitController, so the card is set up for the new hero. An empty
        // place drops the old hero's data instead.
        UpgradeButton.HeroID = heroID;
        if (HasHero())
            UpgradeButton.InitController();
        else
            UpgradeButton.Data = null;
        InGameCanvas.instance?._gamePannelView.ResetSoldiserButtons();
    }

    /// <summary>Shows on the empty place who is about to join.</summary>
    public void LoadHeroSprite(string heroID)
    {
        // The silhouette is tinted dark, which would also darken a portrait, so the colour is
        // reset first.
        _silhouette.Colour = Colour.White;
        ResourceManager.instance.GetHeroAvatar(heroID, _silhouette);
    }

    public void ShowAddHeroPanel()
    {
        InGameCanvas.instance?._gamePannelView.ShowSelectHeroPanel(OnSelectHero, PickerBubble.TipOn(Rect));

        // Unlike the other taps, this one has no level in its name.
        var level = SaveManager.Instance.Data.GameData.CampaignProgress.CurrentLevel;
        // Levels above the tracking limit are not reported, though the picker still opens.
        if (level <= AnalyticsConstant.MAX_TRACKING_LEVEL)
            AnalyticsManager.instance.LogEvent(ANALYTICS_ENUM.TOUCH_INGAME_HEROSLOT, new LogEventParam("level", level));
    }

    public void OnSelectHero(HeroData hero)
    {
        // The picker leaves out heroes with this status, so the same hero is not offered for a
        // second slot.
        hero.ItemStatus = ITEM_STATUS.CHOOSING;
        Seat(hero.UniqueID);
    }

    /// <summary>
    /// Takes an id in place of a hero; one the save does not know changes nothing.
    /// </summary>
    public void OnSelectCheat(string heroID)
    {
        if (SaveGameHelper.GetHeroData(SaveManager.Instance.Data, heroID) is { } hero)
            OnSelectHero(hero);
    }

    public void RemoveHero() => Seat(GameConstant.NONE);

    /// <summary>
    /// Unlocking does not bring the button back on an empty place, where there is nobody to remove.
    /// </summary>
    public void LockRemoveButton(bool isLock) => _removeButton.IsActive = HasHero() && !isLock;

    /// <summary>
    /// A place that has a hero does not light up, even when asked to.
    /// </summary>
    public void ShowHighlight(bool isShow) => _highlight.SetActive(isShow && !HasHero());

    public void UpdateUltimateBtns(CharacterUltimateButton button1, CharacterUltimateButton button2) =>
        UpgradeButton.UpdateUltimateBtns(button1, button2);

    public void UpdateHeroInfo() => UpgradeButton.ResetView();

    protected override Node Build() =>
        Stack(
            _parentButton = Headstone(Tone.Slate,
                    _silhouette,
                    Icon("plus", 140),
                    Label("ADD_HERO", TextStyle.Small.Muted()).FillWidth())
                .Height(SoliderUpgradeButton.CardHeight).Containing(_highlight).OnTap("AddHero", ShowAddHeroPanel)
                .With(new TutorialButtonID("AddHero")),
            UpgradeButton.Inactive(),
            _removeButton = RoundButton("RemoveHero", Glyphs.Minus, RemoveHero, size: 76)
                .CentredAt(Anchor.TopRight, -32, -28).Inactive())
        .Named($"HeroSlot{_index + 1}").Size(CardWidth, SoliderUpgradeButton.CardHeight);

    private void ShowSilhouette()
    {
        _silhouette.Sprite = Sprite.Named("hero");
        _silhouette.Tinted(Palette.Ink, 0.55f);
    }

    /// <summary>The save changes first, because the card reads from it whether its hero is in the team.</summary>
    private void Seat(string heroId)
    {
        // TeamSlots must already have an entry at this index, because it is replaced and not
        // added.
        SaveManager.Instance.Data.GameData.TeamSlots[_index] = heroId;
        Load(heroId);
        // Without a gameplay controller only the save and the card change.
        GamePlayController.instance?.gameLevel.UpdateFormation();
    }
}
