/*
 * Shows charge as a share of the maximum set by Initialize, which also empties the gauge.
 * SetPowerValue and SetEnable both go through Show, which clears running tweens before either
 * starts its own, so the latest call wins. Each late update puts the bar back over its parent and
 * turns it to the camera.
 */
namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>The charge bar over the manual hero. It pulses at every change.</summary>
public sealed class UltimateBar : Component
{
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.1f;
    private const float PulseSeconds = 0.1f;
    private const float PulseScale = 1.1f;

    private Gauge _gauge = null!;
    private float _maxPower = 1;

    /// <summary>Where the bar stands from the hero's feet, in the world, whichever way the hero turns to aim.</summary>
    public Vec3 AboveFeet { get; init; }

    public float Fill => _gauge.Value;

    /// <summary>
    /// A maximum of at least 1 keeps the division in SetPowerValue from dividing by zero.
    /// </summary>
    public void Initialize(int MaxPowerCount) => (_maxPower, _gauge.Value) = (Math.Max(MaxPowerCount, 1), 0);

    public void SetPowerValue(float CurrentPower)
    {
        Show(opacity: 1);
        _gauge.Value = Math.Min(CurrentPower / _maxPower, 1);
        this.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(2, LoopKind.ThereAndBack);
    }

    public void SetEnable(bool enable)
    {
        // Starts from the opposite opacity and with the node active, so that a fade out can be
        // seen; the node is switched off only when the fade ends.
        Show(opacity: enable ? 0 : 1);
        var seconds = enable ? FadeInSeconds : FadeOutSeconds;
        this.TweenFloat(() => _gauge.Opacity, enable ? 1 : 0, seconds, value => _gauge.Opacity = value)
            .Eased(Ease.Linear)
            .Then(() => Node.IsActive = enable);
    }

    protected override Node Build() =>
        new Node().With(_gauge = new Gauge(new Vec2(1.2f, 0.2f))
        {
            Frame = Palette.Ink,
            Track = Palette.Panel.Dark,
            Trail = Palette.Trail,
            Fill = Palette.Of(Tone.Amber).Base,
        });

    protected override void OnLateUpdate()
    {
        if (Node.Parent is { } hero)
            Node.Position = hero.Position + AboveFeet;
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }

    private void Show(float opacity)
    {
        // Must come first: a fade out left running would switch the bar off after it was shown
        // again. The scale is reset because a pulse cut short leaves the bar enlarged.
        this.KillTweens();
        (Node.LocalScale, Node.IsActive, _gauge.Opacity) = (Vec3.One, true, opacity);
    }
}
