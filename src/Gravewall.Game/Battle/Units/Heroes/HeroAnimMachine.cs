using Gravewall.Art.Characters;
using Gravewall.Art.Characters.Heroes;
using Gravewall.Art.Weapons;

namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>The states and the shoot marker that go with one type of weapon.</summary>
public sealed record HeroAnimDefine(WEAPON_TYPE _type, string _animIdle, string _animAttack, Node _markerShoot)
{
    public Vec3 MarkerHome { get; } = _markerShoot.LocalPosition;
}

/// <summary>
/// A hero's body: it holds the gun, plays that gun's animations at the fire rate, and tells when a shot leaves.
/// </summary>
public sealed class HeroAnimMachine(HeroLook look) : Component
{
    /// <summary>At this speed or less a looping attack would be slow motion, so each shot plays once at normal speed.</summary>
    private const float SlowestLoop = 0.36f;

    private static readonly (WEAPON_TYPE Type, Stance Stance)[] Stances =
    [
        (WEAPON_TYPE.PISTOL, Stance.Pistol),
        (WEAPON_TYPE.RIFLE, Stance.Rifle),
        (WEAPON_TYPE.BAZOOKA, Stance.Bazooka),
        (WEAPON_TYPE.MACHINE_GUN, Stance.MachineGun),
        (WEAPON_TYPE.SHOTGUN, Stance.Shotgun),
    ];

    private ModelView _body = null!;
    private List<HeroAnimDefine> _listAnimDefine = null!;
    private (float Least, float Most)? _turns;
    private HeroAnimDefine _animationDefine = null!;
    private float _shootSpeed = 1;
    private int _gunRequests;

    /// <summary>The parachute that brings him down, whose poses are rendered ahead with his fall's.</summary>
    public ModelView? Canopy { get; init; }

    /// <summary>Poses for the player instead of standing guard.</summary>
    public bool IsPreview { get; init; }

    public Animator _animator { get; private set; } = null!;

    public Action? OnLaunchBullet { get; set; }

    public string WeaponID { get; private set; } = "";

    public bool isSingleShoot { get; private set; }

    public void Initialize(WEAPON_TYPE type, string weaponID)
    {
        WeaponID = weaponID;
        _animationDefine = _listAnimDefine.First(define => define._type == type);
        _animator.Play(_animationDefine._animIdle);
        LoadGun();
    }

    /// <summary>Leaves the hero empty-handed, also if a gun is still loading.</summary>
    public void PutGunAway()
    {
        _gunRequests++;
        _animator.FindChildRecursively(HeroLook.GunObject)?.DestroyAllChild();
        _animator.Play(_listAnimDefine[0]._animIdle);
    }

    /// <summary>Puts the weapon type's marker under the parent, back where it was made, and answers it.</summary>
    public Node LoadCurrentShootMarker(Node parent)
    {
        var marker = _animationDefine._markerShoot;
        marker.SetParent(parent);
        marker.LocalPosition = _animationDefine.MarkerHome;
        return marker;
    }

    /// <summary>Makes one pass of the attack last one fire interval.</summary>
    public void CalcShootSpeed(float FireRate)
    {
        if (_animator.GetAnimationInfo(_animationDefine._animAttack) is not { } clip)
            return;

        var speed = FireRate * clip.Length;
        isSingleShoot = speed <= SlowestLoop;
        _shootSpeed = isSingleShoot ? 1 : speed;
        if (!_animator.GetFlag(Cues.ShootFlag))
            return;

        _animator.Speed = _shootSpeed;
        _animator.SetFlag(Cues.ShootFlag, !isSingleShoot);
    }

    public void PlayAnimShoot()
    {
        _animator.Speed = _shootSpeed;
        _animator.SetFlag(Cues.ShootFlag, !isSingleShoot);
        if (isSingleShoot)
            _animator.Play(_animationDefine._animAttack);
    }

    public void PlayAnimIdle()
    {
        _animator.SetFlag(Cues.ShootFlag, false);
        _animator.Speed = 1;
    }

    /// <summary>
    /// Has the attack's poses rendered ahead for the yaws from the least to the most, as soon as the gun is in hand, and
    /// again for each gun put in his hand, so that no turn shows the old facing while the new one is rendered; and his fall's
    /// and landing's, with the canopy's, for the yaw he faces. Ask behind the loading screen, which gives them time.
    /// </summary>
    public void WarmTurning(float least, float most)
    {
        _turns = (least, most);
        RequestTurning();
    }

    /// <summary>
    /// Has the poses for the next target ready before the current one falls: the body will face as far round from where
    /// it faces now as the next target lies from this one, seen from where it stands.
    /// </summary>
    public void LookAhead(Vec3? target, Vec3? next)
    {
        var from = _body.Node.Position;
        _body.NextYaw = target is { } aim && next is { } then
            ? YawOf(_body.Node.Forward) + float.Ieee754Remainder(YawOf(then - from) - YawOf(aim - from), 360)
            : null;
    }

    protected override Node Build()
    {
        var body = _body = look.NewBody().With(new AnimationEventHandlers { OnShootEvent = () => OnLaunchBullet?.Invoke() });
        _animator = body.Get<Animator>();
        _listAnimDefine = [.. Stances.Select(entry => Define(entry.Type, entry.Stance))];
        _animationDefine = _listAnimDefine[0];
        return new Node("Model", [body.Node, .. _listAnimDefine.Select(define => define._markerShoot)]);
    }

    private HeroAnimDefine Define(WEAPON_TYPE type, Stance stance) => new(
        type,
        IsPreview ? HeroClips.PreviewState(stance) : HeroClips.IdleState(stance),
        HeroClips.AttackState(stance),
        ShootMarkers.New(stance));

    private void LoadGun()
    {
        if (_animator.FindChildRecursively(HeroLook.GunObject) is not { } hand)
            return;

        hand.DestroyAllChild();
        var request = ++_gunRequests;
        ResourceManager.instance.SpawnGun(WeaponID, gun =>
        {
            if (hand.IsDoomed || request != _gunRequests)
                gun.Node.Destroy();
            else
                hand.Add(gun).Placed(0, 0, 0).Turned().Scaled(1);
            RequestTurning();
        });
    }

    private static float YawOf(Vec3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>With the gun that the poses show in hand; with the field in view, they take only what frames leave.</summary>
    private void RequestTurning()
    {
        if (_turns is not var (least, most) || _animator.GetAnimationInfo(_animationDefine._animAttack) is not { } attack
            || _animator.FindChildRecursively(HeroLook.GunObject)?.FindInChildren<ModelView>() is not { } gun)
        {
            return;
        }

        var (held, facing) = (new HeldPose(gun.Model, Rig.Gun, Vec3.Zero), YawOf(_body.Node.Forward));
        PoseWarming.RequestTurning(new TurnRequest(look.Model, attack, facing, least, most, held));
        var stance = Stances.First(entry => entry.Type == _animationDefine._type).Stance;
        foreach (var state in (ReadOnlySpan<string>)[HeroClips.FallState(stance), HeroClips.LandingState(stance)])
        {
            if (_animator.GetAnimationInfo(state) is { } clip)
                PoseWarming.RequestTurning(new TurnRequest(look.Model, clip, facing, facing, facing, held));
        }

        if (Canopy is not null)
        {
            var canopyFacing = YawOf(Canopy.Node.Forward);
            foreach (var clip in Canopy.Get<Animator>().Graph.Clips)
                PoseWarming.RequestTurning(new TurnRequest(Canopy.Model, clip, canopyFacing, canopyFacing, canopyFacing, null));
        }
    }
}
