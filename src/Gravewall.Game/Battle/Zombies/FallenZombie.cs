using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.Battle.Zombies;

/// <summary>A body double that acts out a zombie's death, so that the zombie itself can go back to the pool at once.</summary>
internal sealed class FallenZombie(ZombieLook look) : Component
{
    private static readonly Dictionary<string, Template> Templates =
        ZombieLooks.All.ToDictionary(look => look.Id, look => new Template($"{look.Id}_FALLEN", () => new FallenZombie(look)));

    private Animator _animator = null!;

    public static void LeaveInPlaceOf(Zombie zombie) => LeaveInPlaceOf(zombie.Look, zombie.Body.Node);

    public static void LeaveInPlaceOf(ZombieLook look, Node body)
    {
        var fallen = Pool.Spawn(Templates[look.Id], position: body.Position, rotation: body.Rotation).Get<FallenZombie>();
        fallen.Node.LocalScale = body.LocalScale;
        fallen._animator.Play(ZombieLook.DeathState);
    }

    protected override Node Build()
    {
        var body = look.NewBody();
        _animator = body.Get<Animator>();
        return body;
    }

    protected override void OnUpdate()
    {
        if (_animator.Phase >= 1)
            this.Despawn();
    }
}
