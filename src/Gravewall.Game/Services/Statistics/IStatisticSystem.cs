namespace Gravewall.Game.Services.Statistics;

/// <summary>A receiver of the clicker template's statistics.</summary>
public interface IStatisticSystem
{
    void Init();

    void SendEvent(string eventName);

    void SendLevelWinEvent(int levelNumb);

    void SendLevelLooseEvent(int levelNumb);

    void OnPause(bool isPaused);

    void OnFocus(bool hasFocus);
}
