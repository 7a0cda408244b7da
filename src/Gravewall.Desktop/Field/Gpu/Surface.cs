using Raylib_cs;

namespace Gravewall.Desktop.Field.Gpu;

/// <summary>A texture to render into. Colours are premultiplied, and row 0 is at the bottom.</summary>
internal sealed class Surface : IDisposable
{
    private uint _framebuffer = Rlgl.LoadFramebuffer();

    public unsafe Surface(int width, int height, bool hasDepth = false, TextureFilter filter = TextureFilter.Bilinear)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(Texture, filter);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        Rlgl.FramebufferAttach(_framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth,
                FramebufferAttachTextureType.Renderbuffer, 0);
        }
    }

    public Texture2D Texture { get; }

    public Vec2 Size => new(Texture.Width, Texture.Height);

    /// <summary>Sends what is drawn next to a rectangle of pixels.</summary>
    public void Enter(Rect area)
    {
        if (_framebuffer == 0)
            throw new InvalidOperationException("A sealed surface is drawn into.");

        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport((int)area.Min.X, (int)area.Min.Y, (int)area.Width, (int)area.Height);
    }

    /// <summary>
    /// Sets every channel of every pixel to the value, and sends what is drawn next to the whole surface. A driver clears a
    /// whole surface at once, but a part of one only by drawing over it, which costs a software renderer a pass of its own.
    /// </summary>
    public void Wipe(byte value = 0)
    {
        Enter(new Rect(Vec2.Zero, Size));
        Rlgl.ClearColor(value, value, value, value);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Frees the framebuffer and its depth buffer, after the last drawing into the surface: the texture stays.</summary>
    public void Seal()
    {
        if (_framebuffer != 0)
            Rlgl.UnloadFramebuffer(_framebuffer);
        _framebuffer = 0;
    }

    public void Dispose()
    {
        Seal();
        Rlgl.UnloadTexture(Texture.Id);
    }
}
