/*
 * Presents two offers to jump ahead in idle mode and carries out the chosen one. PreInit takes the
 * offer and writes the texts; the free button goes through a rewarded video and the other through
 * a diamond payment, and both end in DoSkipIdleLevel. That step moves the saved progress, pays the
 * tokens, restarts the battle and closes the screen.
 */
using System.Globalization;

namespace Gravewall.Game.Progression.Idle;

/// <summary>
/// Offers a team that has outgrown its idle level to jump ahead, for a video or for diamonds. The battle waits meanwhile.
/// Its argument is an <see cref="IdleSkipLevelData"/>.
/// </summary>
public sealed partial class HUDIdleSkipLevel : BaseHUD
{
    private readonly UIText _freeLevelText = Value(TextStyle.Title);
    private readonly UIText _maxLevelText = Value(TextStyle.Title);
    private readonly IconAmount _freeTokens = Amount("token", TextStyle.Label);
    private readonly IconAmount _maxTokens = Amount("token", TextStyle.Label);
    private SkinnedButton _maxButton = null!;

    /// <summary>
    /// Stays at zeros until PreInit receives an offer; arguments of another shape leave it
    /// unchanged.
    /// </summary>
    public IdleSkipLevelData Data { get; set; } = new(0, 0, 0, 0, 0);

    private static UserData UserData => SaveManager.Instance.Data;
    private static bool IsInIdleBattle => GameMaster.instance.currentMode == GameMode.IDLE_MODE;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        if (args is [IdleSkipLevelData data, ..])
            Data = data;

        // Skips are relative to the current level: at level 40, a FreeSkipLevel of 5 shows 45.
        var current = SaveGameHelper.GetCurrentIdleLevel();
        _freeLevelText.Text = Whole(current + Data.FreeSkipLevel);
        _freeTokens.Number.Text = GameUtils.CurrencyConvert(Data.FreeSkipToken);
        _maxLevelText.Text = Whole(current + Data.MaxSkipLevel);
        _maxTokens.Number.Text = GameUtils.CurrencyConvert(Data.MaxSkipToken);
        _maxButton.Caption.Text = GameUtils.CurrencyConvert(Data.PriceMaxSkip);
    }

    public void OnButtonSkipFree() => AdsManager.instance.ShowAdsReward((isWatched, _) =>
    {
        if (isWatched)
            DoSkipIdleLevel(Data.FreeSkipLevel, Data.FreeSkipToken);
    });

    public void OnButtonSkipMax()
    {
        // The mode is tested before the diamonds are taken, because DoSkipIdleLevel does nothing
        // outside an idle battle and the price would be lost.
        if (UserData.Inventory.TotalDiamond < Data.PriceMaxSkip)
            MasterCanvas.CurrentMasterCanvas?.ShowNotEnoughHUD(CurrencyType.DIAMOND, Data.PriceMaxSkip, forceShow: true);
        else if (IsInIdleBattle && SaveGameHelper.DecreaseDiamond(UserData, Data.PriceMaxSkip))
            DoSkipIdleLevel(Data.MaxSkipLevel, Data.MaxSkipToken);
    }

    public void DoSkipIdleLevel(int levelToSkip, long tokens = 0)
    {
        // The video answers through a callback, so the mode is checked here as well.
        if (!IsInIdleBattle)
            return;

        var target = SaveGameHelper.GetCurrentIdleLevel() + levelToSkip;
        SaveGameHelper.OverwritePlayerProgress(UserData, GameMode.IDLE_MODE, target);
        UserData.GameData.IdleProgress.CurrentWave = 1;
        CurrencyModels.instance.AddCurrency(CurrencyType.TOKEN, tokens);
        SaveManager.Instance.SetDataDirty();
        // The running level model must agree with the save before the restart below.
        if (LevelModel.instance is { } level)
            (level.currentLevel, level.currentWave) = (target, 1);

        GamePlayController.instance?.RestartIdleMode();
        Hide();
    }

    private static string Whole(long number) => number.ToString(CultureInfo.InvariantCulture);
}
