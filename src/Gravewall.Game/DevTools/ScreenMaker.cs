namespace Gravewall.Game.DevTools;

/// <summary>Saves a numbered picture of the window at each press of S.</summary>
public sealed class ScreenMaker : Component
{
    private int _count;

    protected override void OnUpdate()
    {
        if (Keyboard.IsTyping || !Keyboard.WasPressed(Key.S))
            return;

        World.Current.Host.CaptureScreen(FormattableString.Invariant($"Screenshot{++_count}.png"));
        Log.Info("ScreenShotDone");
    }
}
