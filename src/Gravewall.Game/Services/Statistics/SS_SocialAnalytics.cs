/*
 * Implements each call of IStatisticSystem with an empty body, so a StatisticSystemController can
 * hold it without any event being recorded.
 */
namespace Gravewall.Game.Services.Statistics;

/// <summary>A statistics system that discards everything.</summary>
public sealed class SS_SocialAnalytics : IStatisticSystem
{
    public void Init() { }

    public void SendEvent(string eventName) { }

    public void SendLevelWinEvent(int levelNumb) { }

    public void SendLevelLooseEvent(int levelNumb) { }

    public void OnPause(bool isPaused) { }

    public void OnFocus(bool hasFocus) { }
}
