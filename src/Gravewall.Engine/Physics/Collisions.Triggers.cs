/*
 * Tells each listening collider what it touches, one listener at a time. RaiseTriggers copies the
 * listeners with their serials, FindTouching fills the world's shared workspace, and Notify
 * compares that with the contacts kept from the pass before. Handlers run between listeners, so a
 * later listener sees what earlier ones changed.
 */
namespace Gravewall.Engine.Physics;

public static partial class Collisions
{
    /// <summary>Stops contact notices between two layers; at first every pair may touch. Queries are not affected.</summary>
    public static void KeepApart(int layer, int otherLayer)
    {
        // Both entries change because FindTouching reads only the listener's own, and either side
        // may be the listener.
        var partners = Work.Partners;
        partners[layer] = partners[layer].Without(otherLayer);
        partners[otherLayer] = partners[otherLayer].Without(layer);
    }

    internal static void RaiseTriggers()
    {
        var work = Work;
        work.Listeners.Clear();
        var listening = Grid.Listening;
        for (var i = 0; i < listening.Count; i++)
        {
            if (listening[i] is { HasListeners: true } collider)
                work.Listeners.Add((collider, collider.Serial));
        }

        foreach (var (listener, serial) in work.Listeners)
        {
            if (!IsSameUse(listener, serial))
                continue;

            FindTouching(listener, work);
            Notify(listener, serial, work);
        }
    }

    private static bool IsSameUse(Collider collider, long serial) =>
        collider.IsRunning && collider.Serial == serial && !collider.Node.IsDoomed;

    private static void FindTouching(Collider listener, Workspace work)
    {
        // An earlier listener's handlers may have moved colliders, and the queries below read
        // filed shapes.
        Grid.RefileMoved();
        work.Touching.Clear();
        work.IsTouching.Clear();
        var (shape, layers) = (listener.FiledShape, work.Partners[listener.Node.Layer]);
        // The inner ball is cast from the last centre to this one, to catch what was passed in
        // between; these contacts come first, nearest first.
        if (listener.IsSwept && listener.SweepStart is { } start)
        {
            var hits = Cast(new Ray(start, shape.Centre - start), shape.InnerRadius, Vec3.Distance(start, shape.Centre), layers);
            hits.Sort(NearestFirst);
            foreach (var hit in hits)
                Touch(hit.Collider);
        }

        listener.SweepStart = shape.Centre;
        foreach (var other in Overlap(shape, layers))
            Touch(other);

        void Touch(Collider other)
        {
            // The set drops a collider that both sweep and overlap found.
            if (other != listener && (listener.IsTrigger || other.IsTrigger) && work.IsTouching.Add((other, other.Serial)))
                work.Touching.Add((other, other.Serial));
        }
    }

    private static void Notify(Collider listener, long serial, Workspace work)
    {
        // Pairs carry the serial, so a collider handed out again counts as new.
        work.WasTouching.Clear();
        foreach (var contact in listener.Contacts)
            work.WasTouching.Add(contact);
        listener.Contacts.Clear();
        listener.Contacts.AddRange(work.Touching);

        // Any handler may switch either side off, or even hand it out again: check both before every notice.
        foreach (var contact in work.Touching)
        {
            if (IsSameUse(listener, serial) && IsSameUse(contact.Other, contact.Serial))
                listener.RaiseContact(contact.Other, isNew: !work.WasTouching.Contains(contact));
        }
    }
}
