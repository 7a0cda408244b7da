/*
 * Opens a single chest, shows the piece in it and offers one button for the next. OpenChest starts
 * the drop and calls LoadData, which draws the piece into the inventory, fills the card and lets
 * CheckButtonState choose the button. That button's method passes OpenAgain to ChestStock as a
 * callback; OpenAgain loads a new piece from the remembered row and way, then goes straight to the
 * opening without another drop.
 */
using Gravewall.Art.Effects;
using Gravewall.Game.Economy.Shop;
using ChestArt = Gravewall.Art.Props.Chests;

namespace Gravewall.Game.Economy.Chests;

/// <summary>One rare or legendary chest, and the offer to open the same again.</summary>
public sealed class ChestOpenResult : ChestPanel
{
    private const float CardSize = 400;
    private const float ShineSide = 1000;
    private const float GlowOpacity = 0.6f;

    /// <summary>
    /// Null until the first chest is opened; the methods behind the buttons then do nothing.
    /// </summary>
    private ChestDesignElement? _row;
    /// <summary>
    /// The way the panel was first opened, not the way last paid: falling back to another button
    /// does not change it.
    /// </summary>
    private OpenResourceType _type;
    private EquipmentUI _equipmentUi = null!;
    private UIText _rankText = null!;
    private UIText _nameText = null!;
    private UIText _descriptionText = null!;
    private UIText _oldCostText = null!;
    private UIImage _glow = null!;
    private Node _shining = null!;
    private ChestCurrencyButton _freeButton = null!;
    private ChestCurrencyButton _videoButton = null!;
    private ChestCurrencyButton _keyButton = null!;
    private ChestCurrencyButton _diamondPanel = null!;

    private static ChestStock Rare => ChestStock.Rare;

    private static ChestStock Legendary => ChestStock.Legendary;

    public void OpenChest(ChestDesignElement row, OpenResourceType type)
    {
        if (row.ChestID == GameConstant.CHEST_LEGENDARY_ID)
            PlayDropAnimation(ChestArt.GoldSkin, Tone.Amber, "CHEST_LEGENDARY");
        else
            PlayDropAnimation(ChestArt.BlueSkin, Tone.Blue, "CHEST_RARE");
        LoadData(row, type);
    }

    /// <summary>
    /// Serves legendary chests and, despite its name, goes through OpenByAd, as OpenAgainAds does
    /// for rare ones.
    /// </summary>
    public void OpenAgainFree()
    {
        if (_row is { ChestID: GameConstant.CHEST_LEGENDARY_ID })
            Legendary.OpenByAd(OpenAgain);
    }

    public void OpenAgainAds()
    {
        if (_row is { ChestID: GameConstant.CHEST_RARE_ID })
            Rare.OpenByAd(OpenAgain);
    }

    public void OpenAgainKey()
    {
        // A rare chest without keys fails both tests, so the press does nothing.
        if (_row is { ChestID: GameConstant.CHEST_RARE_ID } && Rare.Keys > 0)
            Rare.OpenByKey(OpenAgain);
        else if (_row is { ChestID: GameConstant.CHEST_LEGENDARY_ID })
            Legendary.OpenByKey(OpenAgain);
    }

    public void OpenAgainDiamond()
    {
        // Charges the same continue price that CheckButtonState puts on the button.
        if (_row is { } row)
            ChestStock.OpenByDiamond(row.DiamondCostContinue, OpenAgain);
    }

    protected override IEnumerable<Node> Cards() => [_equipmentUi];

    /// <summary>
    /// LoadData switches the shine on from legendary rank upwards, before the opening plays, so the
    /// confetti follows the piece just drawn.
    /// </summary>
    protected override bool IsJackpot() => _shining.IsActive;

    protected override Node Build() =>
        Stage(
            Column(Space.Small,
                _rankText = Value(TextStyle.Ribbon),
                Stack(
                    _glow = Glow(Tone.Grey, ShineSide),
                    _shining = new UIParticles(Celebrations.Shine, ShineSide / Celebrations.Span, playsOnEnable: true)
                        .Size(ShineSide).CentredAt(Anchor.Centre),
                    _equipmentUi = new EquipmentUI(CardSize) { IsTappable = false }).Size(CardSize + Space.Large),
                _nameText = Value(TextStyle.BigButton),
                _descriptionText = Value(TextStyle.Body).Width(1000)),
            Row(0,
                _freeButton = AgainButton(nameof(OpenAgainFree), OpenAgainFree),
                _videoButton = AgainButton(nameof(OpenAgainAds), OpenAgainAds),
                _keyButton = AgainButton(nameof(OpenAgainKey), OpenAgainKey),
                _diamondPanel = AgainButton(nameof(OpenAgainDiamond), OpenAgainDiamond).Containing(
                    _oldCostText = Value(TextStyle.Label).CentredAt(Anchor.Top, y: 44).Containing(Costs.StrikeThrough()))));

