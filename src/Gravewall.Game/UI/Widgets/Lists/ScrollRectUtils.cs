namespace Gravewall.Game.UI.Widgets.Lists;

/// <summary>Brings a child to the start of a scroll view, as nearly as its ends allow.</summary>
public static class ScrollRectUtils
{
    private const float GlideSeconds = 0.25f;

    /// <summary>
    /// Glides until the child starts <paramref name="lead"/> units after the view's start (room for what covers that edge),
    /// unless it is within <paramref name="distanceUpdate"/> of that place already.
    /// </summary>
    public static IEnumerator<Wait> BringChildIntoView(this ScrollView scroller, INodeHolder child,
        float distanceUpdate, float lead = 0)
    {
        var goal = Math.Clamp(scroller.DistanceOf(child, alignment: 0) - lead, 0, scroller.MaxDistance);
        if (Math.Abs(goal - scroller.Distance) <= distanceUpdate)
            yield break;

        scroller.GlideTo(goal, GlideSeconds);
        yield return Wait.EndOfFrame;
    }

    public static void SnapTo(this ScrollView scroller, INodeHolder child) => scroller.ScrollTo(child, alignment: 0);
}
