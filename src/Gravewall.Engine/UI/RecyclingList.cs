namespace Gravewall.Engine.UI;

/// <summary>
/// A scroll view of equal cells that has objects only for those in view, and binds them anew as they come round.
/// With more than one lane it is a grid. It sets itself up at its start, or at <see cref="Init"/>.
/// </summary>
public abstract class RecyclingList<TItem, THolder> : ScrollView where THolder : ViewHolder
{
    private readonly List<THolder> _visible = [];
    private readonly Stack<THolder> _spare = [];
    private bool _hasChanged;
    private bool _isArranging;

    /// <param name="cellSize">A side of 0 across the axis shares the view's breadth among the lanes.</param>
    /// <param name="axis">The first entry is at the top or the left.</param>
    protected RecyclingList(Vec2 cellSize, ScrollAxis axis = ScrollAxis.Vertical) : base(new Node("Content"), axis) =>
        (CellSize, Data) = (cellSize, new ItemList<TItem>(OnDataChanged));

    /// <summary>Raised once, when it has set itself up.</summary>
    public event Action? Initialised;

    public ItemList<TItem> Data { get; }

    public Vec2 CellSize { get; }

    /// <summary>The columns of a vertical grid, or the rows of a horizontal one.</summary>
    public int Lanes { get; init; } = 1;

    public Vec2 Gap { get; init; }

    public Insets Padding { get; init; }

    public bool IsInitialised { get; private set; }

    /// <summary>The cells that are at least partly in view, in the order of their entries.</summary>
    public IReadOnlyList<THolder> VisibleHolders
    {
        get
        {
            Arrange();
            return _visible;
        }
    }

    /// <summary>-1 when no cell is in view.</summary>
    public int FirstVisibleIndex => VisibleHolders is [var first, ..] ? first.ItemIndex : -1;

    private bool IsVertical => Axis == ScrollAxis.Vertical;

    private float Pitch => LengthOf(CellSize + Gap);

    private float LeadingPadding => IsVertical ? Padding.Top : Padding.Left;

    public void Init()
    {
        if (IsInitialised)
            return;

        IsInitialised = true;
        Initialised?.Invoke();
        Arrange();
    }

    /// <summary>Null while that entry is out of view.</summary>
    public THolder? HolderOf(int index) =>
        index - FirstVisibleIndex is var slot and >= 0 && slot < _visible.Count ? _visible[slot] : null;

    /// <summary>Binds the cells in view again, after their entries were changed in place.</summary>
    public void Refresh()
    {
        _hasChanged = true;
        Arrange();
    }

    /// <summary>
    /// The distance that puts a point of the entry (<paramref name="pivot"/>) on a point of the view (<paramref name="offset"/>),
    /// both as fractions from the top or the left. It may lie beyond the ends.
    /// </summary>
    public float DistanceOfIndex(int index, float offset = 0, float pivot = 0) =>
        StartOf(index) + (pivot * LengthOf(CellSize)) - (offset * ViewLength);

    public void ScrollToIndex(int index, float offset = 0, float pivot = 0)
    {
        Distance = DistanceOfIndex(index, offset, pivot);
        Arrange();
    }

    /// <summary>Makes a cell; the list gives it its parent, size and place.</summary>
    protected abstract THolder CreateItemView(int itemIndex);

    /// <summary>Shows <c>Data[holder.ItemIndex]</c>, overwriting all that the cell showed before.</summary>
    protected abstract void BindItemView(THolder holder);

    protected internal override void OnStart() => Init();

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        Arrange();
    }

    protected internal override void OnLateUpdate() => Arrange();

    private protected override void OnMoved() => Arrange();

    private float StartOf(int index) => LeadingPadding + (index / Lanes * Pitch);

    private void OnDataChanged()
    {
        _hasChanged = true;
        var lines = (Data.Count + Lanes - 1) / Lanes;
        var length = LeadingPadding + Math.Max(0, (lines * Pitch) - LengthOf(Gap))
            + (IsVertical ? Padding.Bottom : Padding.Right);
        if (IsVertical)
            Content.Height(length);
        else
            Content.Width(length);
    }

    private void Arrange()
    {
        // Binding may ask the list about its cells, and moving it comes back here.
        if (!IsInitialised || _isArranging)
            return;

        _isArranging = true;
        try
        {
            var rebinds = _hasChanged;
            _hasChanged = false;
            if (rebinds)
                KeepWithinEnds();

            var firstLine = (int)MathF.Floor((Distance - LeadingPadding + LengthOf(Gap)) / Pitch);
            var endLine = (int)MathF.Ceiling((Distance + ViewLength - LeadingPadding) / Pitch);
            Show(Math.Clamp(firstLine * Lanes, 0, Data.Count), Math.Clamp(endLine * Lanes, 0, Data.Count), rebinds);
        }
        finally
        {
            _isArranging = false;
        }
    }

    private void Show(int first, int end, bool rebinds)
    {
        for (var slot = _visible.Count - 1; slot >= 0; slot--)
        {
            if (_visible[slot].ItemIndex < first || _visible[slot].ItemIndex >= end)
                Recycle(slot);
        }

        for (var index = first; index < end; index++)
        {
            var slot = index - first;
            var isNew = slot == _visible.Count || _visible[slot].ItemIndex != index;
            if (isNew)
                _visible.Insert(slot, TakeHolder(index, slot));
            Place(_visible[slot]);
            if (isNew || rebinds)
                BindItemView(_visible[slot]);
        }
    }

    private void Recycle(int slot)
    {
        var holder = _visible[slot];
        _visible.RemoveAt(slot);
        holder.ItemIndex = -1;
        holder.Root.IsActive = false;
        holder.Root.BringToFront();
        _spare.Push(holder);
    }

    private THolder TakeHolder(int index, int slot)
    {
        var holder = _spare.TryPop(out var spare) ? spare : CreateItemView(index);
        holder.ItemIndex = index;
        holder.Root.CentredAt(Anchor.TopLeft).SetParent(Content);
        holder.Root.SiblingIndex = slot;
        holder.Root.IsActive = true;
        return holder;
    }

    private void Place(THolder holder)
    {
        var view = Rect.Size;
        var room = IsVertical ? view.X - Padding.Left - Padding.Right : view.Y - Padding.Top - Padding.Bottom;
        var lead = IsVertical ? Padding.Left : Padding.Top;
        var (wanted, gap) = IsVertical ? (CellSize.X, Gap.X) : (CellSize.Y, Gap.Y);
        var breadth = wanted > 0 ? wanted : ((room + gap) / Lanes) - gap;
        var across = lead + (room / 2) + (((holder.ItemIndex % Lanes) - ((Lanes - 1) / 2f)) * (breadth + gap));
        var along = StartOf(holder.ItemIndex) + (LengthOf(CellSize) / 2);

        var rect = UIRect.Of(holder.Root);
        (rect.Width, rect.Height) = IsVertical ? (breadth, CellSize.Y) : (CellSize.X, breadth);
        var offset = IsVertical ? new Vec2(across, -along) : new Vec2(along, -across);
        if (rect.Offset != offset)
            rect.Offset = offset;
    }
}
