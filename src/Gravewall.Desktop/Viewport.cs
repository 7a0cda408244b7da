namespace Gravewall.Desktop;

/// <summary>The pixels of the window that show the game's screen, counted from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels for each design unit.</summary>
    public float Scale => Height / Screen.Height;

    /// <summary>The largest centred area of the screen's shape.</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var (width, height) = (Snap(Screen.Width * scale, windowWidth), Snap(Screen.Height * scale, windowHeight));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vec2 ToUnits(Vec2 pixel) => (pixel - new Vec2(X, Y)) / new Vec2(Width, Height) * Screen.Size;

    /// <summary>Stretches by a pixel or two rather than leave a hairline of black.</summary>
    private static int Snap(float side, int windowSide) =>
        Math.Max(1, windowSide - side <= 2 ? windowSide : (int)MathF.Round(side));
}
