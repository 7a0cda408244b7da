/*
 * Runs the star reward screen: it compares the player's star total with the milestones, claims
 * free and premium rewards, and draws the total as a bar along the list. PreInit reads the total,
 * finds the rows around it and calls Load, which refreshes the rows and starts a routine that
 * scrolls and then animates the bar. While no animation runs, OnLateUpdate places the bar. The
 * claims and the last shown total live in the save; the total and its two rows are fixed from one
 * PreInit to the next.
 */
using System.Globalization;
using Gravewall.Game.Economy.Offers;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.Progression.Stars;

/// <summary>
/// The milestones of the campaign's star total, each with a free reward and one for holders of the premium pass.
/// </summary>
public sealed partial class HUDStarReward : BaseHUD
{
    private const float SnapDelay = 0.2f;
    private const float FillDelay = 0.1f;
    private const float FillTime = 0.5f;

    private StarRewardListAdapater _listAdapter = null!;
    private Node _starBar = null!;
    private Node _buyBPButton = null!;
    private Node _activatedBP = null!;
    private UIText _totalText = null!;
    private int _currentStar;
    /// <summary>
    /// Indexes into Rows, not star counts. Equal indexes mean that the total is still below the
    /// first milestone.
    /// </summary>
    private (int A, int B)? _nearMileStone;
    private Tween? _starBarAnim;
    private float _starBarY;

    private static IReadOnlyList<StarRewardDesignElement> Rows =>
        DesignManager.instance.starRewardDesign.StarRewardDesignElements;
    private static StarData Saved => SaveManager.Instance.Data.StarData;

    /// <summary>
    /// A reached row adds up to 2: three reached rows with nothing claimed give 6 with the pass and
    /// 3 without.
    /// </summary>
    public static int GetCanClaimRewardCount()
    {
        var total = SaveGameHelper.GetTotalStar();
        return Rows.Sum(row => CountWaiting(row, total));
    }

    /// <summary>
    /// The total must be passed strictly: with rows at 10 and 20, a total of 10 gives the row of
    /// 20. Beyond the end the last row is returned, so the table needs at least one row, in rising
    /// order.
    /// </summary>
    public static StarRewardDesignElement GetNextMileStone(int currentTotalStar) =>
        Rows.FirstOrDefault(row => row.Star > currentTotalStar) ?? Rows[^1];

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        if (!isInit)
            Init();

