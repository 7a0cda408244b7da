/*
 * Runs one walking target of the home backdrop. Initialize must come first: it sets the speed,
 * body and health and marks the zombie as live. Whoever drives it then calls UpdateZombie for each
 * step, until the wall is reached and the attack animation takes over. When health reports a
 * death, OnZombieDie leaves a fallen body, tells ActionZombieDie and despawns. The object can be
 * initialised again, as its bodies are built once and one is picked for each run.
 */
using Gravewall.Art.Characters;
using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.UI.Screens.Home;

/// <summary>
/// moveSpeed sets both the speed over the ground and the rate of the walk animation.
/// </summary>
public sealed record DemoZombieData(float HP, float moveSpeed);

/// <summary>
/// A target of the home backdrop. It rises from the ground in one of a few bodies, walks at the wall and harms nobody.
/// </summary>
public sealed class DemoZombie : Component
{
    private const float ArrivalDistance = 0.05f;
    private const float RiseSeconds = 0.6f;

    private static readonly ZombieLook[] Looks =
        [.. new[] { "ZOMBIE_MECHANIC", "ZOMBIE_TOURIST", "ZOMBIE_SLEEPER", "ZOMBIE_NURSE" }.Select(ZombieLooks.Of)];

    /// <summary>
    /// One body for each look, in the same order, so _variant indexes both arrays.
    /// </summary>
    private readonly ModelView[] _bodies = [.. Looks.Select(look => look.NewBody().Inactive())];
    private readonly Motor _motor = new();
    private Animator _zmAnimator = null!;
    private Node _wallTrf = null!;
    private int _variant;
    /// <summary>
    /// False before Initialize and after DestroyZombie, which makes UpdateZombie do nothing.
    /// </summary>
    private bool _isInited;
    private bool _isReachedWall;

    public Health health { get; } = new() { IsShowFloatingDmg = false };

    public Action<DemoZombie>? ActionZombieDie { get; set; }

    public void Initialize(DemoZombieData data, Node wall)
    {
        _wallTrf = wall;
        _motor.SetSpeed(data.moveSpeed);
        RiseInNewBody(data.moveSpeed);
        health.Initialize(data.HP);
        health.Revive();
        // A reused zombie may still be targetable from its last run, so the flag is cleared for
        // the new walk.
        health.IsTargetable = false;
        (_isReachedWall, _isInited) = (false, true);
    }

    public void UpdateZombie(float deltaTime)
    {
        if (!_isInited || _isReachedWall)
            return;

        var wall = _wallTrf.Position;
        Node.LookAt(wall);
        // The step is capped at the distance left, so a long frame can't carry it past the wall:
        // speed 2 over 0.5 seconds asks for 1, but with 0.3 left it moves 0.3.
        Node.Position += Node.Forward * Math.Min(_motor.speed * deltaTime, Vec3.Distance(Node.Position, wall));
        if (Vec3.Distance(Node.Position, wall) <= ArrivalDistance)
            Behavior_OnWallReached();
    }

    /// <summary>
    /// Called directly, it removes the zombie without a fallen body and without ActionZombieDie.
    /// </summary>
    public void DestroyZombie()
    {
        _isInited = false;
        this.Despawn();
    }

    protected override Node Build() =>
        new Node("", [.. _bodies.Select(body => body.Node)]).With(_motor).Containing(
            new Node("Health").Tagged(TagConstant.TAG_ZOMBIE).OnLayer(PhysicsLayers.Zombie)
                .With(new BoxCollider(new Vec3(0.7f, 1.6f, 0.7f)) { IsTrigger = true, Centre = new Vec3(0, 0.8f, 0) }, health));

    // The health makes itself targetable when it enters the attackable trigger.
    protected override void OnCreate() => health.OnDie += OnZombieDie;

    private void RiseInNewBody(float speed)
    {
        // Picks a look at random, then switches the other bodies off, including the one used in
        // the last run.
        _variant = Rng.Cosmetic.Next(_bodies.Length);
        foreach (var (index, other) in _bodies.Index())
            other.SetActive(index == _variant);

        var (look, body) = (Looks[_variant], _bodies[_variant]);
        _zmAnimator = body.Get<Animator>();
        _zmAnimator.SetFlag(Cues.AttackFlag, false);
        _zmAnimator.Play(ZombieLook.WalkState);
        // Keeps the feet in step with the ground: a speed equal to the look's Pace plays the walk
        // at 1, twice that at 2.
        _zmAnimator.Speed = speed / look.Pace;
        body.Scaled(0.01f).ScaleTo(look.Scale, RiseSeconds).Eased(Ease.OutBack);
    }

    private void Behavior_OnWallReached()
    {
        _isReachedWall = true;
        // Drops the walking rate, so that the attack plays at normal speed.
        _zmAnimator.Speed = 1;
        _zmAnimator.SetFlag(Cues.AttackFlag, true);
    }

    private void OnZombieDie(bool skipAnimDead)
    {
        health.SetDie();
        // The fallen body takes the model's place while that is still there, before the despawn.
        // skipAnimDead leaves out only this; the death is still reported.
        if (!skipAnimDead)
            FallenZombie.LeaveInPlaceOf(Looks[_variant], _bodies[_variant].Node);

        ActionZombieDie?.Invoke(this);
        DestroyZombie();
    }
}
