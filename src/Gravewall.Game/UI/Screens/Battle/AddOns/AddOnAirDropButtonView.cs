namespace Gravewall.Game.UI.Screens.Battle.AddOns;

/// <summary>The air drop's button, which bobs and shines while one of today's air drops can be earned.</summary>
public sealed class AddOnAirDropButtonView : AddOnButtonView
{
    private const float BobScale = 1.14f;
    private const float BobSeconds = 0.45f;

    private Tween? _bob;

    public bool IsCallingAttention => _bob is { IsRunning: true };

    public override void SetIsWaitingForUse(bool isWaiting)
    {
        base.SetIsWaitingForUse(isWaiting);
        var isCalling = !isWaiting && !SaveGameHelper.IsMaxDailyAddOnAirDrop();
        Shine.Enabled = isCalling;
        _bob?.Kill();
        Picture.LocalScale = Vec3.One;
        if (isCalling)
            _bob = Picture.ScaleTo(BobScale, BobSeconds).Eased(Ease.InOutSine).Looped(kind: LoopKind.ThereAndBack).Unscaled();
    }
}
