/*
 * Compiles one GLSL source into a vertex and a fragment stage, and sends named values to the
 * resulting program. The public Set overloads pass a pointer and a type to the private one, which
 * finds the uniform's location and uploads. Uploads go to the program in use, so calling another
 * pass's Use in between would misdirect them.
 */
using System.Numerics;
using Raylib_cs;

namespace Gravewall.Desktop.Field.Gpu;

/// <summary>A program from embedded GLSL files, whose sections are chosen by the defines VERTEX and the pass's name.</summary>
internal sealed unsafe class ShaderPass : IDisposable
{
    /// <summary>
    /// Locations by uniform name, including the negative ones of names the program lacks, so each
    /// name is looked up once.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderPass(string pass, params string[] files)
    {
        var source = string.Concat(files.Select(Read));
        _shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}",
            $"#version 330\n#define {pass}\n{source}");
        // On failure raylib can hand back its default shader instead of 0, so both ids are
        // checked.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver cannot compile the {pass} shader.");
    }

    /// <summary>Must come before the values are set.</summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vec2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vec3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Colour value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>Fills a <c>vec4[4]</c> with the rows.</summary>
    public void Set(string name, Matrix4x4 value) => Set(name, &value, ShaderUniformDataType.Vec4, 4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // An empty span gives a null pointer here, which the count check in the private Set keeps
        // from being used.
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, Texture2D texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        // Slot 0 is made active again so that later texture calls don't alter the binding just
        // made in another slot.
        Rlgl.ActiveTextureSlot(0);
        Set(name, slot);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderPass).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        // A negative location means the program has no such active uniform; skipping it lets
        // callers set values that a pass doesn't use.
        if (location >= 0 && count > 0)
            Rlgl.SetUniform(location, value, (int)type, count);
    }
}
