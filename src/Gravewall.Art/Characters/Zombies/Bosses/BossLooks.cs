namespace Gravewall.Art.Characters.Zombies.Bosses;

/// <summary>The bosses, listed apart so that the gallery's sample crowds are made of ordinary zombies.</summary>
public static class BossLooks
{
    public static readonly IReadOnlyList<ZombieLook> All = [Gravedigger.Look, Twins.Look, Wrecker.Look, King.Look];

    public static IEnumerable<Exhibit> Exhibits => All.Select(ZombieLooks.ExhibitOf);
}
