/*
 * Lays out the gold chest popup and creates the controls that PreInit then fills. Build has to run
 * before PreInit writes to them, because the fields are null until then.
 */
namespace Gravewall.Game.Progression.Idle;

public sealed partial class HUDIdleReward
{
    /// <summary>
    /// PreInit picks between these two by the rounded earnings: 0.4 gold rounds to 0 and shows the
    /// empty chest.
    /// </summary>
    private const string FilledChest = "pack-gold-4";
    private const string EmptyChest = "chest";

    protected override Node Build() =>
        Popup(title: "GOLD_CHEST_TITLE", onClose: OnButtonBack,
                Column(gap: Space.Medium,
                    Stack(Rays(Tone.Amber, 860), _chest = Icon(FilledChest, 520)),
                    Stack(
                        _progressBar = Bar(Tone.Amber, width: 840, height: 84),
                        Icon("gold", 140).CentredAt(Anchor.Left)),
                    WellRow("GOLD_CHEST_RATE", "clock",
                        _rateText = Value(TextStyle.Counter.Golden()),
                        InfoButton(OnButtonInfo)),
                    _earnButton = BigButton("GOLD_CHEST_COLLECT", ButtonStyle.Confirm, OnButtonEarn).Named("Collect").Width(620)),
                Tone.Amber)
            .Containing(_tooltip = new AttributeTooltip(width: 860));
}
