namespace Gravewall.Game.DevTools.Clicker.Switches;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator : IVibrationSystem
{
    bool HasVibrator();
}

/// <summary>Runs the device's motor, if it has one and the vibration switch is on. A desktop has none to give.</summary>
public sealed class VibrationSystem(IVibrator? vibrator = null) : IVibrationSystem
{
    private IVibrator? Allowed => GlobalVars.Vibration == 1 && HasVibrator() ? vibrator : null;

    public bool HasVibrator() => vibrator?.HasVibrator() ?? false;

    public void Cancel() => Allowed?.Cancel();

    public void Vibrate() => Allowed?.Vibrate();

    public void Vibrate(long milliseconds) => Allowed?.Vibrate(milliseconds);

    public void Vibrate(long[] pattern, int repeat) => Allowed?.Vibrate(pattern, repeat);
}
