using Gravewall.Engine.Input;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>Seconds that a tap waits for its target, enough for any screen to open or close.</summary>
    private const float Patience = 2;

    private const float DragSeconds = 0.25f;

    /// <summary>Seconds that the pointer rests at the end of a drag, so that a list does not fly on.</summary>
    private const float DragRestSeconds = 0.5f;

    /// <summary>Further than a click may wander.</summary>
    private const float ShortestDrag = 40;

    /// <summary>
    /// Taps the object of that name or, if there is none, that text. "Card/Buy" is a "Buy" anywhere below a "Card".
    /// It waits a little for the target and scrolls to it, but fails on one that is covered or disabled.
    /// </summary>
    public void Tap(string target) => Tap(Aim($"\"{target}\"", sight => sight.Find(target)));

    public void TapText(string text) => Tap(Aim($"the text \"{text}\"", sight => sight.FindText(text)));

    public void Tap(INodeHolder target) => Tap(Aim($"\"{target.Node}\"", sight => sight.Find(target.Node)));

    /// <summary>Taps whatever is there, if anything.</summary>
    public void Tap(Vec2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Two taps on the same spot, whatever the first one did to it.</summary>
    public void DoubleTap(string target)
    {
        var position = Reach(target);
        Tap(position);
        Tap(position);
    }

    /// <summary>Brings the target into view as <see cref="Tap(string)"/> does, and says where it can be pressed.</summary>
    public Vec2 Reach(string target) => Aim($"\"{target}\"", sight => sight.Find(target));

    public void Press(Vec2 position) => Send(() =>
    {
        InputQueue.MovePointer(position);
        InputQueue.PressPointer();
    });

    public void MovePointer(Vec2 position) => Send(() => InputQueue.MovePointer(position));

    public void Release() => Send(InputQueue.ReleasePointer);

    /// <summary>Lets go while still moving, so a list flies on.</summary>
    public void Drag(Vec2 from, Vec2 to, float seconds = DragSeconds)
    {
        Press(from);
        for (int frame = 1, frames = Math.Max(1, FramesIn(seconds)); frame <= frames; frame++)
            MovePointer(Vec2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Wheel(Vec2 position, float notches) => Send(() =>
    {
        InputQueue.MovePointer(position);
        InputQueue.TurnWheel(notches);
    });

    public void Key(Key key) => Send(() => InputQueue.PressKey(key));

    public void Type(string text) => Send(() => InputQueue.TypeText(text));

    /// <summary>Takes the focus from the window for a frame, or for that many seconds while the game plays on behind.</summary>
    public void Blur(float seconds = 0)
    {
        Send(() => World.SetFocus(false));
        Wait(seconds);
        Send(() => World.SetFocus(true));
    }

    /// <summary>
    /// Minimises the window while the wall clock moves on, as a desktop does: the game rests and only hears of it.
    /// </summary>
    public void Minimise(TimeSpan away)
    {
        Send(() =>
        {
            World.SetFocus(false);
            World.SetPaused(true);
        });
        WallClock.Jump(away);
        World.Rest((float)away.TotalSeconds);
        Send(() =>
        {
            World.SetPaused(false);
            World.SetFocus(true);
        });
    }

    private void Send(Action input)
    {
        if (World.HasQuit)
            throw new PlaytestException("The game has quit.");

        World.MakeCurrent();
        input();
        Step();
    }

    private Vec2 Aim(string description, Func<Sight, List<Node>> find)
    {
        Vec2? point = null;
        if (!TryUntil(TryReach, Patience) && find(See()).Count == 0)
            LeafThroughLists(() => find(See()).Count > 0 && TryReach());
        if (point is { } found)
            return found;

        var sight = See();
        var reasons = find(sight).Select(node => $"{node} {sight.Obstacle(node)}").DefaultIfEmpty("nothing of the kind is shown");
        throw Failure($"Cannot tap {description}: {string.Join("; ", reasons)}.");

        bool TryReach() => TryAim() || (ScrollTowards(find(See())) && TryAim());

        bool TryAim()
        {
            var now = See();
            point = find(now).Select(now.TapPoint).FirstOrDefault(spot => spot is not null);
            return point is not null;
        }
    }

    /// <summary>Scrolls the lists around the first of the objects that is cut off, from the outermost inwards.</summary>
    private bool ScrollTowards(List<Node> targets)
    {
        foreach (var target in targets.Where(See().IsCutOff))
        {
            var hasScrolled = false;
            foreach (var list in ListsAround(target).Reverse())
                hasScrolled |= Scroll(list, list.DistanceOf(target));
            if (hasScrolled)
                return true;
        }

        return false;

        static IEnumerable<ScrollView> ListsAround(Node node) =>
            node.Parent?.FindInParents<ScrollView>() is { } list ? ListsAround(list.Node).Prepend(list) : [];
    }

    /// <summary>A recycling list has no object for an entry that is out of view, so it has to be searched page by page.</summary>
    private void LeafThroughLists(Func<bool> isFound)
    {
        foreach (var list in See().All<ScrollView>().ToList())
        {
            var page = Math.Max(1, list.ViewLength);
            for (var distance = 0f; distance < list.MaxDistance + page && See().GripOn(list) is not null; distance += page)
            {
                Scroll(list, Math.Min(distance, list.MaxDistance));
                if (isFound())
                    return;
            }
        }
    }

    private bool Scroll(ScrollView list, float distance)
    {
        var travel = list.Direction * (distance - list.Distance) * list.Node.WorldScale.XY();
        if (travel.Length() < 1 || See().GripOn(list) is not { } grip)
            return false;

        Press(grip);
        MovePointer(grip + (Vec2.Normalize(travel) * ShortestDrag));
        MovePointer(grip + travel);
        Wait(DragRestSeconds);
        Release();
        return true;
    }
}
