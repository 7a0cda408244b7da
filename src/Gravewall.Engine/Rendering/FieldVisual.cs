/*
 * Keeps the running visuals of a world in one list, which DrawAll filters by stage. Draw must not
 * enable or disable a visual, since changing the list breaks the loop over it.
 */
namespace Gravewall.Engine.Rendering;

/// <summary>Something that cameras see while it is running.</summary>
public abstract class FieldVisual : Component
{
    private int _place;

    internal static void DrawAll(Stage? stage, FieldDrawList list)
    {
        foreach (var visual in World.State<Running>())
        {
            if (!visual.Node.IsDoomed && visual.FindInParents<Stage>() == stage)
                visual.Draw(list);
        }
    }

    internal abstract void Draw(FieldDrawList list);

    protected internal override void OnEnable()
    {
        var running = World.State<Running>();
        _place = running.Count;
        running.Add(this);
    }

    protected internal override void OnDisable()
    {
        var running = World.State<Running>();
        // The last visual fills the gap and learns its new place, so removal needs no search.
        running[_place] = running[^1];
        running[_place]._place = _place;
        running.RemoveAt(running.Count - 1);
    }

    private sealed class Running : List<FieldVisual>;
}