        _currentStar = SaveGameHelper.GetTotalStar();
        // Reads _currentStar, so the total has to be set before this.
        _nearMileStone = FindNearStarMileStone();
        _totalText.Text = _currentStar.ToString(CultureInfo.InvariantCulture);
        Load(runAnim: true);
    }

    public override void Init()
    {
        _listAdapter.Init();
        _listAdapter.SetItems(Rows.Select((row, index) =>
            new StarRewardItemModel(index, row, OnClickDefaultReward, OnClickBPReward)));
        base.Init();
    }

    /// <summary>
    /// OnLateUpdate hides the home bars while the page is open, so they are brought back on the way
    /// out.
    /// </summary>
    public override void OnButtonBack()
    {
        ShowHomeBars(true);
        base.OnButtonBack();
    }

    public void OnClickBuyBP() => BattlePassManager.BuyBP(isTaken =>
    {
        if (isTaken)
            Load(runAnim: false);
    });

    public void Load(bool runAnim)
    {
        _buyBPButton.IsActive = !BattlePassManager.HasBattlePass;
        _activatedBP.IsActive = BattlePassManager.HasBattlePass;
        UpdateRewardState();
        StartRoutine(CheckToSnap(runAnim));
    }

    /// <summary>
    /// Copies the locks and the saved claims into the models and then redraws. A claim mark is only
    /// added here, never taken away.
    /// </summary>
    public void UpdateRewardState()
    {
        foreach (var entry in _listAdapter.Data)
        {
            var star = entry.designElement.Star;
            entry.SetLock(_currentStar < star);
            if (Saved.ClaimedDefault.Contains(star))
                entry.SetClaim(isDefault: true);
            if (Saved.ClaimedBattlePass.Contains(star))
                entry.SetClaim(isDefault: false);
        }

        _listAdapter.Refresh();
    }

    /// <summary>The two rows that the total lies between: the first twice below the track, and the last two beyond it.</summary>
    public (int A, int B)? FindNearStarMileStone()
    {
        // With rows at 10, 20 and 30, a total of 20 fits the first pair and gives (0, 1), 5 gives
        // (0, 0) and 35 gives (1, 2).
        for (var index = 0; index < Rows.Count - 1; index++)
        {
            if (Rows[index].Star <= _currentStar && _currentStar <= Rows[index + 1].Star)
                return (index, index + 1);
        }

        if (Rows[^1].Star < _currentStar)
            return (Rows.Count - 2, Rows.Count - 1);
        return Rows[0].Star <= _currentStar ? null : (0, 0);
    }

    /// <summary>The first row with a reward to claim, or -1.</summary>
    public int FindNearCanClaim() => Rows.ToList().FindIndex(row => CountWaiting(row, _currentStar) > 0);

    /// <summary>Runs the bar down from the top if the total has changed since it was last shown.</summary>
    public void UpdateStarBar()
    {
        if (_currentStar != Saved.LastTotalStarInHUDHome)
        {
            _starBarAnim?.Kill();
            MoveStarBar(0);
            _starBarAnim = _starBar.TweenFloat(() => _starBarY, GetNextStarBarPosition().Y, FillTime, MoveStarBar);
        }

        Saved.LastTotalStarInHUDHome = _currentStar;
    }

    /// <summary>Where the bar ends, from the top of the list; y is negative downwards.</summary>
    public Vec2 GetNextStarBarPosition()
    {
        // Leaves the bar empty below the first milestone, and keeps a zero star difference out of
        // the division below.
        if (_nearMileStone is not var (a, b) || a == b)
            return Vec2.Zero;

        // Goes from centre to centre by the share of stars: with rows of 10 and 20 stars at -140
        // and -420, a total of 15 gives -140 - 280 * 5 / 10 = -280. A total beyond the second row
        // runs on at the same slope.
        if (RowY(a) is { } yA && RowY(b) is { } yB)
            return new Vec2(0, yA - (Math.Abs(yB - yA) * (_currentStar - Rows[a].Star) / (Rows[b].Star - Rows[a].Star)));

        // At least one of the two rows has no view now, so the bar is full if the total is above
        // the last visible row, and empty otherwise.
        var isBelowView = _listAdapter.VisibleHolders is [.., var last] && _currentStar > Rows[last.ItemIndex].Star;
        return new Vec2(0, isBelowView ? -_listAdapter.ViewLength : 0);
    }

    protected override void OnLateUpdate()
    {
        // A popup over the track may bring the bars back.
        if (!IsHidden)
            ShowHomeBars(false);
        // Follows the rows as the list scrolls, but leaves the bar alone while the tween moves it.
        if (_starBarAnim is not { IsRunning: true })
            MoveStarBar(GetNextStarBarPosition().Y);
    }

    private static int CountWaiting(StarRewardDesignElement row, int totalStar)
    {
        if (row.Star > totalStar)
            return 0;

        var isFreeWaiting = !Saved.ClaimedDefault.Contains(row.Star);
        var isPremiumWaiting = BattlePassManager.HasBattlePass && !Saved.ClaimedBattlePass.Contains(row.Star);
        return (isFreeWaiting ? 1 : 0) + (isPremiumWaiting ? 1 : 0);
    }

    private static void ShowHomeBars(bool isShown)
    {
        MainMenuCanvas.instance?.ShowTab(isShown);
        MainMenuCanvas.instance?.ShowCurrency(isShown);
    }

    private IEnumerator<Wait> CheckToSnap(bool runAnim)
    {
        yield return Wait.UnscaledSeconds(SnapDelay);

        var waiting = FindNearCanClaim();
        // Goes to the first waiting reward, else to the row at or before the total, else to the
        // top. The scroll comes before the bar, whose end is measured from the rows in view.
        _listAdapter.ScrollToIndex(waiting >= 0 ? waiting : _nearMileStone?.A ?? 0);
        yield return Wait.UnscaledSeconds(FillDelay);

        if (runAnim)
            UpdateStarBar();
    }

    /// <summary>
    /// The height of the row's centre against the top of the list, negative below it, or null when
    /// the list holds no view for the row.
    /// </summary>
    private float? RowY(int index) => _listAdapter.HolderOf(index) is { } row
        ? UIRect.Of(row.Root).BoundsIn(_listAdapter).Centre.Y - _listAdapter.Rect.LocalBounds.Max.Y
        : null;

    private void MoveStarBar(float y)
    {
        // Keeps the uncut value for the tween to start from. A y of -300 gives a bar 300 high, cut
        // at the length of the view, and 0 hides it.
        _starBarY = y;
        _starBar.Height(Math.Clamp(-y, 0, _listAdapter.ViewLength)).IsActive = y < 0;
    }

    private void OnClickDefaultReward(StarRewardDesignElement row, RewardData reward) => Claim(Saved.ClaimedDefault, row, reward);

    private void OnClickBPReward(StarRewardDesignElement row, RewardData reward) => Claim(Saved.ClaimedBattlePass, row, reward);

    /// <summary>
    /// Claims are kept by star count, not by row index, so each milestone needs a star count of its
    /// own.
    /// </summary>
    private void Claim(ICollection<int> claimedInLane, StarRewardDesignElement row, RewardData reward)
    {
        if (claimedInLane.Contains(row.Star))
            return;

        claimedInLane.Add(row.Star);
        SaveManager.Instance.SetDataDirty();
        MasterCanvas.CurrentMasterCanvas?.ShowRewardSimpleHUD([reward], autoCollect: true);
        UpdateRewardState();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.CLAIM_STAR_REWARD);
    }
}
