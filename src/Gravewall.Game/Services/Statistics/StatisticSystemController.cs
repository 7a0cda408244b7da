/*
 * Keeps a list of statistic systems and repeats each call on them, one after another, before
 * returning. Init reaches only the systems added by then, so add them first; a later one still
 * receives events and pause or focus changes.
 */
namespace Gravewall.Game.Services.Statistics;

/// <summary>Passes the clicker template's statistics to every system, in the order they were added.</summary>
public sealed class StatisticSystemController : Component
{
    private readonly List<IStatisticSystem> _statisticSystemList = [];

    public void AddStatisticSystem(IStatisticSystem system)
    {
        // A system that is already listed is not added again, so it gets each event once.
        if (!_statisticSystemList.Contains(system))
            _statisticSystemList.Add(system);
    }

    public void Init() => _statisticSystemList.ForEach(system => system.Init());

    public void SendEvent(string eventName) => _statisticSystemList.ForEach(system => system.SendEvent(eventName));

    public void SendLevelWinEvent(int levelNumb) => _statisticSystemList.ForEach(system => system.SendLevelWinEvent(levelNumb));

    public void SendLevelLooseEvent(int levelNumb) =>
        _statisticSystemList.ForEach(system => system.SendLevelLooseEvent(levelNumb));

    protected override void OnPause(bool isPaused) => _statisticSystemList.ForEach(system => system.OnPause(isPaused));

    protected override void OnFocus(bool hasFocus) => _statisticSystemList.ForEach(system => system.OnFocus(hasFocus));
}
