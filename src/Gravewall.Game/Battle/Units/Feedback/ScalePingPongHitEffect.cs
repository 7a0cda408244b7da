namespace Gravewall.Game.Battle.Units.Feedback;

/// <summary>Swells its object at one hit and lets it shrink back at the next.</summary>
public sealed class ScalePingPongHitEffect : Component
{
    private bool _isSwollen;

    public Vec3 force { get; init; }

    public void Hit()
    {
        Node.LocalScale += _isSwollen ? -force : force;
        _isSwollen = !_isSwollen;
    }
}
