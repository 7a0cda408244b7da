using System.Runtime.InteropServices;

namespace Gravewall.Engine.Physics;

/// <summary>Files the running colliders by layer and by ground cell. The grid wraps around, so it has no edge.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 1.5f;
    private const int CellsPerSide = 64;
    private const int MostCellsPerCollider = 48;
    private const float FarthestCoordinate = 1e5f;

    private readonly List<Collider>?[] _cells = new List<Collider>?[CellsPerSide * CellsPerSide];
    private readonly List<Collider> _large = [];
    private readonly List<Collider> _moved = [];
    private long _lastSerial;
    private long _lastVisit;

    /// <summary>In the order they were switched on.</summary>
    public List<Collider> All { get; } = [];

    public void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        All.Add(collider);
        MarkMoved(collider);
    }

    public void Remove(Collider collider)
    {
        All.Remove(collider);
        File(collider, cells: null);
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.GridEntry.IsMoved)
            return;

        collider.GridEntry.IsMoved = true;
        _moved.Add(collider);
    }

    /// <summary>Replaces the list's content with the colliders on the layers whose bounds reach into the box, in no set order.</summary>
    public void Gather(Vec3 min, Vec3 max, LayerMask layers, List<Collider> into)
    {
        RefileMoved();
        into.Clear();
        var query = new Query(min, max, layers, ++_lastVisit, into);
        var cells = CellRange.Around(min, max);
        if (cells.Count > All.Count)
        {
            query.Visit(All);
            return;
        }

        query.Visit(_large);
        for (var x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
                query.Visit(_cells[IndexOf(x, z)]);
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
            File(collider, CellRange.Around(entry.Min, entry.Max));
        }

        _moved.Clear();
    }

    private static int IndexOf(int x, int z) => ((x & (CellsPerSide - 1)) * CellsPerSide) + (z & (CellsPerSide - 1));

    private void File(Collider collider, CellRange? cells)
    {
        var entry = collider.GridEntry;
        if (entry.Cells == cells)
            return;

        ForEachList(entry.Cells, collider, static (list, leaving) => list.Remove(leaving));
        ForEachList(cells, collider, static (list, arriving) => list.Add(arriving));
        entry.Cells = cells;
    }

    private void ForEachList(CellRange? range, Collider collider, Action<List<Collider>, Collider> change)
    {
        if (range is not { } cells)
            return;

        if (cells.Count > MostCellsPerCollider)
        {
            change(_large, collider);
            return;
        }

        for (var x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
                change(_cells[IndexOf(x, z)] ??= new List<Collider>(16), collider);
        }
    }

    /// <summary>What the grid remembers about one collider.</summary>
    internal sealed class Entry
    {
        public Vec3 Min { get; set; }

        public Vec3 Max { get; set; }

        public CellRange? Cells { get; set; }

        public bool IsMoved { get; set; }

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
            {
                var entry = collider.GridEntry;
                if (entry.LastVisit == Stamp)
                    continue;

                entry.LastVisit = Stamp;
                if (Vec3.LessThanOrEqualAll(entry.Min, Max) && Vec3.GreaterThanOrEqualAll(entry.Max, Min)
                    && Layers.Contains(collider.Node.Layer) && !collider.Node.IsDoomed)
                {
                    Found.Add(collider);
                }
            }
        }
    }
}
