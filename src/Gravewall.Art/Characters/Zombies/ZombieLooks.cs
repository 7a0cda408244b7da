namespace Gravewall.Art.Characters.Zombies;

/// <summary>Every zombie and boss, by the id of its design row.</summary>
public static class ZombieLooks
{
    // TODO: first versions.
    private static readonly AnimationGraph Graph = new(
        [
            ZombieClips.Walk,
            new("Attack", 1.2f, ZombieClips.Walk.Pose) { Events = [new(Cues.ShootEvent, 0.5f), new(Cues.FinishShootEvent, 0.95f)] },
            new("Explode", 0.8f, ZombieClips.Walk.Pose) { Loops = false, Events = [new(Cues.ExplodeEvent, 0.95f)] },
            new("Death", 0.8f, ZombieClips.Walk.Pose) { Loops = false },
        ],
        new(null, "Explode") { Flag = Cues.ExplodeFlag },
        new("Walk", "Attack") { Flag = Cues.AttackFlag },
        new("Attack", "Walk") { Flag = Cues.AttackFlag, FlagValue = false });

    public static readonly IReadOnlyList<ZombieLook> All =
    [
        .. "MECHANIC TOURIST SLEEPER CHARGER DRUMMER NURSE AXE BUTCHER SHIELD BOMBER SPITTER".Split(' ')
            .Select(id => new ZombieLook("ZOMBIE_" + id, Mechanic.Model, Graph) { Held = id == "AXE" ? ShieldCarrier.Shield : null }),
        .. "GRAVEDIGGER TWINS WRECKER KING".Split(' ')
            .Select(id => new ZombieLook("BOSS_" + id, Mechanic.Model, Graph) { Scale = 2, Height = 3, Width = 1.8f }),
    ];

    public static ZombieLook Of(string id) => All.First(look => look.Id == id);
}
