namespace Gravewall.Game.Battle.Units.Skills.Ultimates;

/// <summary>The sight that shows where a dragged bomb will land. It is squashed, so that it seems to lie on the road.</summary>
public sealed class DragDrop : UIComponent
{
    private const float Diameter = 190;
    private const float Foreshortening = 0.72f;

    public void MoveTo(Vec2 screenPos) => Node.Position = screenPos.WithZ();

    protected override Node Build() =>
        new Node { LocalScale = new Vec3(1, Foreshortening, 1) }.Size(Diameter).CentredAt(Anchor.Centre)
            .Containing(Icon("aiming-sight", Diameter).With(new Turning(degreesPerSecond: 70)));
}
