using Gravewall.Art.Maps.Atlas;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Screens.Map;

/// <summary>The campaign map: a road of pages that runs upwards, opened at the highest level reached.</summary>
public sealed partial class HUDSelectCampaignLevel : BaseHUD
{
    /// <summary>The share of the view's height by which the page that it snaps to starts above it.</summary>
    private const float SnapOffset = -0.2f;

    /// <summary>The least room between the top of the view and the flagged marker.</summary>
    private const float FlagHeadroom = 480;

    private static readonly string[] LocationKeys = [.. Region.All.Select((_, index) => $"LOCATION_{index + 1}_NAME")];

    private readonly IReadOnlyList<MapData> _pages = new MapDatasScriptableObject().mapDatas;
    private MapUIListAdapter _listAdapter = null!;
    private UIImage _topBG = null!;
    private UIImage _belowBG = null!;
    private UIImage _fakeBarTop = null!;
    private UIImage _fakeBarBelow = null!;
    private UIText _mapName = null!;
    private int _namedLocation = -1;

    public static HUDSelectCampaignLevel? Instance => Instances.Find<HUDSelectCampaignLevel>();

    /// <summary>The level that carries the flag.</summary>
    public static int CurrentLevel =>
        Math.Clamp(SaveGameHelper.GetMaxCampaignLevel(), 1, AtlasPage.All.Count * MapItemUI.LevelsPerPage);

    /// <summary>The only flag, which the current level's marker borrows while it is in view.</summary>
    public Node Flag { get; private set; } = null!;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        if (isInit)
            AutoSnap();
        else if (_listAdapter.IsInitialised)
            Init();
        else
            _listAdapter.Initialised += Init;
    }

    public override void Init()
    {
        (_topBG.Colour, _fakeBarTop.Colour) = (_pages[^1].bgColor, _pages[^1].roadColor);
        (_belowBG.Colour, _fakeBarBelow.Colour) = (_pages[0].bgColor, _pages[0].roadColor);
        _listAdapter.SetItems(_pages.Reverse());
        AutoSnap();
        base.Init();
    }

    /// <summary>A page's last level already counts towards the next page.</summary>
    public void AutoSnap()
    {
        var target = _pages.Count - 1 - (SaveGameHelper.GetMaxCampaignLevel() / MapItemUI.LevelsPerPage);
        var snapped = target >= 0 ? _listAdapter.DistanceOfIndex(target, SnapOffset) : 0;

        // The snap cuts off the top of the page, where the flag may be.
        var (page, stop) = Math.DivRem(CurrentLevel - 1, MapItemUI.LevelsPerPage);
        var flagged = _listAdapter.DistanceOfIndex(_pages.Count - 1 - page, pivot: 1) - _pages[page].marker[stop].localPosition.Y;
        _listAdapter.Distance = Math.Max(0, Math.Min(snapped, flagged - FlagHeadroom));
    }

    public override void OnButtonBack() => MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_HOME, hideCurrentHUD: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instances.Set(this);
    }

    protected override void OnLateUpdate()
    {
        if (PageInTheMiddle() / AtlasPage.PagesPerRegion is { } location && location != _namedLocation)
            _mapName.SetKey(LocationKeys[_namedLocation = location]);
    }

    private int? PageInTheMiddle()
    {
        var holders = _listAdapter.VisibleHolders;
        var (nearest, nearestDistance) = ((int?)null, float.MaxValue);
        for (var i = 0; i < holders.Count; i++)
        {
            var distance = Vec3.Distance(holders[i].Root.Position, _listAdapter.Node.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (_pages.Count - 1 - holders[i].ItemIndex, distance);
        }

        return nearest;
    }
}
