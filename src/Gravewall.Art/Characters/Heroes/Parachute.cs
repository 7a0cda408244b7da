namespace Gravewall.Art.Characters.Heroes;

/// <summary>The canopy that a hero drops in under.</summary>
public static class Parachute
{
    /// <summary>With its animator; it belongs at the hero's feet.</summary>
    public static ModelView NewView(HeroLook hero) =>
        new ModelView(new("Parachute", b => b.Ball(new(0, 2.6f, 0), new Vec3(2, 0.8f, 2), hero.Accent)), ModelRole.Live)
            .Named(nameof(Parachute)).With(new Animator(HeroClips.Graph));
}
