namespace Gravewall.Game.UI.Widgets.Lists;

/// <summary>Brings a child to the middle of a scroll view, as nearly as its ends allow.</summary>
public static class ScrollRectUtils
{
    private const float GlideSeconds = 0.25f;

    /// <summary>Glides there, unless the child is within <paramref name="distanceUpdate"/> of that place already.</summary>
    public static IEnumerator<Wait> BringChildIntoView(this ScrollView scroller, INodeHolder child, float distanceUpdate)
    {
        var goal = scroller.DistanceOf(child);
        if (Math.Abs(goal - scroller.Distance) <= distanceUpdate)
            yield break;

        scroller.GlideTo(goal, GlideSeconds);
        yield return Wait.EndOfFrame;
    }

    public static void SnapTo(this ScrollView scroller, INodeHolder child) => scroller.ScrollTo(child);
}
