namespace Gravewall.Game.DevTools.Clicker.Hints;

/// <summary>A hint that goes for good once the player has done what it shows.</summary>
public abstract class OneTimeHint(string preferenceKey) : Component
{
    /// <summary>1 once it has been followed.</summary>
    public int progress { get; private set; }

    protected override void OnStart()
    {
        progress = Preferences.GetInt(preferenceKey);
        if (progress == 1)
            Node.IsActive = false;
    }

    protected void Complete()
    {
        if (progress == 1)
            return;

        progress = 1;
        Preferences.SetInt(preferenceKey, progress);
        Node.IsActive = false;
    }
}

/// <summary>Points at the first upgrade. It starts hidden either way.</summary>
public sealed class FingerHint() : OneTimeHint("buyint")
{
    public void OnBuy() => Complete();

    protected override void OnStart()
    {
        base.OnStart();
        Node.IsActive = false;
    }
}

/// <summary>Shows that the pointer can be dragged.</summary>
public sealed class SwipeHint() : OneTimeHint("swipeint")
{
    public void OnDrag() => Complete();
}
