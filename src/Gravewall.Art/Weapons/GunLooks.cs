namespace Gravewall.Art.Weapons;

/// <summary>Every gun, by the id of its design row.</summary>
public static class GunLooks
{
    // TODO: first versions.
    private static readonly Model Plain = new("Gun", b =>
    {
        b.Box(new(0, 0.1f, 0.3f), new(0.12f, 0.15f, 0.7f), 0.04f, 0x4A5578);
        b.Marker(GunLook.MuzzleMarker, new(0, 0.1f, 0.65f));
    });

    public static readonly IReadOnlyList<GunLook> All =
    [
        .. ("PISTOL_01 PISTOL_02 PISTOL_03 RIFLE_01 RIFLE_02 RIFLE_03 SHOTGUN_01 SHOTGUN_02 MACHINE_GUN_01 MACHINE_GUN_02 "
            + "BAZOOKA_01 BAZOOKA_02 BAZOOKA_03 MANUAL_GUN DEMO_GUN").Split(' ').Select(id => new GunLook(id, Stance.Pistol, Plain)),
    ];

    public static GunLook Of(string id) => All.First(look => look.Id == id);
}
