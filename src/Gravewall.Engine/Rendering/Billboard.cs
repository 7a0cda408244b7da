namespace Gravewall.Engine.Rendering;

/// <summary>A square sprite that floats in the world and faces the camera. Its side is in world units.</summary>
public sealed class Billboard(float side) : FieldVisual
{
    public Sprite? Sprite { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    internal override void Draw(FieldDrawList list)
    {
        if (Sprite is null)
            return;

        var half = side * Node.WorldScale.X / 2;
        var (centre, right, up) = (Node.Position, list.View.Right * half, list.View.Up * half);
        list.Effects.Add(new EffectQuad(
            Sprite.Name,
            new QuadEdge(centre - right - up, centre - right + up, Tint, Along: 0),
            new QuadEdge(centre + right - up, centre + right + up, Tint, Along: 1),
            Glow: 0));
    }
}
