namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>A beam that flares up between two points and dies away, fast at first.</summary>
public sealed class FadingBeam(Beam beam) : Component
{
    private float _seconds;
    private float _left;

    public void Show(Vec3 from, Vec3 to, float seconds)
    {
        (beam.From, beam.To, beam.Tint) = (from, to, Colour.White);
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
        beam.Tint = Colour.White.WithAlpha(MathF.Pow(_left / _seconds, 4));
        beam.Enabled = _left > 0;
    }
}
