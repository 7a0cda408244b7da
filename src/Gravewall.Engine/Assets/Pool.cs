namespace Gravewall.Engine.Assets;

/// <summary>
/// Reuses copies of templates, by item name. A copy comes out active and otherwise as its last user left it;
/// returning it ends every routine, tween and delayed call that it or anything below it owns.
/// </summary>
public static class Pool
{
    public static IEnumerable<string> ItemNames => Store.Items.Keys;

    private static Storeroom Store => World.State<Storeroom>();

    public static bool Has(string itemName) => Store.Items.ContainsKey(itemName);

    /// <summary>Makes the template known by its name and makes sure that so many copies exist.</summary>
    public static void Register(Template template, int preMade = 0)
    {
        var item = ItemOf(template);
        while (item.Free.Count + item.InUse.Count < preMade)
            item.Free.Add(template.Build().Inactive().Into(Store.Shelf));
    }

    /// <summary>Null when no item has that name.</summary>
    public static Node? Spawn(string itemName, Node? parent = null, Vec3? position = null, Rotation? rotation = null) =>
        Store.Items.TryGetValue(itemName, out var item) ? Spawn(item.Template, parent, position, rotation) : null;

    /// <summary>Position and rotation are in world space; left out, the copy sits unturned on its parent's origin.</summary>
    public static Node Spawn(Template template, Node? parent = null, Vec3? position = null, Rotation? rotation = null)
    {
        var item = ItemOf(template);
        var copy = item.TakeFree() ?? template.Build().Inactive();
        item.Lend(copy);
        copy.SetParent(parent);
        if (position is { } place)
            copy.LocalPosition = copy.Parent!.ToLocal(place);
        else if (copy.Rect is not { IsInLayout: true })
            copy.LocalPosition = Vec3.Zero;
        copy.Rotation = rotation ?? copy.Parent!.Rotation;
        copy.IsActive = true;
        return copy;
    }

    /// <summary>
    /// Takes the copy out of its parent at once. Twice is harmless; an object the pool never lent is only deactivated.
    /// </summary>
    public static void Despawn(this INodeHolder holder)
    {
        var copy = holder.Node;
        if (copy.IsDestroyed || copy.Parent == Store.Shelf)
            return;

        var item = copy.Template is null ? null : Store.Items.GetValueOrDefault(copy.Template.Name);
        var wasLent = item is not null && item.InUse.Remove(copy);
        copy.IsActive = false;
        copy.EndUse();
        if (wasLent && !copy.IsDoomed)
            item!.Free.Add(copy.Into(Store.Shelf));
    }

    public static int FreeCount(string itemName) =>
        Store.Items.GetValueOrDefault(itemName)?.Free.Count(copy => copy.IsAlive) ?? 0;

    public static int ActiveCount(string itemName) =>
        Store.Items.GetValueOrDefault(itemName)?.InUse.Count(copy => copy.IsAlive) ?? 0;

    /// <summary>Takes back every copy of the item that is in use.</summary>
    public static void DespawnAll(string itemName)
    {
        if (Store.Items.TryGetValue(itemName, out var item))
        {
            foreach (var copy in item.InUse.OrderBy(copy => copy.InstanceId).ToList())
                copy.Despawn();
        }
    }

    /// <summary>Destroys free copies until at most <paramref name="limit"/> are left.</summary>
    public static void Trim(string itemName, int limit)
    {
        if (!Store.Items.TryGetValue(itemName, out var item))
            return;

        while (item.Free.Count > limit)
            item.TakeFree()?.DestroyNow();
    }

    private static Node Into(this Node copy, Node parent) => parent.Add(copy);

    private static Item ItemOf(Template template)
    {
        if (!Store.Items.TryGetValue(template.Name, out var item))
            Store.Items[template.Name] = item = new Item(template);
        return item;
    }

    private sealed class Item(Template template)
    {
        private int _sweepAt = 16;

        public Template Template { get; } = template;

        public List<Node> Free { get; } = [];

        public HashSet<Node> InUse { get; } = [];

        public Node? TakeFree()
        {
            while (Free is [.., var copy])
            {
                Free.RemoveAt(Free.Count - 1);
                if (!copy.IsDoomed)
                    return copy;
            }

            return null;
        }

        public void ForgetDestroyed() => InUse.RemoveWhere(static lent => lent.IsDestroyed);

        public void Lend(Node copy)
        {
            // Copies destroyed while lent never come back; sweeping at doubling sizes forgets them at constant cost.
            if (InUse.Count >= _sweepAt)
            {
                ForgetDestroyed();
                _sweepAt = Math.Max(_sweepAt, InUse.Count * 2);
            }

            InUse.Add(copy);
        }
    }

    private sealed class Storeroom
    {
        // A screen that ended with its scene would otherwise keep much of that scene in memory.
        public Storeroom() => SceneLoader.SceneUnloaded += () =>
        {
            foreach (var item in Items.Values)
                item.ForgetDestroyed();
        };

        public Dictionary<string, Item> Items { get; } = [];

        public Node Shelf { get; } = World.Current.Root.Add(new Node("Pool").Inactive());
    }
}
