namespace Gravewall.Game.UI.Framework;

/// <summary>Has the layout on its object place the children afresh on the next frame.</summary>
public sealed class AutoUpdateLayoutGroup : Component
{
    private Routine? _pending;

    public void Reload()
    {
        _pending?.Stop();
        _pending = StartRoutine(Restart(this.Get<Layout>()));
    }

    private static IEnumerator<Wait> Restart(Layout layout)
    {
        layout.Enabled = false;
        yield return Wait.NextFrame;
        layout.Enabled = true;
    }
}
