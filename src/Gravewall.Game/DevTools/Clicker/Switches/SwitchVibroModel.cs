/*
 * Keeps the vibration setting in GlobalVars, where HapticVibrationSystem looks it up, and in
 * Preferences. Loading sets it silently; a change may buzz.
 */
namespace Gravewall.Game.DevTools.Clicker.Switches;

/// <summary>The vibration switch, which answers with a buzz when it is turned on.</summary>
public sealed class SwitchVibroModel(IVibrationSystem vibrationSystem) : SwitchModel, IDisposable
{
    private const string Key = "vibro";
    private const long BuzzMilliseconds = 100;

    private IVibrationSystem? _vibrationSystem = vibrationSystem;

    public override void LoadCurrentStateValue()
    {
        base.LoadCurrentStateValue();
        GlobalVars.Vibration = Preferences.GetInt(Key, 1);
        state = GlobalVars.Vibration == 1;
    }

    public override void StateChanged(bool isOn)
    {
        (state, GlobalVars.Vibration) = (isOn, isOn ? 1 : 0);
        // Comes after GlobalVars.Vibration is set, because HapticVibrationSystem stays still
        // unless that is 1.
        if (isOn)
            _vibrationSystem?.Vibrate(BuzzMilliseconds);
        Preferences.SetInt(Key, GlobalVars.Vibration);
    }

    public void Dispose() => _vibrationSystem = null;
}
