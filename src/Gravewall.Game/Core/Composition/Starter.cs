using Gravewall.Game.Services.Ads.Systems;
using Gravewall.Game.Services.Statistics;

namespace Gravewall.Game.Core.Composition;

/// <summary>Starts the idle-clicker framework's systems once <see cref="ContextMain"/> has bound them.</summary>
public sealed class Starter(BaseAdSystem baseAdSystem, StatisticSystemController statisticSystem) : Component, IDisposable
{
    private MainController? _mainController = new();

    public void Init()
    {
        this.Inject();
        baseAdSystem.Init();
        _mainController?.Init();
        statisticSystem.AddStatisticSystem(new SS_SocialAnalytics());
        statisticSystem.Init();
    }

    public void Dispose() => _mainController = null;

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            _mainController?.SaveAllData();
    }
}

/// <summary>
/// The framework's top controller. The game keeps its data elsewhere, so there is nothing for it to start or save.
/// </summary>
public sealed class MainController : IDisposable
{
    public void Init() { }

    public void SaveAllData() { }

    public void Dispose() { }
}
