/*
 * Moves the bomb by a tween chosen from MoveType, so PreInit has to come before Launch. With NONE
 * there is no tween, and onComplete is not called.
 */
namespace Gravewall.Game.Battle.Units.Skills.Bombs;

/// <summary>A bomb that is lobbed or flies straight, and faces its target on the way.</summary>
public sealed class CharacterGrenade : BaseBomb
{
    private const float FlySeconds = 1;
    private const float ThrowSeconds = 0.8f;
    private const float ThrowHeight = 3;

    private Vec3 _targetPos;
    private Tween? _flight;

    public override void Launch(Vec3 targetPos, Action? onComplete)
    {
        _targetPos = targetPos;
        Node.LookAt(targetPos);
        // A reused bomb may still hold an earlier flight, which would compete with the new one for
        // its position.
        _flight?.Kill();
        _flight = MoveType switch
        {
            MOVE_TYPE.FLY => this.MoveTo(targetPos, FlySeconds),
            MOVE_TYPE.THROW => this.JumpTo(targetPos, ThrowHeight, ThrowSeconds),
            _ => null,
        };
        _flight?.Eased(Ease.Linear).Then(onComplete);
    }

    protected override void OnUpdate()
    {
        if (_flight is { IsRunning: true })
            Node.LookAt(_targetPos);
    }
}
