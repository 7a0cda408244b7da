/*
 * Shows hit points as a fill from 0 to 1, and fades the bar in and out. One tween drives the
 * opacity and ends by switching the node on or off; another drives the fill, and a new request
 * kills the running tween of its own sort. Both write through the virtual Value and Opacity, so a
 * subclass can put another widget behind them.
 */
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle.Damage;

/// <summary>A unit's hit-point bar, which floats in the world and faces the camera. Its first hit shows it.</summary>
public class HealthBar : Component
{
    protected const float FillSeconds = 1;
    private const float FadeSeconds = 0.3f;
    private const float Thickness = 0.11f;

    private Gauge _progressLine = null!;
    private Tween? _fade;
    private Tween? _filling;

    /// <summary>In world units.</summary>
    public float Width { get; init; } = 0.7f;

    public Tone Tone { get; init; } = Tone.Red;

    /// <summary>How full it shows, from 0 to 1.</summary>
    public virtual float Value { get => _progressLine.Value; protected set => _progressLine.Value = value; }

    protected virtual float Opacity { get => _progressLine.Opacity; set => _progressLine.Opacity = value; }

    public void EnableHPBar(bool enable, bool playFX)
    {
        _fade?.Kill();
        // A bar that fades out must stay active until the fade ends, so only its end step switches
        // the node off.
        Node.IsActive = enable || playFX;
        if (playFX)
            Fade(enable);
        else
            Opacity = 1;

        UpdateHPBarRotation();
    }

    public virtual void SetHp(float currentHp, float maxHp) => SetNormalizedValue(currentHp / maxHp, withAnim: false);

    public virtual void SetNormalizedValue(float value, bool withAnim)
    {
        // A unit with 0 of 0 hit points gives NaN, which would spoil the gauge, so the last fill
        // stays.
        if (float.IsNaN(value))
            return;

        _filling?.Kill();
        if (withAnim)
            _filling = FillTo(value).Eased(Ease.InOutSine);
        else
            Value = value;
    }

    public virtual void PlayAnimSetHP(float targetHP, float maxHP, bool withAnim) =>
        SetNormalizedValue(targetHP / maxHP, withAnim);

    public void playAnimGetHit() => this.Find<PulseEffect>()?.Pulse();

    public virtual void UpdateHPBarRotation()
    {
        // Copies the camera's rotation instead of aiming at its position, so the bar lies parallel
        // to the screen. Without a camera it keeps its rotation.
        if ((GamePlayController.instance?.GetMainCamera() ?? Camera.Main) is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }

    protected Tween FillTo(float value) => this.TweenFloat(() => Value, value, FillSeconds, step => Value = step);

    /// <summary>
    /// The thickness grows with the square root of the width: 0.7 wide gives 0.11, and 2.8 wide
    /// gives 0.22, not 0.44.
    /// </summary>
    protected override Node Build() =>
        new Node().Inactive().With(_progressLine = new Gauge(new Vec2(Width, Thickness * MathF.Sqrt(Width / 0.7f)))
        {
            Frame = Palette.Ink,
            Trail = Palette.Trail,
            Fill = Palette.Of(Tone).Base,
        });

    private void Fade(bool fadesIn) =>
        _fade = this.TweenFloat(() => Opacity, fadesIn ? 1 : 0, FadeSeconds, step => Opacity = step)
            .Eased(Ease.InOutSine)
            .Then(() => Node.IsActive = fadesIn);
}
