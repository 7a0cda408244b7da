using Gravewall.Art.Maps;

namespace Gravewall.Game.UI.Screens.Home;

// As in a battle, zombies walk towards +x and the wall stands at x 0.
public sealed partial class MiniGameController
{
    private const float SpawnX = -7;
    private const float AttackableX = -3.6f;
    private const float WallFaceX = -0.5f;

    /// <summary>So near the camera, heroes of full size would hide the wall.</summary>
    private const float HeroScale = 0.76f;

    private readonly Node[] _listHeroMarkers =
        [HeroMarker(1.5f, -1.85f), HeroMarker(1.9f, -0.65f), HeroMarker(1.9f, 0.65f), HeroMarker(1.5f, 1.85f)];

    private Camera _camera = null!;
    private BoxCollider _zombieSpawnPoint = null!;
    private Node _wall = null!;

    /// <summary>The scenery shows only together with its camera: any other would spend a second on rendering it.</summary>
    private Node _view = null!;

    protected override Node Build() =>
        new Node().Containing(
            _view = new Node("View", _camera = ChapelHill.NewCamera(), ChapelHill.NewScenery()).Inactive(),
            new Node("Heroes", _listHeroMarkers),
            _zombieSpawnPoint = new BoxCollider(new Vec3(0.6f, 1, 4.6f)) { IsTrigger = true }.Named("SpawnBox")
                .Placed(SpawnX, 0, 0),
            new Node("AttackableLine").Tagged(TagConstant.TAG_ATTACKABLE_TRIGGEER).Placed(AttackableX / 2, 1, 0)
                .With(new BoxCollider(new Vec3(-AttackableX, 2, 10)) { IsTrigger = true }),
            _wall = new Node("wall").Tagged("wall").Placed(WallFaceX, 0, 0));

    private static Node HeroMarker(float x, float z) => new Node("HeroMarker").Placed(x, 0, z).Scaled(HeroScale);
}
