namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>Two quick sweeps of light over the image on its object, for a level just bought.</summary>
public sealed class SuccessShine : Component
{
    private const float SweepSeconds = 0.25f;

    private UIShine _shine = null!;

    public void Play()
    {
        _shine.PlayOnce();
        AfterUnscaled(SweepSeconds, _shine.PlayOnce);
    }

    protected override void OnCreate() => _shine = Node.Attach(new UIShine { Enabled = false, Duration = SweepSeconds });
}
