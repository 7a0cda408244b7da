namespace Gravewall.Game.UI.Widgets.Lists;

/// <summary>A recycling list with the operations that every adapter offers besides its <c>Data</c>.</summary>
public abstract class ListAdapter<TItem, THolder>(Vec2 cellSize, ScrollAxis axis) : RecyclingList<TItem, THolder>(cellSize, axis)
    where THolder : ViewHolder
{
    private const float FetchSeconds = 0.5f;

    public void AddItemsAt(int index, IEnumerable<TItem> items) => Data.InsertRange(index, items);

    public void RemoveItemsFrom(int index, int count) => Data.RemoveRange(index, count);

    public void SetItems(IEnumerable<TItem> items) => Data.Reset(items);

    /// <summary>Appends <paramref name="count"/> entries after a while, as a slow source would.</summary>
    public void RetrieveDataAndUpdate(int count, Func<TItem> newItem) =>
        After(FetchSeconds, () => OnDataRetrieved([.. Enumerable.Range(0, count).Select(_ => newItem())]));

    public void OnDataRetrieved(IReadOnlyList<TItem> items) => Data.AddRange(items);
}
