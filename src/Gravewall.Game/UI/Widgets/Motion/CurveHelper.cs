namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Moves its object once along a curve from where it started.</summary>
public sealed class CurveHelper : Component
{
    private Vec3? _start;

    /// <summary>With a <paramref name="minus"/> of 1 the curve bends sideways first; otherwise last.</summary>
    public void CurveMove(Vec3 end, float time, int minus, Action? callBack)
    {
        var start = _start ??= Node.Position;
        var control = new Vec3(minus == 1 ? end.X : start.X, (start.Y + end.Y) / 2, 0);
        this.TweenFloat(() => 0, 1, time,
            t => Node.Position = Vec3.Lerp(Vec3.Lerp(start, control, t), Vec3.Lerp(control, end, t), t))
            .Eased(Ease.Linear).Then(callBack);
    }

    protected override void OnStart() => _start ??= Node.Position;
}
