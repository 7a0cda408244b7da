/*
 * Lists the zombies and bosses in one place, finds a look by its id, and wraps looks as exhibits.
 */
using Gravewall.Art.Characters.Zombies.Bosses;

namespace Gravewall.Art.Characters.Zombies;

/// <summary>Every zombie and boss, by the id of its design row.</summary>
public static class ZombieLooks
{
    public static readonly IReadOnlyList<ZombieLook> All =
    [
        Mechanic.Look, Tourist.Look, Sleeper.Look, Charger.Look, Drummer.Look, Nurse.Look, AxeThrower.Look, Butcher.Look,
        ShieldCarrier.Look, Bomber.Look, Spitter.Look, .. BossLooks.All,
    ];

    /// <summary>
    /// Bosses are in the main list so that they can be found by id, and have to be taken out again
    /// here.
    /// </summary>
    public static IEnumerable<Exhibit> Exhibits => All.Except(BossLooks.All).Select(ExhibitOf);

    public static ZombieLook Of(string id) =>
        All.FirstOrDefault(look => look.Id == id) ?? throw new ArgumentException($"No zombie looks like \"{id}\".", nameof(id));

    internal static Exhibit ExhibitOf(ZombieLook look) => new(look.Model.Name, () => look.NewBody());
}
