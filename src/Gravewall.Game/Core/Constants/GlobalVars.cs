namespace Gravewall.Game.Core.Constants;

/// <summary>The sound and vibration switches of the settings models: 1 is on, 0 is off.</summary>
public static class GlobalVars
{
    public static int Sound
    {
        get => World.State<Switches>().Sound;
        set => World.State<Switches>().Sound = value;
    }

    public static int Vibration
    {
        get => World.State<Switches>().Vibration;
        set => World.State<Switches>().Vibration = value;
    }

    private sealed class Switches
    {
        public int Sound { get; set; } = 1;

        public int Vibration { get; set; } = 1;
    }
}
