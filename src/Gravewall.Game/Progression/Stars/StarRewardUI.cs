/*
 * Draws one milestone, with the free lane on the left, the premium lane on the right and the star
 * between them. Load keeps the design row, which a later press passes on with its reward. A lane's
 * button calls OnClickDefaultClaim or OnClickBpClaim, and these call what SetOnClickCallback was
 * given.
 */
using System.Globalization;
using Gravewall.Game.Economy.Offers;

namespace Gravewall.Game.Progression.Stars;

/// <summary>A milestone of the star track: the free reward, the stars that open it, and the premium reward.</summary>
public sealed class StarRewardUI : UIComponent
{
    public const float Height = 280;

    private StarRewardLane _defaultLane = null!;
    private StarRewardLane _battlePassLane = null!;
    private UIText _mileStoneText = null!;
    private UIText _starUnlockText = null!;
    private Node _enoughImage = null!;
    private StarRewardDesignElement _row = null!;
    private Action<StarRewardDesignElement, RewardData>? _onClickDefaultReward;
    private Action<StarRewardDesignElement, RewardData>? _onClickBPReward;

    public static RewardData CreateRewardData(StarRewardDesignElement row, bool isDefault)
    {
        var (id, amount) = isDefault
            ? (row.FreeRewardType, row.FreeRewardValue)
            : (row.BattlePassRewardType, row.BattlePassRewardValue);
        var reward = new RewardData(id, (long)amount);
        if (reward._type == REWARD_TYPE.EQUIP)
        {
            // An id such as "sword/3" gives the weapon "sword" at rank 3, and "sword" alone gives
            // rank 1. The pattern takes exactly two parts, and the second has to be a whole
            // number, or the parse throws.
            var parts = id.Split('/');
            var rank = parts is [_, var suffix] ? int.Parse(suffix, CultureInfo.InvariantCulture) : 1;
            reward._extends = SaveGameHelper.defaultWeaponData(parts[0], rank);
        }

        return reward;
    }

    /// <summary>
    /// Indexes start at 0 and the shown numbers at 1, so index 4 reads 5.
    /// </summary>
    public void LoadMileStoneIndex(int index) => _mileStoneText.Text = (index + 1).ToString(CultureInfo.InvariantCulture);

    public void Load(StarRewardDesignElement row)
    {
        _row = row;
        _starUnlockText.Text = row.Star.ToString(CultureInfo.InvariantCulture);
        this.Named("Stars" + _starUnlockText.Text);
        _defaultLane.Load(CreateRewardData(row, isDefault: true));
        _battlePassLane.Load(CreateRewardData(row, isDefault: false));
    }

    public void SetLock(bool isLock)
    {
        _enoughImage.IsActive = !isLock;
        _defaultLane.SetLock(isLock, shines: true);
        // Without the pass the premium lane stays locked at a reached milestone too, while the
        // star in the middle goes by the stars alone.
        _battlePassLane.SetLock(isLock || !BattlePassManager.HasBattlePass, shines: false);
    }

    public void SetClaim(bool isDefault) => (isDefault ? _defaultLane : _battlePassLane).SetClaim();

    public void ResetClaim()
    {
        _defaultLane.ResetClaim();
        _battlePassLane.ResetClaim();
    }

    /// <summary>
    /// Replaces the earlier pair instead of adding to it, so binding the view again does not make
    /// one press count twice.
    /// </summary>
    public void SetOnClickCallback(Action<StarRewardDesignElement, RewardData> free,
        Action<StarRewardDesignElement, RewardData> premium) =>
        (_onClickDefaultReward, _onClickBPReward) = (free, premium);

    public void OnClickDefaultClaim() => _onClickDefaultReward?.Invoke(_row, CreateRewardData(_row, isDefault: true));

    public void OnClickBpClaim() => _onClickBPReward?.Invoke(_row, CreateRewardData(_row, isDefault: false));

    /// <summary>
    /// The full star has the size of the empty one and shares its place; SetLock switches it on
    /// once the milestone is reached.
    /// </summary>
    protected override Node Build() =>
        Stack(
            _defaultLane = new StarRewardLane(Tone.Blue, OnClickDefaultClaim).Named("Free").At(Anchor.Left, Space.Tiny),
            _battlePassLane = new StarRewardLane(Tone.Amber, OnClickBpClaim).Named("Premium").At(Anchor.Right, -Space.Tiny),
            Icon("star-empty", 200),
            _enoughImage = Stack(Glow(Tone.Amber, 260), Icon("star", 200)),
            _starUnlockText = Value(TextStyle.Label).CentredAt(Anchor.Centre, y: -6),
            Pill(_mileStoneText = Value(TextStyle.Tiny.Muted())).Padded(24, 2).CentredAt(Anchor.Centre, y: -98));
}
