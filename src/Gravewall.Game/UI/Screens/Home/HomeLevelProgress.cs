/*
 * Fills a plate with ten pooled level items over a progress rail. ResetLayer schedules the build,
 * BuildRow reads the highest level from the save and loads each item, and CleanUp stops a pending
 * build and gives the items back.
 */
namespace Gravewall.Game.UI.Screens.Home;

/// <summary>
/// The row of ten campaign levels that holds the highest one reached. It is built once, shortly after home opens.
/// </summary>
public sealed class HomeLevelProgress : UIComponent
{
    private const int LevelsInRow = 10;
    private const float BuildDelaySeconds = 0.5f;

    private readonly List<HomeLevelProgressItem> _items = [];
    private RowLayout _row = null!;
    private ProgressBar _rail = null!;
    private Routine? _pendingBuild;
    private bool _isBuilt;

    public static Colour GetStateColor(int level, int currentLevel) =>
        level < currentLevel ? Palette.Confirm.Base : level > currentLevel ? Palette.Slate.Light : Palette.Gold.Base;

    /// <summary>Marks the row as built without building it.</summary>
    public void Init() => _isBuilt = true;

    /// <summary>
    /// The ??= keeps the first routine, so repeated calls schedule a single build.
    /// </summary>
    public void ResetLayer() => _pendingBuild ??= After(BuildDelaySeconds, BuildRow);

    public void CleanUp()
    {
        _pendingBuild?.Stop();
        _items.ForEach(item => item.Despawn());
        _items.Clear();
    }

    protected override Node Build() =>
        Picture(Skins.Plate(Tone.Slate)).Named("LevelTrack").Size(1182, 170).Containing(
            _rail = Bar(Tone.Green, HomeLevelProgressItem.Pitch * (LevelsInRow - 1), 30).CentredAt(Anchor.Centre, y: 6),
            _row = Row(0).CentredAt(Anchor.Centre, y: 6));

    private void BuildRow()
    {
        if (_isBuilt)
            return;

        Init();
        var current = SaveGameHelper.GetMaxCampaignLevel();
        var next = DesignHelper.GetNearestNextCustomReward(current);
        // Counts the levels that come before the current one in its row: at level 23 it is 22 % 10
        // = 2, so the row runs from 21 to 30.
        var passed = (current - 1) % LevelsInRow;
        foreach (var level in Enumerable.Range(current - passed, LevelsInRow))
        {
            var item = Pool.Spawn(HomeAssets.LevelProgressItem, _row.Node).Get<HomeLevelProgressItem>().Scaled(1);
            item.Load(level, GetStateColor(level, current), next, level == next?.LevelReward);
            item.ShowCurrent(level == current);
            _items.Add(item);
        }

        // Ten items have nine gaps between their centres, so two passed levels fill 2 / 9 of the
        // rail, up to the third item.
        _rail.Value = passed / (LevelsInRow - 1f);
    }
}
