/*
 * Lays out a mission row and turns two flags into its look. A subclass calls BuildRow from Build,
 * which fills the fields that ShowState needs, and calls ShowState at the end of its Load. The
 * claim button leads to the subclass's OnClaim.
 */
namespace Gravewall.Game.Progression.Missions;

/// <summary>What the rows of the mission screen share: rewards, a name over a bar, and a claim button.</summary>
public abstract class MissionRow(Tone restingTone) : UIComponent
{
    private readonly UIShine _shine = new() { Enabled = false };
    private TonedSurface _background = null!;
    private SkinnedButton _claimButton = null!;
    private Node _claimedMark = null!;

    protected UIText NameText { get; } = Value(TextStyle.Label);
    protected ProgressBar Progress { get; } = Bar(Tone.Amber, height: 64);

    public abstract void OnClaim();

    protected void ShowState(bool isComplete, bool isClaimed)
    {
        _background.Tone = isComplete ? Tone.Green : restingTone;
        // Complete and unclaimed gives a shining, live button; complete and claimed hides it and
        // shows the check mark on a row that stays green.
        _shine.Enabled = _claimButton.IsInteractable = isComplete && !isClaimed;
        _claimButton.SetActive(!isClaimed);
        _claimedMark.IsActive = isClaimed;
    }

    /// <summary>
    /// Button and mark share one place of fixed width, so swapping them does not move the bar.
    /// </summary>
    protected Node BuildRow(Node rewards) =>
        _background = Plate(restingTone,
            Row(gap: Space.Medium,
                rewards,
                Column(gap: Space.Small, NameText.Aligned(Anchor.Left).FillWidth(), Progress).Grow(),
                Stack(
                    _claimButton = Button("REWARD_CLAIM", ButtonStyle.Primary, OnClaim).Named("Claim").Size(240, 120),
                    _claimedMark = Icon("check", 130)).Width(240)).FillWidth())
            .Padded(new Insets(22, 30, 26, 38)).FillWidth().With(_shine);
}
