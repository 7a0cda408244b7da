/*
 * Applies the sound setting to GlobalVars and the AudioSystem, on loading and on a change, and
 * stores it on a change.
 */
namespace Gravewall.Game.DevTools.Clicker.Switches;

/// <summary>The sound switch, which mutes music and effects together.</summary>
public sealed class SwitchSoundModel : SwitchModel, IDisposable
{
    private const string Key = "sound";

    public override void LoadCurrentStateValue()
    {
        base.LoadCurrentStateValue();
        // Sound is on when nothing is stored; any number but 1 is off.
        Apply(Preferences.GetInt(Key, 1) == 1);
    }

    public override void StateChanged(bool isOn)
    {
        Apply(isOn);
        // Must follow Apply, which sets the GlobalVars.Sound saved here.
        Preferences.SetInt(Key, GlobalVars.Sound);
    }

    public void Dispose() { }

    private void Apply(bool isOn)
    {
        (state, GlobalVars.Sound) = (isOn, isOn ? 1 : 0);
        if (isOn)
            AudioSystem.instance.Unmute();
        else
            AudioSystem.instance.Mute();
    }
}
