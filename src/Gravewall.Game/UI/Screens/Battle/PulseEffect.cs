namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>Swells its object for a moment, as a bar does when its unit is hit.</summary>
public sealed class PulseEffect : Component
{
    private const float SwellSeconds = 0.1f;

    private Vec3 _initScale;
    private Tween? _pulse;

    public float scaleToValue { get; init; } = 1.08f;

    /// <summary>Ignored while a pulse runs.</summary>
    public void Pulse()
    {
        if (_pulse is { IsRunning: true })
            return;

        this.KillTweens();
        Node.LocalScale = _initScale;
        _pulse = this.ScaleTo(_initScale * scaleToValue, SwellSeconds).Eased(Ease.Linear).Looped(2, LoopKind.ThereAndBack);
    }

    protected override void OnCreate() => _initScale = Node.LocalScale;
}
