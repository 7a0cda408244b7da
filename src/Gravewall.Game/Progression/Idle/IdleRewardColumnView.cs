/*
 * Draws one milestone of the idle season and pays it out on a claim. Initialize stores the row and
 * its state, spawns the valid rewards into the slots and lets ResetView set the look.
 * OnButtonClaim pays through SaveGameHelper, marks the milestone as claimed, redraws it and
 * announces its level by an event.
 */
using System.Globalization;

namespace Gravewall.Game.Progression.Idle;

/// <summary>One milestone of the idle season: its level, its rewards, and a claim once the run has reached it.</summary>
public sealed class IdleRewardColumnView : UIComponent
{
    public const float Width = 380;
    public const float MarkerSize = 150;
    public const float RewardSize = 160;

    /// <summary>What its slots hold: one, then two lines of three.</summary>
    public const int MostRewards = 7;

    private const int SlotCount = 3;
    private const int MostAtFullSize = 3;

    private readonly Node[] _slots = [.. Enumerable.Range(0, SlotCount).Select(_ => Row(gap: Space.Tiny).Node)];
    private Node _honeycomb = null!;
    private TonedSurface _marker = null!;
    private TonedSurface _card = null!;
    private UIText _levelText = null!;
    private Node _highlight = null!;
    private Node _tick = null!;
    private SkinnedButton _claimButton = null!;
    private CustomBattleReward? _row;

    public bool IsClaimed { get; private set; }
    public bool IsClaimable { get; private set; }

    /// <summary>The first reward stands alone; the others follow in lines of three.</summary>
    public static int SlotOf(int rewardIndex) => (rewardIndex + 2) / 3;

    public void Initialize(CustomBattleReward row, bool isClaimable, bool isClaimed)
    {
        (_row, IsClaimable, IsClaimed) = (row, isClaimable, isClaimed);
        _levelText.Text = row.LevelReward.ToString(CultureInfo.InvariantCulture);
        this.Named(GameConstant.IDLE_REWARD_PREFIX + _levelText.Text);
        ShowRewards(SaveGameHelper.GetListValidIdleRewards(SaveManager.Instance.Data, row));
        ResetView(isClaimable, isClaimed);
    }

    /// <summary>
    /// Changes the look only. IsClaimed and IsClaimable, which guard the claim, are left as they
    /// are.
    /// </summary>
    public void ResetView(bool isCollectable, bool isClaimed)
    {
        var isWaiting = isCollectable && !isClaimed;
        _highlight.IsActive = _claimButton.IsInteractable = _claimButton.Shine.Enabled = isWaiting;
        _claimButton.SetActive(!isClaimed);
        _tick.IsActive = isClaimed;
        // The marker stays purple after a claim, since the level is still reached, while the card
        // goes back to slate.
        _marker.Tone = isCollectable ? Tone.Purple : Tone.Slate;
        _card.Tone = isWaiting ? Tone.Purple : Tone.Slate;
    }

    public void OnButtonClaim()
    {
        if (IsClaimed || !IsClaimable || _row is null)
            return;

        // The pattern turns away null and an empty list alike. IsClaimed is still false then, so
        // the button can be pressed again.
        if (SaveGameHelper.AddIdleRewards(SaveManager.Instance.Data, _row) is not [_, ..] rewards)
        {
            Log.Error("Sth went wrong when earn idle reward");
            return;
        }

        IsClaimed = true;
        TopLayerCanvas.instance.ShowRewardSimpleHUD(rewards, autoCollect: false);
        ResetView(IsClaimable, IsClaimed);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_IDLE_REWARD_ITEM_DATA, _row.LevelReward, true);
    }

    protected override Node Build() =>
        Column(gap: Space.Tiny,
            _marker = Medallion(Tone.Slate, MarkerSize, _levelText = Value(TextStyle.Heading)),
            _card = Card(Tone.Slate,
                Stack(_honeycomb = Column(gap: Space.Tiny, _slots).CentredAt(Anchor.Centre)).FillWidth().Grow(),
                Stack(
                    _claimButton = Button("REWARD_CLAIM", ButtonStyle.Confirm, OnButtonClaim).Named("Claim").Size(290, 120),
                    _tick = Icon("check", 120).Named("Tick")),
                _highlight = Selection()).Spaced(Space.Tiny).Width(Width - Space.Small).Grow())
            .Padded(new Insets(Bottom: Space.Small));

    /// <summary>
    /// Reward indexes 0, 1 to 3 and 4 to 6 go to slots 0, 1 and 2. The list must not exceed
    /// MostRewards, because index 7 would ask for slot 3, past the end of the array.
    /// </summary>
    private void ShowRewards(List<RewardData> rewards)
    {
        foreach (var (index, slot) in _slots.Index())
        {
            slot.DespawnAllChild();
            // Four rewards have 3 as their last index, which lies in slot 1, so slot 2 is hidden.
            // An empty list gives (-1 + 2) / 3 = 0 and leaves just the first, empty slot active.
            slot.IsActive = index <= SlotOf(rewards.Count - 1);
        }

        foreach (var (index, reward) in rewards.Index())
            Pool.Spawn(ProgressionAssets.MilestoneReward, _slots[SlotOf(index)]).Scaled(1).Get<RewardItemView>()
                .Initialize(reward);
        // From four rewards on, the whole group shrinks to two thirds.
        _honeycomb.Scaled(rewards.Count > MostAtFullSize ? 2f / 3 : 1);
    }
}
