/*
 * Offers a crate's rewards and pays out the chosen list. PreInit reads the arguments and fills
 * both grids, Show pauses the battle, and either button ends in Claim, the larger offer only after
 * a watched video. Claim hides the screen, which lifts the pause, and Pay adds the rewards shortly
 * afterwards.
 */
namespace Gravewall.Game.UI.Screens.Battle.Results;

/// <summary>
/// A tapped crate's two offers over the paused battle: its supplies, or more of them for a video. One must be taken.
/// Arguments: the <see cref="HUDAirDropData"/>, and whether only the larger offer stands.
/// </summary>
public sealed partial class HUDAirDrop : BaseHUD
{
    private const float PayDelaySeconds = 0.3f;
    private const string ClaimKey = "AIR_DROP_CLAIM";
    private const string ClaimExtraKey = "AIR_DROP_CLAIM_EXTRA";

    private List<RewardData> _listRewardNormal = [];
    private List<RewardData> _listMergedReward = [];
    private bool _isVideoPending;

    /// <summary>
    /// Blocks both buttons while a video is pending or once the screen is hidden, so that one crate
    /// is not claimed twice.
    /// </summary>
    private bool CanClaim => !IsHidden && !_isVideoPending;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // Missing or mistyped arguments fall back to empty lists and to both offers standing.
        var data = args.ElementAtOrDefault(0) as HUDAirDropData ?? new HUDAirDropData([], []);
        var forceClaimExtra = args.ElementAtOrDefault(1) is true;
        _btnClaimNormal.SetActive(!forceClaimExtra);
        _btnClaimExtra.Caption.SetKey(forceClaimExtra ? ClaimKey : ClaimExtraKey);

        _listRewardNormal = data._listRewardNormal;
        // The larger offer is merged from both lists, so it is paid in place of the plain one and
        // not on top of it.
        _listMergedReward = SaveGameHelper.MergeReward(data._listRewardNormal, data._listRewardExtra);
        Fill(_rectSupply, _listRewardNormal);
        Fill(_rectMultiSupply, _listMergedReward);
    }

    public override void Show(Action<bool>? showComplete = null, bool addStack = true)
    {
        base.Show(showComplete, addStack);
        GamePlayController.instance?.SetPauseGameplay(true, this);
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        base.Hide(hideComplete);
        InGameCanvas.instance?._gamePannelView.ResetAddOnPannel();
        // Passes the same owner as the call in Show, so the two stay a pair.
        GamePlayController.instance?.SetPauseGameplay(false, this);
    }

    public override void OnButtonBack() { }

    public void OnButtonClaim()
    {
        if (CanClaim)
            Claim(_listRewardNormal);
    }

    public void OnButtonClaimExtra()
    {
        if (!CanClaim)
            return;

        // Held in a local so that the video pays the list offered at the press, even if the field
        // is replaced meanwhile.
        var rewards = _listMergedReward;
        _isVideoPending = true;
        AdsManager.instance.ShowAdsReward((isWatched, _) =>
        {
            // Cleared before the result is checked, so a video left early makes both buttons
            // usable again.
            _isVideoPending = false;
            if (!isWatched)
                return;

            TopLayerCanvas.instance.ShowHUDLoading(false);
            Claim(rewards);
        });
    }

    private static void Fill(Node group, List<RewardData> rewards)
    {
        // Items from an earlier crate are removed first, or they would show beside the new ones.
        group.DespawnAllChild();
        foreach (var reward in rewards)
            Pool.Spawn(POOL_PREF.REWARD_ITEM_VIEW, group)?.Scaled(1).Get<RewardItemView>()
                .Initialize(reward, autoHideText: false);
    }

    private static void Pay(List<RewardData> rewards)
    {
        SaveGameHelper.AddRewards(SaveManager.Instance.Data, rewards);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ADD_ADON);
        TopLayerCanvas.instance.ShowRewardSimpleHUD(rewards, autoCollect: false);
    }

    /// <summary>The payment belongs to the run, so leaving the battle at once loses nothing.</summary>
    private void Claim(List<RewardData> rewards)
    {
        // Hiding comes first, so CanClaim already refuses further taps during the 0.3 seconds
        // before payment.
        Hide();
        Routine.After(PayDelaySeconds, () => Pay(rewards), Owner.Run);
    }
}
