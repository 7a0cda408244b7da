namespace Gravewall.Game.DevTools.Clicker.Switches;

/// <summary>Shakes the device.</summary>
public interface IVibrationSystem
{
    void Cancel();

    void Vibrate();

    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds off and on, in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats; -1 plays it once.</param>
    void Vibrate(long[] pattern, int repeat);
}
