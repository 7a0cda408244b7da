using Gravewall.Art.Characters.Zombies;
using Gravewall.Game.Battle.Map;

namespace Gravewall.Game.Battle.Zombies;

public partial class Zombie
{
    /// <summary>Heroes' rays fly level up to this height, and must not pass over anyone.</summary>
    private const float LeastBoxHeight = 1.2f;
    private const float UsualWidth = 0.6f;
    private const float DeepestBox = 1.2f;

    /// <summary>How far ahead of its mount a projectile launcher lets its bullets go.</summary>
    private const float ProjectileHeadStart = 1;

    private ModelView[] _visualVariants = [];
    private Node _rotTransform = null!;
    private Node _fxMarker = null!;
    private Particles? _strikeParticles;
    private Node _throwMount = null!;
    private GoToHellBehavior gotoHell = null!;
    private RunBehavior runBeh = null!;

    public Health health { get; private set; } = null!;

    public Weapon weapon { get; private set; } = null!;

    public Motor motor { get; private set; } = null!;

    public GoToWallBehavior goToWallBeh { get; private set; } = null!;

    /// <summary>The parent of effects on the ground under the zombie.</summary>
    public Node FootMarker { get; private set; } = null!;

    public float FooterEffectScale => Look.Width / UsualWidth;

    /// <summary>The sizes of its bodies, one of which each life shows.</summary>
    public IReadOnlyList<float> Statures { get; init; } = [1];

    /// <summary>Makes the launcher of a zombie that does not strike by hand.</summary>
    public Func<Launcher>? NewLauncher { get; init; }

    /// <summary>Plays where each blow lands, with +z towards the wall.</summary>
    public ParticleEffect? StrikeEffect { get; init; }

    /// <summary>Faces the wall from where blows land and missiles leave.</summary>
    protected Node StrikeMarker { get; private set; } = null!;

    protected Launcher? Launcher { get; private set; }

    private bool HasAnimationEvents { get; } = look.Graph.FindClip(ZombieLook.AttackState)?.Events.Count > 0;

    /// <summary>A melee zombie's clip paces its blows; any other needs a weapon that waits between shots.</summary>
    protected virtual Weapon NewWeapon() =>
        NewLauncher is null && HasAnimationEvents ? new ZombieWeapon() : new AutomaticWeapon();

    protected override Node Build()
    {
        _visualVariants = [.. Statures.Select(NewBody)];
        _rotTransform = new Node("Turn").Turned(yaw: 90).Containing([.. _visualVariants.Select(body => body.Node)]);
        _fxMarker = new Node("FxMarker").Placed(0, Look.Height, 0);
        _strikeParticles = StrikeEffect is null ? null : new Particles(StrikeEffect) { PlaysOnEnable = false };
        FootMarker = new Node("FootMarker");
        _throwMount = new Node("ThrowMount").Placed(0, 0, -ProjectileHeadStart);
        StrikeMarker = new Node("StrikeMarker", _strikeParticles, _throwMount)
            .Placed(Look.StrikePoint.Z, Look.StrikePoint.Y, -Look.StrikePoint.X).Turned(yaw: 90);

        var hitMarker = new Node("HitMarker").Placed(0, Look.Height * 0.6f, 0);
        var bar = new HealthBar { Width = Math.Max(0.7f, Look.Width * 0.9f) }.Placed(0, Look.Height + 0.3f, 0);
        health = new Health { HitMarker = hitMarker, FxMarker = _fxMarker, hpBar = bar, EffectScaleFactor = FooterEffectScale };

        (weapon, motor) = (NewWeapon(), new Motor());
        Launcher = NewLauncher is null ? null : Mount(NewLauncher());
        return new Node("", _rotTransform, NewHitBox(), hitMarker, _fxMarker, FootMarker, StrikeMarker, bar, Launcher)
            .With(weapon, motor, goToWallBeh = new(motor, _rotTransform), gotoHell = new(), runBeh = new(),
                new Faction(FactionType.ZOMBIE));
    }

    protected Launcher Mount(Launcher launcher)
    {
        // Thrown from the hand: standing against an obstacle, a missile that set off beyond it would fly over it at the wall.
        launcher.Initialize(launcher is ProjectileLauncher ? _throwMount : StrikeMarker, weapon);
        return launcher;
    }

    /// <summary>Hears the clip events of each of its bodies.</summary>
    protected virtual AnimationEventHandlers NewAnimationEvents() =>
        new() { OnShootEvent = OnShootEvent, OnFinishShoot = AnimationCallbackFinishShoot };

    private ModelView NewBody(float stature) => Look.NewBody().Scaled(Look.Scale * stature).With(NewAnimationEvents()).Inactive();

    private Node NewHitBox()
    {
        var size = new Vec3(Math.Min(Look.Width, DeepestBox), Math.Max(Look.Height, LeastBoxHeight), Look.Width);
        return new Node("Health").Tagged(isBoss ? TagConstant.TAG_BOSS : TagConstant.TAG_ZOMBIE).OnLayer(PhysicsLayers.Zombie)
            .With(new BoxCollider(size) { Centre = new Vec3(0, size.Y / 2, 0) }, health).Inactive();
    }
}
