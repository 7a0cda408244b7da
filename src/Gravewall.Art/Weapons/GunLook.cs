namespace Gravewall.Art.Weapons;

/// <summary>How a gun is held and how it kicks.</summary>
public enum Stance
{
    Pistol,
    Rifle,
    Shotgun,
    MachineGun,
    Bazooka,
}

/// <summary>A gun as the player sees it: the hand on its grip is at the origin, and it points along +z.</summary>
public sealed record GunLook(string Id, Stance Stance, Model Model)
{
    public const string MuzzleMarker = "Muzzle";

    public Vec3 Muzzle => Model.Markers[MuzzleMarker];

    /// <summary>Belongs under a hero's "Gun" object, unmoved and unscaled.</summary>
    public ModelView NewView() => new ModelView(Model, ModelRole.Live) { HeldByBone = Characters.Rig.Gun }.Named(Id);
}
