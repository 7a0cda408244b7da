/*
 * Builds a pooled obstacle from a model, a health bar and a box collider, and ties its Health to a
 * red flash on each hit and to its removal on death. Initialize readies it for use, and it leaves
 * either through OnDie or through CleanUp, which alone sets IsDeactive.
 */
namespace Gravewall.Game.Battle.Zombies;

/// <summary>Something that a zombie leaves on the road. It soaks up shots until it breaks or the battle ends.</summary>
public abstract class BaseZombieObject(Model model, Vec3 size, ParticleEffect deployEffect) : Component
{
    private const float FlashSeconds = 0.135f;
    private const float FlashHoldSeconds = 0.3f;

    private static readonly Colour HitTint = new(1, 0, 0);

    private ModelView _meshRender = null!;
    private Tween? _flash;

    public Health Health { get; private set; } = null!;

    /// <summary>True once the end of a battle has taken it away.</summary>
    public bool IsDeactive { get; private set; }

    protected Particles EffectDeploy { get; private set; } = null!;

    public void Initialize(float maxHP)
    {
        // Health, tint, effect and flag are all reset, because a reused object may still carry
        // them from its last use, even a half-finished flash.
        Health.Initialize(maxHP);
        _meshRender.Tint = Colour.White;
        EffectDeploy.SetActive(false);
        IsDeactive = false;
    }

    public void CleanUp()
    {
        IsDeactive = true;
        this.Despawn();
    }

    protected virtual void OnDie(bool skipAnimDead) => this.Despawn();

    protected override Node Build()
    {
        // Half the height, which also centres the collider: at a height of 2 the marker sits at 1
        // and the bar at 2.2.
        var hitMarker = new Node("HitMarker").Placed(0, size.Y / 2, 0);
        var bar = new HealthBar { Tone = Tone.Blue }.Placed(0, size.Y + 0.2f, 0);
        _meshRender = new ModelView(model, ModelRole.Crowd).Turned(yaw: 90);
        EffectDeploy = new Particles(deployEffect).Inactive();
        Health = new Health { HitMarker = hitMarker, hpBar = bar };
        return new Node("", _meshRender, hitMarker, bar, EffectDeploy).Tagged(TagConstant.TAG_ZOM_OBJECT)
            .OnLayer(PhysicsLayers.Zombie)
            .With(new BoxCollider(size) { Centre = hitMarker.LocalPosition }, Health);
    }

    protected override void OnCreate()
    {
        Health.OnHit += Flash;
        Health.OnDie += OnDie;
    }

    private void Flash(float damage)
    {
        // A hit during a running flash does not restart it. The tint turns red in 0.135 seconds,
        // waits 0.165 and then fades back.
        if (_flash is not { IsRunning: true })
            _flash = Tween.Sequence(this, TintTo(HitTint), TintTo(Colour.White).Delayed(FlashHoldSeconds - FlashSeconds));
    }

    private Tween TintTo(Colour tint) =>
        this.TweenColour(() => _meshRender.Tint, tint, FlashSeconds, step => _meshRender.Tint = step);
}
