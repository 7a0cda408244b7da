namespace Gravewall.Game.DevTools.Clicker.Switches;

/// <summary>A setting that is on or off.</summary>
public abstract class SwitchModel
{
    /// <summary>True for the tick in which the stored state was read.</summary>
    public bool currentSwitchStateValueLoaded { get; private set; }

    public bool state { get; protected set; }

    public virtual void LoadCurrentStateValue() => currentSwitchStateValueLoaded = true;

    public abstract void StateChanged(bool isOn);

    public virtual void MyLateUpdate() => currentSwitchStateValueLoaded = false;
}
