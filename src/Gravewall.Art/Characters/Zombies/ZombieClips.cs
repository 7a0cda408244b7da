namespace Gravewall.Art.Characters.Zombies;

/// <summary>How zombies move.</summary>
public static class ZombieClips
{
    public static readonly AnimationClip Walk = new("Walk", length: 1.1f, (pose, phase) =>
    {
        var stride = MathF.Sin(phase * MathF.Tau);
        pose.Turn(Rig.Body, roll: 5.5f * stride);
        pose.Turn(Rig.Head, roll: 4 * MathF.Sin((phase * MathF.Tau) - 1));
        foreach (var side in Rig.Sides)
        {
            pose.Turn(Rig.Leg(side), pitch: side * 42 * stride);
            pose.Turn(Rig.Arm(side), pitch: -side * 11 * stride);
        }
    });
}
