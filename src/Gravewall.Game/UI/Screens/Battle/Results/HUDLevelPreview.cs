namespace Gravewall.Game.UI.Screens.Battle.Results;

/// <summary>
/// A campaign level's stars and rewards, opened from the map; a level already reached can be played from here.
/// Arguments: rewards, bonus rewards, the level, its stars.
/// </summary>
public sealed partial class HUDLevelPreview : BaseHUD
{
    /// <summary>Above the campaign map.</summary>
    private const int SortingOrder = 37;

    private int _viewLevel;
    private bool _isReplayable;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        if (args is not [IReadOnlyList<Reward> rewards, IReadOnlyList<Reward> bonusRewards, int level, int stars])
            throw new ArgumentException("Expected rewards, bonus rewards, the level and its stars.", nameof(args));

        _viewLevel = level;
        _starHelper.Load(stars);
        _txtTitle.SetKey("HUD_LEVEL", level);
        _location.SetKey(DesignHelper.GetLocationIdByLevel(level));
        _rewardsView.Show(rewards, bonusRewards, LocalizeController.GetText(LOCALIZE_ID_PREF.THREE_STAR_REWARD));
        _isReplayable = SaveGameHelper.IsReplayable(SaveManager.Instance.Data, GameMode.CAMPAIGN_MODE, level);
        _btnPlay.IsInteractable = _isReplayable;
        SetSortingOrder(SortingOrder);
    }

    public void OnButtonPlay()
    {
        if (_isReplayable)
            GameMaster.instance.QuickPlayCampaignLevel(_viewLevel);
    }
}
