namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Moves an interface object by so many design units, again and again.</summary>
public sealed class MoveLoopEffect(float deltaX, float deltaY, float duration,
    LoopKind loopType = LoopKind.ThereAndBack) : UIComponent
{
    protected override void OnStart()
    {
        var way = new Vec2(Utils.ConvertToMatchWidthRatio(deltaX), Utils.ConvertToMatchHeightRatio(deltaY));
        this.TweenVector(() => Rect.Offset.WithZ(), (Rect.Offset + way).WithZ(), duration, offset => Rect.Offset = offset.XY())
            .Eased(Ease.Linear).Looped(Tween.Forever, loopType);
    }
}
