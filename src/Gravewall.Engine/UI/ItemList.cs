/*
 * A list that calls its owner back after it changes. Single and bulk edits alike end in Change,
 * which edits the backing list directly, so a whole range costs one callback instead of one per
 * entry.
 */
using System.Collections.ObjectModel;

namespace Gravewall.Engine.UI;

/// <summary>The entries of a recycling list. Change it like any list; the views follow before the frame is drawn.</summary>
public sealed class ItemList<T> : Collection<T>
{
    private readonly Action _changed;

    internal ItemList(Action changed) => _changed = changed;

    public void AddRange(IEnumerable<T> items) => InsertRange(Count, items);

    public void InsertRange(int index, IEnumerable<T> items) => Change(list => list.InsertRange(index, items));

    public void RemoveRange(int index, int count) => Change(list => list.RemoveRange(index, count));

    /// <summary>Replaces every entry.</summary>
    public void Reset(IEnumerable<T> items)
    {
        // Copied before clearing, since the items may be a lazy query over this same list.
        T[] snapshot = [.. items];
        Clear();
        AddRange(snapshot);
    }

    protected override void InsertItem(int index, T item) => Change(list => list.Insert(index, item));

    protected override void SetItem(int index, T item) => Change(list => list[index] = item);

    protected override void RemoveItem(int index) => RemoveRange(index, 1);

    protected override void ClearItems() => RemoveRange(0, Count);

    private void Change(Action<List<T>> change)
    {
        // Collection's parameterless constructor backs Items with a List, so the cast holds. An
        // edit that throws skips the callback.
        change((List<T>)Items);
        _changed();
    }
}
