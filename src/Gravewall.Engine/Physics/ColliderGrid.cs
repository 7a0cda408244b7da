using System.Runtime.InteropServices;

namespace Gravewall.Engine.Physics;

/// <summary>
/// Files the running colliders by layer and by ground cell, so that a query of one layer passes over a crowd on another.
/// The grid wraps around, so it has no edge.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 1.5f;
    private const int CellsPerSide = 64;
    private const int MostCellsPerCollider = 48;
    private const float FarthestCoordinate = 1e5f;

    private const int Layers = 32;
    private const int CellCount = CellsPerSide * CellsPerSide;

    /// <summary>A layer's lists: one for each cell, and last the colliders too large for cells.</summary>
    private const int ListsPerLayer = CellCount + 1;

    private readonly List<Collider>?[]?[] _lists = new List<Collider>?[]?[Layers];
    private readonly List<Collider> _moved = [];

    /// <summary>
    /// In the order they were switched on, with a null where one has been switched off since the list was last packed, so
    /// that a crowd of bullets coming and going costs no search.
    /// </summary>
    private readonly List<Collider?> _all = [];

    private readonly List<Collider?> _listening = [];
    private int _holes;
    private int _listeningHoles;
    private bool _isListeningOutOfOrder;
    private long _highestListedSerial;
    private long _lastSerial;
    private long _lastVisit;

    /// <summary>
    /// Every running collider that has had a listener since it was switched on, and so perhaps some that have lost theirs,
    /// in the order they were switched on, with a null for each that has been switched off since the list was packed.
    /// A step looks for contacts of these alone, not of the whole crowd.
    /// </summary>
    public IReadOnlyList<Collider?> Listening
    {
        get
        {
            if (_isListeningOutOfOrder)
                SortListening();
            return _listening;
        }
    }

    public void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        collider.GridEntry.Place = _all.Count;
        _all.Add(collider);
        MarkMoved(collider);
        if (collider.HasListeners)
            Listen(collider);
    }

    /// <summary>
    /// Lists a running collider among the listeners; one that has a serial below the last listed one is sorted in later.
    /// </summary>
    public void Listen(Collider collider)
    {
        var entry = collider.GridEntry;
        if (entry.ListeningPlace >= 0)
            return;

        _isListeningOutOfOrder |= collider.Serial < _highestListedSerial;
        _highestListedSerial = Math.Max(_highestListedSerial, collider.Serial);
        entry.ListeningPlace = _listening.Count;
        _listening.Add(collider);
    }

    public void Remove(Collider collider)
    {
        var entry = collider.GridEntry;
        if (entry.Place >= 0)
        {
            _all[entry.Place] = null;
            entry.Place = -1;
            _holes++;
        }

        if (entry.ListeningPlace >= 0)
        {
            _listening[entry.ListeningPlace] = null;
            entry.ListeningPlace = -1;
            _listeningHoles++;
        }

        File(collider, cells: null, layer: 0);
        if (_holes > 16 && _holes * 2 > _all.Count)
            Pack();
        if (_listeningHoles > 16 && _listeningHoles * 2 > _listening.Count)
            PackListening();
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.GridEntry.IsMoved)
            return;

        collider.GridEntry.IsMoved = true;
        _moved.Add(collider);
    }

    /// <summary>
    /// Replaces the list's content with the colliders on the layers whose bounds reach into the box, in no set order.
    /// </summary>
    public void Gather(Vec3 min, Vec3 max, LayerMask layers, List<Collider> into)
    {
        RefileMoved();
        into.Clear();
        var query = new Query(min, max, layers, ++_lastVisit, into);
        var cells = CellRange.Around(min, max);
        if (cells.Count > _all.Count - _holes)
        {
            query.VisitAll(_all);
            return;
        }

        for (var layer = 0; layer < Layers; layer++)
        {
            if (!layers.Contains(layer) || _lists[layer] is not { } lists)
                continue;

            query.Visit(lists[CellCount]);
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                for (var z = cells.MinZ; z <= cells.MaxZ; z++)
                    query.Visit(lists[IndexOf(x, z)]);
            }
        }
    }

    public void RefileMoved()
    {
        foreach (var collider in _moved)
        {
            var entry = collider.GridEntry;
            entry.IsMoved = false;
            if (!collider.IsRunning)
                continue;

            collider.Remeasure();
            (entry.Min, entry.Max) = collider.FiledShape.Bounds;
            File(collider, CellRange.Around(entry.Min, entry.Max), collider.Node.Layer);
        }

        _moved.Clear();
    }

    private static int IndexOf(int x, int z) => ((x & (CellsPerSide - 1)) * CellsPerSide) + (z & (CellsPerSide - 1));

    private void Pack()
    {
        var kept = 0;
        for (var i = 0; i < _all.Count; i++)
        {
            if (_all[i] is not { } collider)
                continue;

            collider.GridEntry.Place = kept;
            _all[kept++] = collider;
        }

        _all.RemoveRange(kept, _all.Count - kept);
        _holes = 0;
    }

    private void PackListening()
    {
        var kept = 0;
        for (var i = 0; i < _listening.Count; i++)
        {
            if (_listening[i] is not { } collider)
                continue;

            collider.GridEntry.ListeningPlace = kept;
            _listening[kept++] = collider;
        }

        _listening.RemoveRange(kept, _listening.Count - kept);
        _listeningHoles = 0;
    }

    private void SortListening()
    {
        PackListening();
        _listening.Sort(static (a, b) => a!.Serial.CompareTo(b!.Serial));
        for (var i = 0; i < _listening.Count; i++)
            _listening[i]!.GridEntry.ListeningPlace = i;
        _isListeningOutOfOrder = false;
    }

    private void File(Collider collider, CellRange? cells, int layer)
    {
        var entry = collider.GridEntry;
        if (entry.Cells == cells && entry.Layer == layer)
            return;

        foreach (var (list, index) in entry.Slots)
            Take(list, index);
        entry.Slots.Clear();
        (entry.Cells, entry.Layer) = (cells, layer);
        if (cells is not { } range)
            return;

        var first = layer * ListsPerLayer;
        if (range.Count > MostCellsPerCollider)
        {
            Put(first + CellCount, collider);
            return;
        }

        // A range is narrower than the grid, so that no cell comes up twice.
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
                Put(first + IndexOf(x, z), collider);
        }
    }

    /// <summary>A list's number is its layer's first number and its place among the layer's lists.</summary>
    private List<Collider> ListOf(int number)
    {
        var lists = _lists[number / ListsPerLayer] ??= new List<Collider>?[ListsPerLayer];
        return lists[number % ListsPerLayer] ??= new List<Collider>(16);
    }

    private void Put(int number, Collider collider)
    {
        var list = ListOf(number);
        collider.GridEntry.Slots.Add((number, list.Count));
        list.Add(collider);
    }

    /// <summary>Fills the hole with the list's last collider, so that leaving a crowded cell costs no shift.</summary>
    private void Take(int number, int index)
    {
        var list = ListOf(number);
        var last = list.Count - 1;
        if (index != last)
        {
            var moved = list[last];
            list[index] = moved;
            var slots = moved.GridEntry.Slots;
            for (var i = 0; i < slots.Count; i++)
            {
                if (slots[i].List == number)
                {
                    slots[i] = (number, index);
                    break;
                }
            }
        }

        list.RemoveAt(last);
    }

    /// <summary>What the grid remembers about one collider.</summary>
    internal sealed class Entry
    {
        public Vec3 Min { get; set; }

        public Vec3 Max { get; set; }

        public CellRange? Cells { get; set; }

        public bool IsMoved { get; set; }

        /// <summary>Where it lies in the list of all colliders; -1 while switched off.</summary>
        public int Place { get; set; } = -1;

        /// <summary>Where it lies in <see cref="Listening"/>; -1 while it is not there.</summary>
        public int ListeningPlace { get; set; } = -1;

        public int Layer { get; set; }

        /// <summary>The numbers of the lists that hold it, each with its index there.</summary>
        public List<(int List, int Index)> Slots { get; } = new(4);

        public long LastVisit { get; set; }
    }

    internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public long Count => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);

        public static CellRange Around(Vec3 min, Vec3 max) => new(Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));

        private static int Cell(float coordinate) =>
            (int)MathF.Floor(Math.Clamp(coordinate, -FarthestCoordinate, FarthestCoordinate) / CellSize);
    }

    private readonly record struct Query(Vec3 Min, Vec3 Max, LayerMask Layers, long Stamp, List<Collider> Found)
    {
        public void Visit(List<Collider>? colliders)
        {
            foreach (var collider in CollectionsMarshal.AsSpan(colliders))
                Visit(collider);
        }

        public void VisitAll(List<Collider?> colliders)
        {
            foreach (var collider in CollectionsMarshal.AsSpan(colliders))
            {
                if (collider is not null)
                    Visit(collider);
            }
        }

        private void Visit(Collider collider)
        {
            var entry = collider.GridEntry;
            if (entry.LastVisit == Stamp)
                return;

            entry.LastVisit = Stamp;
            if (Vec3.LessThanOrEqualAll(entry.Min, Max) && Vec3.GreaterThanOrEqualAll(entry.Max, Min)
                && Layers.Contains(collider.Node.Layer) && !collider.Node.IsDoomed)
            {
                Found.Add(collider);
            }
        }
    }
}
