/*
 * Pairs a striped canopy model with the clips that move it. Canopies holds one model for each hero
 * in HeroLooks.All, and NewView joins the model under the hero's Id to a new Animator on the
 * shared Graph. A hero whose Id is absent from that table makes the lookup throw.
 */
using System.Collections.Frozen;
using static Gravewall.Art.Characters.Motion;

namespace Gravewall.Art.Characters.Heroes;

/// <summary>The canopy that a hero drops in under, striped in the hero's colour.</summary>
public static class Parachute
{
    private const string CanopyBone = "Canopy";
    private const int Gores = 10;

    private static readonly AnimationGraph Graph = new(
        [
            new("Sway", 0.7f, (pose, phase) =>
            {
                pose.Turn(CanopyBone, roll: 5 * Wave(phase));
                // Whole numbers of swings bring the roll and the squash back to their start, so
                // the loop has no jump.
                pose.Squash(CanopyBone, 0.04f * Wave(phase, 2));
            }),
            new("Collapse", 0.3f, (pose, phase) => pose.Scale(CanopyBone, new Vec3(1.01f - phase))) { Loops = false },
        ],
        new Transition("Sway", "Collapse") { Flag = Cues.LandedFlag });

    private static readonly FrozenDictionary<string, Model> Canopies =
        HeroLooks.All.ToFrozenDictionary(hero => hero.Id, hero => new Model(nameof(Parachute), b => Sculpt(b, hero.Accent)));

    public static Exhibit Exhibit =>
        new(nameof(Parachute), () => new Node("Drop", NewView(Rook.Look), Rook.Look.NewBody())) { Yaw = -90 };

    /// <summary>With its animator; it belongs at the hero's feet.</summary>
    public static ModelView NewView(HeroLook hero) =>
        new ModelView(Canopies[hero.Id], ModelRole.Live).Named(nameof(Parachute)).With(new Animator(Graph));

    private static void Sculpt(ModelBuilder b, Colour stripes)
    {
        (b.Smoothness, b.HasOcclusion) = (3, false);
        using var canopy = b.Bone(CanopyBone, new(0, 0.9f, 0));
        b.Ball(new(0, 3.05f, 0), new Vec3(0.5f, 0.2f, 0.5f), Dye.Gold);
        for (var gore = 0; gore < Gores; gore++)
        {
            // Ten gores stand 36 degrees apart. Their even count lets the two colours alternate
            // right round, with white gore 9 beside striped gore 0.
            var angle = 360f * gore / Gores;
            b.Ball(Ornaments.Around(angle, 0.52f, 2.72f), new Vec3(0.58f, 0.5f, 1.16f),
                gore % 2 == 0 ? stripes : Dye.White, new(34, angle, 0));
            // Half a gore further, 18 degrees, puts the cord's end on a seam; the sign of its X
            // then picks the nearer shoulder.
            var rim = Ornaments.Around(angle + (180f / Gores), 0.86f, 2.45f);
            b.Limb(new(rim.X < 0 ? -0.3f : 0.3f, 0.88f, -0.16f), rim, 0.008f, 0.008f, Dye.White);
        }
    }
}
