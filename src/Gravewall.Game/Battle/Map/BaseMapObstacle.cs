namespace Gravewall.Game.Battle.Map;

/// <summary>Something pooled on the road, with hit points of its own, that zombies have to break before they walk on.</summary>
/// <param name="footprint">In world units: x across the road, y along it.</param>
public abstract class BaseMapObstacle(ModelView look, Vec2 footprint) : Component
{
    private const float Height = 1.2f;
    private const float InsideTolerance = 0.1f;
    private const float FlashRampSeconds = 0.135f;
    private const float FlashHoldSeconds = 0.3f;

    /// <summary>Low enough for the box to reach below the ground, where the zombies' feet are.</summary>
    private static readonly Vec3 BoxCentre = new(0, 0.4f, 0);

    private static readonly Colour ColorHit = new(1, 0.5f, 0.45f);

    public Health _health { get; private set; } = null!;

    public BoxCollider _collider { get; private set; } = null!;

    protected ModelView _meshRender => look;

    protected Colour _colorNormal { get; set; } = Colour.White;

    public virtual void Initialize(float MaxHP)
    {
        _health.Initialize(MaxHP);
        Unhook();
        _health.OnHit += OnHitDmg;
        _health.OnDie += OnDie;
        _meshRender.Tint = _colorNormal;
    }

    public virtual void OnHitDmg(float dmg) => FlashColourWhenHit();

    public virtual void OnDie(bool skipAnimDead) => Unhook();

    public void FlashColourWhenHit() => StartRoutine(Flash());

    /// <summary>Puts a zombie that is inside back before the obstacle, and makes it attack.</summary>
    public void PushbackAndBlock(Collider other)
    {
        if (!GameMaster.IsZombieTag(other.Node.Tag) || other.FindInParents<Zombie>() is not { } zombie)
            return;

        var position = zombie.Node.Position;
        if (Vec3.Distance(_collider.ClosestPoint(position), position) <= InsideTolerance)
        {
            var zombieDepth = (other as BoxCollider)?.Size.X ?? 0;
            zombie.Node.Position = position with { X = position.X - (_collider.Size.X + (zombieDepth / 2)) };
        }

        zombie.goToWallBeh.OnSwitchTarget(_health);
    }

    protected override Node Build() =>
        new Node().Tagged(TagConstant.TAG_PLAYER).OnLayer(PhysicsLayers.Hero)
            .With(
                _health = new Health { IsShowFloatingDmg = false },
                _collider = new BoxCollider(new Vec3(footprint.Y, Height, footprint.X)) { IsTrigger = true, Centre = BoxCentre })
            .Containing(look);

    // However it went back to the pool, its next life starts with no handler and is not cleared away as this one.
    protected override void OnDisable()
    {
        Unhook();
        GamePlayController.instance?.ForgetObstacle(Node);
    }

    private void Unhook()
    {
        _health.OnHit -= OnHitDmg;
        _health.OnDie -= OnDie;
    }

    private IEnumerator<Wait> Flash()
    {
        TintTo(ColorHit);
        yield return Wait.Seconds(FlashHoldSeconds);

        TintTo(_colorNormal);
    }

    private void TintTo(Colour colour) =>
        this.TweenColour(() => _meshRender.Tint, colour, FlashRampSeconds, tint => _meshRender.Tint = tint);
}
