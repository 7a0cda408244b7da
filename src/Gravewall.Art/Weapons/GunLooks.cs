/*
 * Gathers the looks that Pistols, LongGuns and HeavyGuns build into one list, which Of searches by
 * id and Exhibits wraps for display.
 */
namespace Gravewall.Art.Weapons;

/// <summary>Every gun, by the id of its design row.</summary>
public static class GunLooks
{
    public static readonly IReadOnlyList<GunLook> All =
    [
        Pistols.Service, Pistols.Revolver, Pistols.FrostRay, Pistols.Golden, Pistols.Submachine,
        LongGuns.Hunting, LongGuns.Arc, LongGuns.Rail, LongGuns.DoubleBarrel, LongGuns.DragonsBreath,
        HeavyGuns.Gatling, HeavyGuns.NailGun, HeavyGuns.RocketTube, HeavyGuns.Fireworks, HeavyGuns.QuadBox,
    ];

    /// <summary>
    /// The view is made inside the lambda, so each call of it gets a new node.
    /// </summary>
    public static IEnumerable<Exhibit> Exhibits =>
        All.Select(gun => new Exhibit($"Gun-{gun.Id}", () => new Node(gun.Id, gun.NewView().Placed(0, 0.4f, 0))) { Yaw = -90 });

    /// <summary>
    /// The match is case-sensitive, and an unknown id throws.
    /// </summary>
    public static GunLook Of(string id) =>
        All.FirstOrDefault(look => look.Id == id) ?? throw new ArgumentException($"No gun looks like \"{id}\".", nameof(id));
}
