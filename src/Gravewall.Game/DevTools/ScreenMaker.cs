namespace Gravewall.Game.DevTools;

/// <summary>Saves a numbered picture of the window at each press of S, after the pictures already in the data folder.</summary>
public sealed class ScreenMaker : Component
{
    private int _count;

    protected override void OnUpdate()
    {
        if (Keyboard.IsTyping || !Keyboard.WasPressed(Key.S))
            return;

        // A new run goes on from the last picture instead of writing over the first ones.
        var data = World.Current.Host.Data;
        do
            _count++;
        while (data.Exists(FileName(_count)));

        World.Current.Host.CaptureScreen(FileName(_count));
        Log.Info("ScreenShotDone");
    }

    private static string FileName(int number) => FormattableString.Invariant($"Screenshot{number}.png");
}
