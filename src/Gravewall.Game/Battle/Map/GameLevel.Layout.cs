using Gravewall.Art.Maps;
using Gravewall.Game.Battle.Waves;

namespace Gravewall.Game.Battle.Map;

// The road runs along x, between z -3 and 3. Zombies appear beyond the top of the screen and walk to the wall at x 0.
public sealed partial class GameLevel
{
    private const string WallTag = "wall";
    private const float HalfRoadWidth = 3;
    private const float HalfLaneWidth = 2.5f;
    private const float HeroLineX = 1.75f;
    private const float HeroSpacing = 1.5f;

    // Halo hovers over the wall's right-hand post, beyond the zombies' lanes and between the wall and the hero line: further
    // up the road she would hide a zombie at the wall in the outer lane, and nearer the camera the hero beside her.
    private const float ManualHeroX = 1.2f;
    private const float ManualHeroZ = 3.05f;

    private const float AttackableX = -12;
    private const float ClampSpeedX = -13;

    /// <summary>The wall's spikes reach this far up the road.</summary>
    private const float WallFaceX = -0.4f;

    private Node[] _listHeroesMarker = null!;
    private Node _markerManualHero = null!;

    public Camera Camera { get; private set; } = null!;

    public CastleHealth castleHealth { get; private set; } = null!;

    public SkillZoneMarkers _skillZoneMarker { get; private set; } = null!;

    public Node _castleTrf { get; private set; } = null!;

    /// <summary>Past this line a zombie can attack and be attacked.</summary>
    public Node _attackableLine { get; private set; } = null!;

    /// <summary>At this line a zombie's entry rush ends.</summary>
    public Node _clampZombieSpeedLine { get; private set; } = null!;

    public Node obstacleParent { get; private set; } = null!;

    protected override Node Build() =>
        new Node().Containing(
            Camera = BattleView.NewCamera().With(new MyCameraShake()),
            new Node("Ground").Tagged(TagConstant.TAG_GROUND).OnLayer(PhysicsLayers.Ground)
                .With(new BoxCollider(new Vec3(120, 1, 60)) { Centre = new Vec3(0, -0.5f, 0) }),
            castleHealth = new CastleHealth().Placed(WallFaceX, 0, 0),
            _castleTrf = new Node("CastleMarker").Placed(WallFaceX, 0, 0),
            new Node("wall").Tagged(WallTag).Placed(WallFaceX, 0, 0),
            new Node("wallL").Tagged(WallTag).Placed(0, 0, -HalfRoadWidth),
            new Node("wallR").Tagged(WallTag).Placed(0, 0, HalfRoadWidth),
            new AttackZoneZombieChecker(AcrossTheRoad(depth: 2)).Placed(WallFaceX - 1, 0, 0),
            _attackableLine = new Node("AttackableLine").Tagged(TagConstant.TAG_ATTACKABLE_TRIGGEER).Placed(AttackableX, 0, 0)
                .With(AcrossTheRoad(depth: -AttackableX, centreX: -AttackableX / 2)),
            _clampZombieSpeedLine = new Node("ClampSpeedLine").Placed(ClampSpeedX, 0, 0),
            new SpawnZone(new Vec3(-24, 0, -HalfLaneWidth), new Vec3(-21, 0, HalfLaneWidth)),
            HeroMarkers(),
            _markerManualHero = new Node("ManualHeroMarker").Placed(ManualHeroX, 0, ManualHeroZ),
            SkillZone(),
            obstacleParent = new Node("Obstacles"));

    /// <summary>
    /// The yaws that a hero on the spot can face to shoot at a zombie on the road between the attackable line and the wall,
    /// with the few degrees that he looks past a target to bring the gun to one side onto it.
    /// </summary>
    private static (float Least, float Most) YawsOfFire(Vec3 spot)
    {
        const float Aside = 12;
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var x in (ReadOnlySpan<float>)[AttackableX, WallFaceX - 1])
        {
            foreach (var z in (ReadOnlySpan<float>)[-HalfRoadWidth, HalfRoadWidth])
            {
                var yaw = float.RadiansToDegrees(MathF.Atan2(x - spot.X, z - spot.Z));
                (least, most) = (Math.Min(least, yaw), Math.Max(most, yaw));
            }
        }

        return (least - Aside, most + Aside);
    }

    private static BoxCollider AcrossTheRoad(float depth, float centreX = 0) =>
        new(new Vec3(depth, 4, 4 * HalfRoadWidth)) { IsTrigger = true, Centre = new Vec3(centreX, 1, 0) };

    private Node HeroMarkers()
    {
        const float MiddleSlot = (GameConstant.MAX_HERO_SLOT - 1) / 2f;
        _listHeroesMarker =
        [
            .. Enumerable.Range(0, GameConstant.MAX_HERO_SLOT)
                .Select(slot => new Node($"Slot{slot}").Placed(HeroLineX, 0, (slot - MiddleSlot) * HeroSpacing)),
        ];
        return new Node("Heroes", _listHeroesMarker);
    }

    /// <summary>Turned so that, for its markers, local +z leads up the road and local +x to the right.</summary>
    private Node SkillZone()
    {
        const float Near = 1.5f;
        const float Far = -AttackableX;
        _skillZoneMarker = new SkillZoneMarkers(
            new Node("Start").Placed(-HalfLaneWidth, 0, Far),
            new Node("End").Placed(HalfLaneWidth, 0, Near),
            new Node("Centre").Placed(0, 0, (Near + Far) / 2));
        var (start, end, centre) = _skillZoneMarker;
        return new Node("SkillZone", start, end, centre).Turned(yaw: -90);
    }
}