    private static ChestCurrencyButton AgainButton(string name, Action onClick) =>
        new ChestCurrencyButton(name, onClick, "CHEST_AGAIN").Width(520);

    /// <summary>Draws again the way the panel was first opened; the offer then falls back from there as before.</summary>
    private void OpenAgain()
    {
        if (_row is not { } row)
            return;

        // The new piece has to be loaded before the animation starts, because the cards that fly
        // out and the confetti depend on it.
        LoadData(row, _type);
        StartAnimOpen();
    }

    private void LoadData(ChestDesignElement row, OpenResourceType type)
    {
        MissionManager.Instance.TriggerMission(MissionType.OPEN_CHEST, 1);
        (_row, _type) = (row, type);
        // The piece is in the inventory from here on; everything below is display.
        var weapon = Draw(row);
        _equipmentUi.LoadOrClear(weapon);
        _shining.IsActive = weapon.Rank >= RankConstant.LEGENDARY;
        // The design is read back from the card, so LoadOrClear must have run first.
        if (_equipmentUi.WeaponDesign is { } design && ResourceManager.instance.GetRankDefine(weapon.Rank) is { } rank)
        {
            _rankText.SetKey(rank.name).Tinted(rank.color);
            _nameText.SetKey(design.Name).Tinted(rank.color);
            _glow.Colour = rank.color.WithAlpha(GlowOpacity);
            _descriptionText.SetKey(design.DescriptionId);
        }

        CheckButtonState(row, type);
    }

    private void HideAllButtons()
    {
        foreach (var button in new[] { _freeButton, _videoButton, _keyButton, _diamondPanel })
            button.SetActive(false);
    }

    /// <summary>Shows the one control that opens this chest again in the given way, or in the next way that still can.</summary>
    private void CheckButtonState(ChestDesignElement row, OpenResourceType openResourceType)
    {
        // Runs again at each fallback step, so that a single button is left showing at the end.
        HideAllButtons();
        var (isRare, isLegendary) = (row.ChestID == GameConstant.CHEST_RARE_ID, row.ChestID == GameConstant.CHEST_LEGENDARY_ID);
        // The cases with a condition must stand before the bare ones, which catch a way that is
        // used up or does not suit the chest. A rare chest opened by key tries its keys, then ads,
        // then diamonds; a legendary one tries its keys, then the free opens, then diamonds. With
        // no rare keys and two ad opens left, KEY_RARE calls again with ADS and shows the video
        // button.
        switch (openResourceType)
        {
            case OpenResourceType.FREE when isLegendary && Legendary.FreeOpens > 0:
                Show(_freeButton, Legendary, openResourceType);
                break;
            case OpenResourceType.ADS when isRare && Rare.FreeOpens > 0:
                Show(_videoButton, Rare, openResourceType);
                break;
            case OpenResourceType.KEY_RARE when isRare && Rare.Keys > 0:
                Show(_keyButton, Rare, openResourceType);
                break;
            case OpenResourceType.KEY_LEGENDARY when isLegendary && Legendary.Keys > 0:
                Show(_keyButton, Legendary, openResourceType);
                break;
            case OpenResourceType.FREE or OpenResourceType.ADS:
                CheckButtonState(row, OpenResourceType.DIAMOND);
                break;
            case OpenResourceType.KEY_RARE:
                CheckButtonState(row, OpenResourceType.ADS);
                break;
            case OpenResourceType.KEY_LEGENDARY:
                CheckButtonState(row, OpenResourceType.FREE);
                break;
            // Ends every chain, as it has no condition and calls nothing further.
            case OpenResourceType.DIAMOND:
                _diamondPanel.SetActive(true);
                _diamondPanel.Load(REWARD_TYPE.DIAMOND, row.DiamondCostContinue, loadWithReminder: false);
                // The full price, struck through, stands above the lower part of the offer: the
                // continue price on the button.
                _oldCostText.Text = GameUtils.CurrencyAddComma(row.DiamondCost);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(openResourceType));
        }

        // Takes the way as well as the button, so that ShowWay can fit the price and badge to it.
        void Show(ChestCurrencyButton button, ChestStock stock, OpenResourceType way)
        {
            button.SetActive(true);
            stock.ShowWay(button, way, row.DiamondCostContinue);
        }
    }
}
