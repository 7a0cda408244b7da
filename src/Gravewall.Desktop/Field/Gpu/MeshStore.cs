namespace Gravewall.Desktop.Field.Gpu;

/// <summary>How finely a model's curves are cut into triangles.</summary>
internal enum MeshDetail
{
    Full,

    /// <summary>
    /// A segment fewer in every quarter circle of a round shape, down to one: three fifths of an actor's triangles, and no
    /// difference to be seen at the field's size. A software renderer spends a pose's rendering mostly on triangles.
    /// </summary>
    Coarse,
}

/// <summary>Builds models' meshes on worker threads and keeps them uploaded.</summary>
internal sealed class MeshStore : IDisposable
{
    private readonly Dictionary<(Model, MeshDetail), GpuMesh> _uploaded = [];
    private readonly Dictionary<(Model, MeshDetail), Task<PackedMesh>> _building = [];

    /// <summary>Waits for the mesh if it is still being built.</summary>
    public GpuMesh this[Model model, MeshDetail detail = MeshDetail.Full]
    {
        get
        {
            if (_uploaded.TryGetValue((model, detail), out var mesh))
                return mesh;

            mesh = _uploaded[(model, detail)] = new GpuMesh(model, Build(model, detail).GetAwaiter().GetResult());
            _building.Remove((model, detail));
            return mesh;
        }
    }

    public bool IsUploaded(Model model) => _uploaded.ContainsKey((model, MeshDetail.Full));

    /// <summary>Starts building the mesh if need be, and says whether it can be had without waiting.</summary>
    public bool Request(Model model, MeshDetail detail = MeshDetail.Full) =>
        _uploaded.ContainsKey((model, detail)) || Build(model, detail).IsCompleted;

    public void Dispose()
    {
        foreach (var mesh in _uploaded.Values)
            mesh.Dispose();
    }

    private Task<PackedMesh> Build(Model model, MeshDetail detail) =>
        _building.TryGetValue((model, detail), out var task)
            ? task
            : _building[(model, detail)] = Task.Run(() => PackedMesh.Of(model, detail));
}
