namespace Gravewall.Art.Characters;

/// <summary>The bones that two-legged characters share, so that one clip can move any of them.</summary>
public static class Rig
{
    public const string Root = Model.RootBone;
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Gun = "Gun";

    /// <summary>Left and right: the sign of x on that side of a model.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    public static string Arm(int side) => side < 0 ? "LeftArm" : "RightArm";

    public static string Leg(int side) => side < 0 ? "LeftLeg" : "RightLeg";

    public static string Hand(int side) => side < 0 ? "LeftHand" : "RightHand";
}
