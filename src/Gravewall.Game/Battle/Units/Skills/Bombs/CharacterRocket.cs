namespace Gravewall.Game.Battle.Units.Skills.Bombs;

/// <summary>A bomb that always flies straight at its target.</summary>
public sealed class CharacterRocket : BaseBomb
{
    private const float FlySeconds = 1;

    public override void Launch(Vec3 targetPos, Action? onComplete)
    {
        Node.LookAt(targetPos);
        this.MoveTo(targetPos, FlySeconds).Eased(Ease.Linear).Then(onComplete);
    }
}
