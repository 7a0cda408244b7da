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

    private ChestDesignElement? _row;
    private OpenResourceType _firstWay;
    private OpenResourceType _nextWay;
    private EquipmentUI _equipmentUi = null!;
    private UIText _rankText = null!;
    private UIText _nameText = null!;
    private UIText _descriptionText = null!;
    private UIText _oldCostText = null!;
    private UIImage _glow = null!;
    private Node _shining = null!;
    private ChestCurrencyButton _openAgainButton = null!;

    public void OpenChest(ChestDesignElement row, OpenResourceType type)
    {
        (_row, _firstWay) = (row, type);
        if (row.ChestID == GameConstant.CHEST_LEGENDARY_ID)
            PlayDropAnimation(ChestArt.GoldSkin, Tone.Amber, "CHEST_LEGENDARY");
        else
            PlayDropAnimation(ChestArt.BlueSkin, Tone.Blue, "CHEST_RARE");
        LoadData(row);
    }

    public void OpenAgain()
    {
        if (_row is not { } row)
            return;

        ChestStock.Of(row).Pay(_nextWay, row.DiamondCostContinue, () =>
        {
            LoadData(row);
            StartAnimOpen();
        });
    }

    protected override IEnumerable<Node> Cards() => [_equipmentUi];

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
            _openAgainButton = new ChestCurrencyButton("OpenAgain", OpenAgain, "CHEST_AGAIN").Width(520).Containing(
                _oldCostText = Value(TextStyle.Label).CentredAt(Anchor.Top, y: 44).Containing(Costs.StrikeThrough())));

    private void LoadData(ChestDesignElement row)
    {
        MissionManager.Instance.TriggerMission(MissionType.OPEN_CHEST, 1);
        var weapon = Draw(row);
        _equipmentUi.LoadOrClear(weapon);
        _shining.IsActive = weapon.Rank >= RankConstant.LEGENDARY;
        if (_equipmentUi.WeaponDesign is { } design && ResourceManager.instance.GetRankDefine(weapon.Rank) is { } rank)
        {
            _rankText.SetKey(rank.name).Tinted(rank.color);
            _nameText.SetKey(design.Name).Tinted(rank.color);
            _glow.Colour = rank.color.WithAlpha(GlowOpacity);
            _descriptionText.SetKey(design.DescriptionId);
        }

        CheckButtonState(row);
    }

    private void CheckButtonState(ChestDesignElement row)
    {
        var stock = ChestStock.Of(row);
        _nextWay = stock.WayFrom(_firstWay);
        stock.ShowWay(_openAgainButton, _nextWay, row.DiamondCostContinue);
        _oldCostText.Text = GameUtils.CurrencyAddComma(row.DiamondCost);
        _oldCostText.SetActive(_nextWay == OpenResourceType.DIAMOND);
    }
}
