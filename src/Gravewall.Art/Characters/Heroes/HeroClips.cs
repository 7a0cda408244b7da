using Gravewall.Art.Weapons;

namespace Gravewall.Art.Characters.Heroes;

/// <summary>How heroes move.</summary>
public static class HeroClips
{
    // TODO: first versions.
    public static readonly AnimationGraph Graph = new(
        [
            .. Enum.GetValues<Stance>().SelectMany(stance => new AnimationClip[]
            {
                new(IdleState(stance), 2, Hold), new(PreviewState(stance), 2, Hold),
                new(AttackState(stance), 0.4f, Hold) { Events = [new(Cues.ShootEvent, 0.02f)] },
            }),
        ],
        [
            .. Enum.GetValues<Stance>().SelectMany(stance => new Transition[]
            {
                new(IdleState(stance), AttackState(stance)) { Flag = Cues.ShootFlag },
                new(AttackState(stance), IdleState(stance)) { Flag = Cues.ShootFlag, FlagValue = false, AtClipEnd = true },
            }),
        ]);

    public static string IdleState(Stance stance) => $"Idle{stance}";

    public static string AttackState(Stance stance) => $"Attack{stance}";

    public static string PreviewState(Stance stance) => $"Preview{stance}";

    /// <summary>Where the muzzle of a gun is while a hero aims it, in the hero's own space.</summary>
    public static Vec3 Muzzle(GunLook gun) => new Vec3(0.35f, 0.7f, 0.3f) + gun.Muzzle;

    /// <summary>The same for a typical gun of the stance.</summary>
    public static Vec3 Muzzle(Stance stance) => Muzzle(GunLooks.All[0]);

    private static void Hold(Pose pose, float phase) => pose.Move(Rig.Gun, 0.35f, 0.7f, 0.3f);
}
