/*
 * Shows one reward of a milestone with either its claim button or a check mark. SetLock sets the
 * tone and the button, and SetClaim swaps the button for the mark. Since a lane can be loaded
 * again for another milestone, SetLock and ResetClaim have to run before SetClaim.
 */
namespace Gravewall.Game.Progression.Stars;

/// <summary>One side of a milestone of the star track: a reward and its claim button.</summary>
internal sealed class StarRewardLane(Tone tone, Action onClaim) : UIComponent
{
    public const float Width = 486;

    private readonly RewardUI _reward = new(180);
    private TonedSurface _plate = null!;
    private SkinnedButton _claimButton = null!;
    private Node _claimedMark = null!;

    public void Load(RewardData reward) => _reward.Load(reward, clickable: true);

    public void SetLock(bool isLock, bool shines)
    {
        _reward.SetLock(isLock);
        _plate.Tone = isLock ? Tone.Slate : tone;
        // Brings back a button that SetClaim hid for an earlier milestone; ResetClaim clears only
        // the mark.
        _claimButton.SetActive(true);
        _claimButton.IsInteractable = !isLock;
        _claimButton.Shine.Enabled = shines && !isLock;
    }

    public void SetClaim()
    {
        _claimButton.SetActive(false);
        _claimedMark.IsActive = true;
    }

    public void ResetClaim() => _claimedMark.IsActive = false;

    protected override Node Build() =>
        _plate = Plate(tone,
            Row(gap: Space.Small,
                _reward,
                Stack(
                    _claimButton = Button("REWARD_CLAIM", ButtonStyle.Confirm, onClaim).Named("Claim").Size(236, 120),
                    _claimedMark = Icon("check", 140).Named("Tick")).Width(236)))
            .Padded(new Insets(22, 26, 22, 36)).Width(Width);
}
