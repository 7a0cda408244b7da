namespace Gravewall.Desktop.Field.Gpu;

/// <summary>Builds models' meshes on worker threads and keeps them uploaded.</summary>
internal sealed class MeshStore : IDisposable
{
    private readonly Dictionary<Model, GpuMesh> _uploaded = [];
    private readonly Dictionary<Model, Task<PackedMesh>> _building = [];

    /// <summary>Waits for the mesh if it is still being built.</summary>
    public GpuMesh this[Model model]
    {
        get
        {
            if (_uploaded.TryGetValue(model, out var mesh))
                return mesh;

            mesh = _uploaded[model] = new GpuMesh(model, Build(model).GetAwaiter().GetResult());
            _building.Remove(model);
            return mesh;
        }
    }

    public bool IsUploaded(Model model) => _uploaded.ContainsKey(model);

    /// <summary>Starts building the mesh if need be, and says whether it can be had without waiting.</summary>
    public bool Request(Model model) => _uploaded.ContainsKey(model) || Build(model).IsCompleted;

    public void Dispose()
    {
        foreach (var mesh in _uploaded.Values)
            mesh.Dispose();
    }

    private static Task<PackedMesh> Start(Model model) => Task.Run(() => PackedMesh.Of(model));

    private Task<PackedMesh> Build(Model model) => _building.TryGetValue(model, out var task) ? task : _building[model] = Start(model);
}
