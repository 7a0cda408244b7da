/*
 * Gathers the heroes' looks for lookup by id, and pairs each with a gun as an exhibit. An exhibit
 * plays the clips of its gun's stance with no transitions, whereas HeroLook.NewBody uses the full
 * shared graph.
 */
using Gravewall.Art.Weapons;

namespace Gravewall.Art.Characters.Heroes;

/// <summary>Every hero, by the id of its design row.</summary>
public static class HeroLooks
{
    public static readonly IReadOnlyList<HeroLook> All =
        [Rook.Look, Brick.Look, Cinder.Look, Pixie.Look, Nana.Look, Halo.Look, Rookie.Look];

    public static IEnumerable<Exhibit> Exhibits =>
    [
        Armed(Rook.Look, Pistols.Service), Armed(Brick.Look, HeavyGuns.Gatling), Armed(Cinder.Look, HeavyGuns.RocketTube),
        Armed(Pixie.Look, LongGuns.Hunting), Armed(Nana.Look, LongGuns.DoubleBarrel), Armed(Halo.Look, Pistols.Golden),
        Armed(Rookie.Look, Pistols.Submachine),
    ];

    /// <summary>
    /// Ids match exactly, case included; an unknown one throws rather than falling back to some
    /// hero.
    /// </summary>
    public static HeroLook Of(string id) =>
        All.FirstOrDefault(look => look.Id == id) ?? throw new ArgumentException($"No hero looks like \"{id}\".", nameof(id));

    /// <summary>With only the clips that suit the gun.</summary>
    private static Exhibit Armed(HeroLook hero, GunLook gun)
    {
        var graph = new AnimationGraph(HeroClips.ClipsOf(gun.Stance));
        return new Exhibit($"Hero-{hero.Model.Name}", Build) { Yaw = -90 };

        // Makes new views on each call, but they share the one graph made above.
        Node Build() => new ModelView(hero.Model, ModelRole.Live).With(new Animator(graph)).Containing(gun.NewView());
    }
}
