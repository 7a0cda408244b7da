/*
 * Builds the home screen's scene and the camera that looks at it. The static Look ties three
 * delegates, Ground, Scenery and Wall, to one lighting, and NewScenery builds a node from it.
 * NewCamera uses the same Dusk lighting, so a change there reaches both. Scenery and Wall each
 * draw from their own fixed-seed random source, which repeats the same layout on each run but
 * makes the order of draws matter. Chapel, Merlon and TorchPillar model around their own origin
 * with the front towards +z, and their callers turn them by 90 to face +x, where the camera is.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>
/// The home screen's backdrop: a graveyard under a chapel and the rising moon, behind a wall of tombstones.
/// It is a stage set, right only from <see cref="NewCamera"/>: the sky is a painted flat just behind the hill.
/// </summary>
public static class ChapelHill
{
    /// <summary>
    /// From Eye to Target the view runs 25 back and 9.1 down, about 20 degrees below level.
    /// BattleView looks down at 45 degrees, so its camera would see this set from much too high.
    /// </summary>
    private static readonly Vec3 Eye = new(20.3f, 9.1f, 0);
    private static readonly Vec3 Target = new(-4.7f, 0, 0);
    private static readonly Colour Turf = 0x4F9468;
    private static readonly Colour Path = 0xA88F86;
    private static readonly Colour Masonry = 0xB0B0CC;
    private static readonly Colour Witchlight = 0xB4FF5E;
    private static readonly Colour Torchlight = 0xFFA048;

    /// <summary>
    /// The nested "with" expressions change just the named values and keep the rest of the night's
    /// Scenery and Actors. Static fields are set in textual order, so this has to stay above Look,
    /// which reads it at once.
    /// </summary>
    private static readonly Lighting Dusk = Lighting.Night with
    {
        Scenery = Lighting.Night.Scenery with { Sun = new(0.2f, 0.19f, 0.32f), Sky = new(0.2f, 0.19f, 0.38f) },
        Actors = Lighting.Night.Actors with { Rim = new(1, 0.55f, 0.5f) },
        ActorShade = new(0.92f, 0.92f, 1),
        Haze = ((Colour)0x8A4A8C).WithAlpha(0.14f),
        HazeStart = -2,
        HazeEnd = -9,
    };

    private static readonly MapLook Look = new(
        nameof(ChapelHill),
        Ground: new Model("Chapel hill ground", Ground),
        Roadside: new Model("Chapel hill", Scenery),
        Wall: new Model("Tombstone wall", Wall),
        Dusk);

    public static Node NewScenery() => Look.Build();

    public static Camera NewCamera()
    {
        var camera = new Camera { IsMain = true, Lighting = Dusk };
        camera.Node.LocalPosition = Eye;
        camera.Node.LocalRotation = Geometry.Facing(Target - Eye);
        return camera;
    }

    private static void Ground(ModelBuilder b)
    {
        // Path and yard share the edge at 0 along the road. Move one range without the other and
        // they leave a gap or overlap.
        var path = new GroundLayer(GroundPattern.Solid, Path)
        {
            Across = (0, 1.25f),
            Along = (-20, 0),
            Ragged = 1.2f,
            Feather = 0.25f,
        };
        var yard = new GroundLayer(GroundPattern.Solid, 0x5C6480) { Along = (0, 20) };
        // Listed from the base up, with solid turf first. The faint copy of the path reaches 2
        // across instead of 1.25 and comes before the path itself, giving it a soft border. Copies
        // made by "with" keep their source's ranges, so the slabs and joints stay in the yard;
        // those two need equal sizes for the lines to meet the slab edges.
        b.Ground(
            new(GroundPattern.Solid, Turf),
            new(GroundPattern.Mottle, Turf.Shaded(1.25f)) { Size = new(1.4f) },
            new(GroundPattern.Blades, Turf.Shaded(1.4f)) { Size = new(0.3f) },
            path with { Colour = Path.WithAlpha(0.3f), Across = (0, 2), Feather = 1 },
            path,
            path with { Pattern = GroundPattern.Patches, Colour = Path.Shaded(0.84f), Size = new(0.6f), Coverage = 0.3f },
            yard,
            yard with { Pattern = GroundPattern.Slabs, Colour = 0x6E7894, Size = new(0.8f, 0.9f) },
            yard with { Pattern = GroundPattern.Joints, Colour = 0x343A52, Size = new(0.8f, 0.9f), Coverage = 0.06f });
    }

    private static void Scenery(ModelBuilder b)
    {
        b.HasOcclusion = false;
        // One source feeds the whole scene, so adding, removing or moving a draw changes whatever
        // is drawn after it.
        var random = new Random(7);
        using (b.On(-11.6f, 0))
            b.DuskSky(random);

        b.Ball(new(-9.9f, -0.1f, 0), new Vec3(3.6f, 1, 7.5f), Turf.Shaded(0.8f));
        // Raised by 0.34 to stand on the mound, which shares its x of -9.9, so move both together.
        using (b.At(new(-9.9f, 0.34f, 0), turn: new(0, 90, 0), scale: 0.7f))
            Chapel(b);

        b.Plant(random, () => b.DeadTree(0x4A3660, random),
            (-9.6f, -2.5f, 0.95f), (-9.4f, 2.6f, 1.05f), (-4.6f, -4.3f, 0.8f), (-4, 4.2f, 0.75f));
        // Each entry is x, z and scale. The stones shrink with distance, from 0.95 at x = -2.4 to
        // 0.55 near -8.2, which makes a shallow stage look deeper.
        b.Plant(random, () => b.Headstone(random),
            (-8.2f, -1.7f, 0.55f), (-8.3f, 1.8f, 0.55f), (-7.9f, -3.6f, 0.65f), (-7.4f, 3.1f, 0.7f), (-6.2f, -2.9f, 0.8f),
            (-5.3f, 2.8f, 0.85f), (-2.9f, -2.4f, 0.8f), (-2.4f, 3, 0.95f));
        b.Plant(random, b.Cross,
            (-8.1f, -2.6f, 0.55f), (-8, 4, 0.65f), (-6.4f, 3.8f, 0.7f), (-2.7f, -3.2f, 0.9f), (-3.2f, 2.3f, 0.7f));
        b.Plant(random, b.Pumpkin, (-4.6f, -2.5f, 0.85f), (-6.5f, 2.45f, 0.75f), (1.1f, -2.75f, 0.9f));
        for (var i = 0; i < 70; i++)
        {
            // i % 2 switches sides, 35 tufts each. A distance of at least 1.5 from the middle
            // keeps their roots off the path, whose own range ends at 1.25.
            var root = new Vec3(random.Between(-8.5f, -0.6f), 0, Corners.Sides[i % 2] * random.Between(1.5f, 4.4f));
            b.Tuft(root, random.Between(0.6f, 1), 0x6CB07A, random);
        }

        using (b.On(0.95f, 2.75f, yaw: 70, scale: 0.7f))
            b.Crate(Dye.Pine);
    }

    private static void Chapel(ModelBuilder b)
    {
        Colour walls = 0x6E5A9A, roof = 0x43336B;
        b.House(new(2.3f, 1.15f, 1.5f), walls, roof);
        // The tower's front lies at 0.55 + 0.4 = 0.95 and that of the nave at 1.5 / 2 = 0.75. The
        // arches below sit 0.01 in front of these, at 0.96 and 0.76, so they must follow if either
        // size changes.
        b.Box(new(0, 1.25f, 0.55f), new(0.95f, 2.5f, 0.8f), 0.04f, walls.Shaded(1.12f));
        b.Box(new(0, 2.5f, 0.55f), new(1.12f, 0.12f, 0.95f), 0.03f, roof);
        b.Cylinder(new(0, 3.05f, 0.55f), 0.58f, 0.03f, 1.05f, roof);
        b.Box(new(0, 3.8f, 0.55f), new(0.07f, 0.6f, 0.07f), 0.02f, roof);
        b.Box(new(0, 3.9f, 0.55f), new(0.36f, 0.07f, 0.07f), 0.02f, roof);
        b.Box(new(0, 0, 1.15f), new(1.1f, 0.14f, 0.6f), 0.03f, Masonry);

        Arch(new(0, 0.08f, 0.96f), 0.52f, 0.62f);
        Arch(new(0, 1.65f, 0.96f), 0.3f, 0.36f);
        foreach (var side in Corners.Sides)
            Arch(new(side * 0.82f, 0.4f, 0.76f), 0.26f, 0.32f);
        b.Halo(new(0, 0.45f, 1), Witchlight, 0.9f);
        b.Lamp(new(0, 0.9f, 2.2f), Witchlight, reach: 3.4f, brightness: 0.9f);

        // Puts a glowing opening on a dark one that is 0.12 wider, which leaves a 0.06 frame at
        // the sides and around the curve: the door is 0.52 on 0.64. The 0.02 step forward keeps
        // the two front faces from coinciding and flickering.
        void Arch(Vec3 sill, float width, float height)
        {
            Opening(sill, width + 0.12f, height, Dye.Ink);
            using (b.With(Finish.Glowing()))
                Opening(sill + new Vec3(0, 0, 0.02f), width, height, Witchlight);
        }

        // The sill is the middle of the lower edge. A disc of radius width / 2, its axis turned to
        // z, rounds off the box, so the whole is taller than the height given: 0.62 + 0.26 = 0.88
        // for the door.
        void Opening(Vec3 sill, float width, float height, Colour colour)
        {
            b.Box(sill + new Vec3(0, height / 2, 0), new(width, height, 0.05f), 0.01f, colour);
            b.Cylinder(sill + new Vec3(0, height, 0), width / 2, width / 2, 0.05f, colour, turn: new(90, 0, 0));
        }
    }

    private static void Wall(ModelBuilder b)
    {
        // Both are spacings that include the joint; the boxes are cut 0.01 lower and 0.02 shorter
        // to leave it open.
        const float Course = 0.24f, Brick = 0.62f;
        b.HasOcclusion = false;
        var random = new Random(4);
        for (var course = 0; course < 3; course++)
        {
            // Odd courses start half a brick along, at -3.69 instead of -4, so that the upright
            // joints don't line up.
            for (var z = -4 + (course % 2 * Brick / 2); z < 4; z += Brick)
            {
                var centre = new Vec3(random.Between(-0.02f, 0.02f), (course + 0.5f) * Course, z);
                b.Box(centre, new(0.5f, Course - 0.01f, Brick - 0.02f), 0.05f, Masonry.Shaded(random.Between(0.82f, 1.1f)));
            }
        }

        foreach (var side in Corners.Sides)
        {
            using (b.At(new(0, 0, side * 2.85f), turn: new(0, 90, 0)))
                TorchPillar(b);
            foreach (var z in (ReadOnlySpan<float>)[0.42f, 1.25f, 2.05f])
            {
                // Three courses of 0.24 put the wall's top at 0.72, where the merlons stand. The
                // outermost, at 2.05, ends near 2.28, clear of the pillar's cap, which begins at
                // 2.48.
                using (b.At(new(-0.1f, 3 * Course, side * z), turn: new(0, 90, random.Between(-6, 6)),
                    scale: random.Between(0.85f, 1.05f)))
                    Merlon(b, Graves.Stone.Shaded(random.Between(0.9f, 1.05f)));
            }
        }
    }

    private static void Merlon(ModelBuilder b, Colour stone)
    {
        // The slab reaches from -0.04 to 0.2, so its foot sinks into the wall and no gap shows
        // when it is scaled.
        b.Box(new(0, 0.08f, 0), new(0.44f, 0.24f, 0.14f), 0.02f, stone);
        b.Cylinder(new(0, 0.18f, 0), 0.22f, 0.22f, 0.14f, stone, turn: new(90, 0, 0));
        // This finish lasts until the method ends, so the plain stone has to be built before it.
        using var engraved = b.With(Finish.Detail);
        b.Box(new(0, 0.19f, 0.07f), new(0.04f, 0.22f, 0.02f), 0.005f, stone.Shaded(0.55f));
        b.Box(new(0, 0.23f, 0.07f), new(0.16f, 0.04f, 0.02f), 0.005f, stone.Shaded(0.55f));
    }

    private static void TorchPillar(ModelBuilder b)
    {
        b.Box(new(0, 0.52f, 0), new(0.62f, 1.04f, 0.68f), 0.06f, Masonry);
        b.Box(new(0, 1.08f, 0), new(0.74f, 0.14f, 0.8f), 0.04f, Masonry.Shaded(1.1f));
        b.Cylinder(new(0, 1.26f, 0), 0.13f, 0.26f, 0.22f, Dye.DullIron);
        // In force for the rest of the method, so masonry and bowl come first. The bowl's rim is
        // at 1.37, just below the feet of the flames.
        using var glowing = b.With(Finish.Glowing());
        foreach (var side in Corners.Sides)
            b.Limb(new(side * 0.07f, 1.42f, 0), new(side * 0.17f, 1.76f, 0), 0.14f, 0.01f, 0xFF6A14);
        b.Limb(new(0, 1.46f, 0), new(0.03f, 1.98f, 0), 0.18f, 0.01f, 0xFF9A1E);
        b.Limb(new(0, 1.46f, 0.14f), new(-0.01f, 1.76f, 0.14f), 0.1f, 0.01f, 0xFFE66A);
        b.Halo(new(0, 1.55f, 0), Torchlight, 0.9f);
        // Held 1.1 out in front, which the caller's turn makes the camera's side, so the light
        // falls on the face of the wall that is seen.
        b.Lamp(new(0, 1.7f, 1.1f), Torchlight, reach: 4.2f, brightness: 1.2f);
    }
}
