namespace Gravewall.Game.UI.Framework;

/// <summary>Bobs its object up and down for as long as it lives, from a second after its start.</summary>
public sealed class FloatingUI(float floatValueY, float duration, bool isLocal = true) : Component
{
    private const float StartDelay = 1;

    protected override void OnStart() => After(StartDelay, () =>
    {
        var rise = new Vec3(0, floatValueY, 0);
        var bob = isLocal ? this.MoveLocalTo(Node.LocalPosition + rise, duration) : this.MoveTo(Node.Position + rise, duration);
        bob.Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.ThereAndBack);
    });
}
