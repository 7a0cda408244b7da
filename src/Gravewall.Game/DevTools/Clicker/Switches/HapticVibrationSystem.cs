namespace Gravewall.Game.DevTools.Clicker.Switches;

/// <summary>A device's haptic feedback.</summary>
public interface IHaptics
{
    bool IsOn { get; set; }

    void PlayLightImpulse();
}

/// <summary>Answers every kind of vibration with one light impulse, while the vibration switch is on.</summary>
public sealed class HapticVibrationSystem : IVibrationSystem
{
    private readonly IHaptics _haptics;

    public HapticVibrationSystem(IHaptics haptics) => (_haptics, haptics.IsOn) = (haptics, true);

    public bool HasVibrator() => true;

    public void Cancel() { }

    public void Vibrate()
    {
        if (GlobalVars.Vibration == 1)
            _haptics.PlayLightImpulse();
    }

    public void Vibrate(long milliseconds) => Vibrate();

    public void Vibrate(long[] pattern, int repeat) => Vibrate();
}
