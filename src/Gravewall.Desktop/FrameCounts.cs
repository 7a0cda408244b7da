using Gravewall.Desktop.Field.Poses;

namespace Gravewall.Desktop;

/// <summary>
/// What the last frame drawn made of the field and the interface: the poses it rendered, the effects it painted and what
/// each pass of painting drew.
/// </summary>
public sealed class FrameCounts
{
    /// <summary>
    /// What a frame may spend on its poses, in milliseconds, what it spends beyond being paid off by the frames after; only a
    /// first sight is sent whatever the frames owe.
    /// </summary>
    public static double PoseBudgetMilliseconds => PoseCache.ShootingBudget.TotalMilliseconds;

    /// <summary>Poses sent to the renderer, warmed ones included.</summary>
    public int Poses { get; internal set; }

    /// <summary>What the frame spent on poses, in milliseconds: sending them, and storing those the frame before sent.</summary>
    public double PoseMilliseconds { get; internal set; }

    /// <summary>
    /// Poses begun once the frame's budget was spent, first sights aside, as those rendered ahead behind a loading screen are.
    /// </summary>
    public int PosesPastBudget { get; internal set; }

    /// <summary>Poses sent for an actor that had nothing to stand in for it, whatever the budget.</summary>
    public int FirstSights { get; internal set; }

    /// <summary>Poses asked for ahead that are still to be rendered.</summary>
    public int PosesQueued { get; internal set; }

    /// <summary>
    /// Of <see cref="PosesQueued"/>, the poses of turns that wait for room in the atlas, which they take only where it need
    /// not grow or give up a shelf used lately.
    /// </summary>
    public int PosesWaitingForRoom { get; internal set; }

    /// <summary>
    /// Times that the pose atlas has grown so far, and that it gave up a shelf used lately for want of room, and its height.
    /// </summary>
    public (int Grown, int GivenUpInUse, int Height) AtlasChanges { get; internal set; }

    /// <summary>
    /// Heroes and other live models shown facing more than a turn from their own way, while their pose is rendered.
    /// </summary>
    public int TurnedAway { get; internal set; }

    /// <summary>The quads of effects and marks on the ground that were painted.</summary>
    public int EffectQuads { get; internal set; }

    /// <summary>The pixels that those quads covered, each as often as it was painted.</summary>
    public double EffectPixels { get; internal set; }

    /// <summary>The quads left out: hidden under others painted over them, or outside the picture.</summary>
    public int HiddenQuads { get; internal set; }

    /// <summary>
    /// The quads left out to keep the pixels painted within their bound: the faintest of effects piled on each other.
    /// </summary>
    public int ThinnedQuads { get; internal set; }

    /// <summary>
    /// The quads that each of the field's passes drew, in the order of <see cref="DrawingTimes.FieldPasses"/>: the backdrop,
    /// the marks on the ground, the shadows, the figures and the effects.
    /// </summary>
    public long[] PassQuads { get; private set; } = new long[DrawingTimes.FieldPassCount];

    /// <summary>
    /// The draw calls that each pass made, likewise. Unless the frame is measured pass by pass, a pass's last batch may be
    /// drawn with the next pass's first, and counts in the later pass.
    /// </summary>
    public long[] PassCalls { get; private set; } = new long[DrawingTimes.FieldPassCount];

    /// <summary>The pixels that each pass's quads covered where the field is seen, each as often as it was painted.</summary>
    public double[] PassPixels { get; private set; } = new double[DrawingTimes.FieldPassCount];

    /// <summary>The pixels of the viewport that the field was painted in: those that the interface leaves to be seen.</summary>
    public double SeenPixels { get; internal set; }

    /// <summary>The interface's shapes: quads and polygons of sprites, letters, plain colours and pictures.</summary>
    public int InterfaceShapes { get; internal set; }

    /// <summary>The draw calls that the interface made.</summary>
    public int InterfaceCalls { get; internal set; }

    /// <summary>The pixels that those shapes covered, each as often as it was painted.</summary>
    public double InterfacePixels { get; internal set; }

    /// <summary>Of those, the pixels of plain colours.</summary>
    public double PlainPixels { get; internal set; }

    public FrameCounts Copy()
    {
        var copy = (FrameCounts)MemberwiseClone();
        (copy.PassQuads, copy.PassCalls, copy.PassPixels) = ([.. PassQuads], [.. PassCalls], [.. PassPixels]);
        return copy;
    }
}
