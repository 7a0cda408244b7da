/*
 * Pages through the location packs the player has reached and not yet taken, and hides the section
 * when there are none. Load rebuilds the list from the save and the top campaign level, and
 * LoadIndex draws one page of it. OnPurchase takes the current pack and calls Load again, which
 * drops that pack from the list.
 */
namespace Gravewall.Game.Economy.Offers;

/// <summary>The shop's section of location packs that are unlocked and not yet taken, a page each.</summary>
public sealed class LocationPackShop : LocationPackView
{
    private List<LocationPackDesignElement> _packs = [];
    private int _currentIndex;
    private UIText _title = null!;
    private UIImage _icon = null!;
    private Node _previousButton = null!;
    private Node _nextButton = null!;

    /// <summary>
    /// Needs a filled list and a valid index, so LoadIndex must not be called while no pack is
    /// offered.
    /// </summary>
    public LocationPackDesignElement CurrentPack => _packs[_currentIndex];

    public void Load()
    {
        var level = SaveGameHelper.GetMaxCampaignLevel();
        var offered = DesignManager.instance.locationPackDesign.LocationPackDesignElements
            .Where(pack => !Saved.BoughPack.Contains(pack.Id) && pack.UnlockLevel <= level).ToList();
        Node.IsActive = offered.Count > 0;
        // An unchanged list keeps the page the player is on; any change, such as a pack just
        // taken, goes back to the first page.
        if (offered.SequenceEqual(_packs))
            return;

        _packs = offered;
        if (offered.Count > 0)
            LoadIndex(0);
    }

    public void LoadIndex(int index)
    {
        // Set first, because CurrentPack reads it for the title, picture and rewards below.
        _currentIndex = index;
        (_previousButton.IsActive, _nextButton.IsActive) = (index > 0, index < _packs.Count - 1);
        _title.SetKey(CurrentPack.Name);
        ResourceManager.instance.GetShopItemSprite(CurrentPack.Icon, sprite => _icon.Sprite = sprite);
        ShowRewards(CurrentPack);
    }

    public void LoadByLocationID(string locationID)
    {
        // FindIndex gives -1 when no offered pack belongs to the location, and the current page
        // then stays. Load must have filled the list before this is called.
        if (_packs.FindIndex(pack => pack.UnlockLocationId == locationID) is >= 0 and var page)
            LoadIndex(page);
    }

    /// <summary>
    /// Adding the count before subtracting keeps the remainder from going negative: with 3 packs,
    /// page 0 leads to (0 + 3 - 1) % 3 = 2. The arrows are hidden at the ends, so only a direct
    /// call wraps round.
    /// </summary>
    public void PreviousButtonClick() => LoadIndex((_currentIndex + _packs.Count - 1) % _packs.Count);

    public void NextButtonClick() => LoadIndex((_currentIndex + 1) % _packs.Count);

    public void OnPurchase()
    {
        Take(CurrentPack);
        Load();
    }

    protected override Node Build() =>
        Column(Space.Large,
            SectionRibbon("SHOP_SECTION_LOCATION", Tone.Amber),
            Card(Tone.Amber,
                Row(Space.Small, _icon = Icon(null, 220), _title = Value(TextStyle.Ribbon.Wrapping()).Width(760)),
                RewardShelf(),
                Button("TAKE", ButtonStyle.Confirm, OnPurchase).Named("TakeLocationPack").Width(480),
                _previousButton = RoundButton("PreviousPack", Glyphs.Left, PreviousButtonClick).At(Anchor.BottomLeft, 40, 54),
                _nextButton = RoundButton("NextPack", Glyphs.Right, NextButtonClick).At(Anchor.BottomRight, -40, 54))
                .Spaced(Space.Small).FillWidth(),
            RewardTooltip).FillWidth();
}
