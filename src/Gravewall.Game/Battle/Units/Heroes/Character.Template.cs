using Gravewall.Art.Characters.Heroes;
using Gravewall.Art.Weapons;
using Gravewall.Game.Battle.Map;

namespace Gravewall.Game.Battle.Units.Heroes;

public sealed partial class Character(HeroLook look)
{
    /// <summary>The manual hero is drawn hovering, clear of the team on either side. Its shots fly as low as theirs.</summary>
    internal const float HoverHeight = 1.1f;

    /// <summary>
    /// How far the manual hero's charge bar stands towards the middle of the road: the hero hovers at the screen's right edge,
    /// over the wall's post, and the bar must stay whole in view.
    /// </summary>
    private const float ChargeBarInset = 0.45f;

    private const float FacingTheRoad = -90;
    private const string ManualGunID = "MANUAL_GUN";

    public Weapon weapon { get; private set; } = null!;

    public TowerBehavior towerBehavior { get; private set; } = null!;

    public ParashuteFallBehavior parashuteFallBehavior { get; private set; } = null!;

    /// <summary>Without one, a shot leaves the moment it is rolled.</summary>
    public HeroAnimMachine? _animationController { get; private set; }

    public UltimateBar? UltimateBar { get; private set; }

    /// <summary>The launcher is part of the template, whatever weapon the hero has equipped.</summary>
    private bool KeepCurrentLauncher { get; set; }

    private ModelView? _meshCharacter { get; set; }

    private Colour? _highlightFx { get; set; }

    protected override Node Build()
    {
        towerBehavior = new TowerBehavior { maskDetectZombie = PhysicsLayers.ZombieMask, AutoFindTarget = !IsManual };
        var hero = IsManual ? BuildManualHero() : BuildTeamHero();
        return hero.Turned(yaw: FacingTheRoad).Tagged(TagConstant.TAG_PLAYER)
            .With(towerBehavior, parashuteFallBehavior, new Faction(FactionType.HERO));
    }

    private Node BuildTeamHero()
    {
        var parachute = Parachute.NewView(look).Inactive();
        var machine = _animationController = new HeroAnimMachine(look) { Canopy = parachute };
        var hero = new Node().Containing(machine, parachute, weapon = new AutomaticWeapon());
        parashuteFallBehavior = new ParashuteFallBehavior
        {
            parachuteObject = parachute.Node,
            parashureAnimators = [machine._animator, parachute.Get<Animator>()],
        };
        return hero;
    }

    /// <summary>It has no animation machine, so that every tap is exactly one bullet.</summary>
    private Node BuildManualHero()
    {
        var gun = GunLooks.Of(ManualGunID);
        var mount = ShootMarkers.New(gun.Stance);
        weapon = new ManualWeapon();
        var launcher = GunBank.NewFixedLauncher(ManualGunID);
        launcher.Initialize(mount, weapon);
        towerBehavior.SetGunMount(mount);

        (KeepCurrentLauncher, _highlightFx, parashuteFallBehavior) = (true, look.Accent, new ParashuteFallBehavior());
        return new Node().Containing(
            _meshCharacter = look.NewBody(gun).Placed(0, HoverHeight, 0).With(new Recoil(weapon, gun.Stance)),
            mount,
            weapon.Containing(launcher),
            UltimateBar = new UltimateBar { AboveFeet = new Vec3(0, HoverHeight + HeroLook.Height + 0.55f, -ChargeBarInset) });
    }
}
