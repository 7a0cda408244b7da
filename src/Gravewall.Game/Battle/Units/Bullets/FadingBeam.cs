/*
 * Shows a beam for a set time, with beam.Enabled as the only sign that one is running.
 */
namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>A bolt or beam that flares up between two points and dies away.</summary>
public sealed class FadingBeam(Beam beam) : Component
{
    private Action? _onComplete;
    private float _seconds;
    private float _left;

    public void Show(Vec3 from, Vec3 to, float seconds, Action? onComplete = null)
    {
        (beam.From, beam.To, beam.Tint, _onComplete) = (from, to, Colour.White, onComplete);
        // Zero seconds is allowed: the next update switches the beam off before anything is
        // divided by _seconds.
        _left = _seconds = seconds;
        beam.Enabled = true;
    }

    protected override Node Build() => beam.Node;

    protected override void OnEnable() => beam.Enabled = false;

    protected override void OnUpdate()
    {
        if (!beam.Enabled)
            return;

        _left -= Clock.DeltaTime;
        beam.Enabled = _left > 0;
        // The cube makes it fade fast at first: with half the time left, alpha is 0.125.
        if (beam.Enabled)
            beam.Tint = Colour.White.WithAlpha(MathF.Pow(_left / _seconds, 3));
        else
            _onComplete?.Invoke();
    }
}
