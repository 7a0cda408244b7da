using Gravewall.Art.Weapons;

namespace Gravewall.Art.Characters.Heroes;

/// <summary>A hero as the player sees it, about 1.6 tall. All heroes share <see cref="HeroClips.Graph"/>.</summary>
/// <param name="Accent">The colour that it is known by.</param>
public sealed record HeroLook(string Id, Model Model, Colour Accent)
{
    public const string GunObject = "Gun";
    public const float Height = 1.6f;

    /// <summary>
    /// The model with its animator, facing +z, and an empty child "Gun" that takes a <see cref="GunLook.NewView"/>.
    /// </summary>
    public ModelView NewBody(GunLook? gun = null) =>
        new ModelView(Model, ModelRole.Live).Named("Body").With(new Animator(HeroClips.Graph))
            .Containing(new Node(GunObject, gun?.NewView().Node));
}
