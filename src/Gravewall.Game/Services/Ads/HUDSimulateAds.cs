namespace Gravewall.Game.Services.Ads;

public enum ADSTYPE
{
    NONE,
    ADS_INTERSTITIAL,
    ADS_REWARD,
}

/// <summary>
/// What the simulated provider shows in place of an ad: a card with the ad's kind, a countdown and a close button. Its
/// arguments are the <see cref="ADSTYPE"/>, and then the seconds it runs and what its close button does, when it has them.
/// </summary>
public sealed partial class HUDSimulateAds : BaseHUD
{
    /// <summary>How much the picture swells and shrinks, every two seconds, while the ad runs.</summary>
    private const float PulseDepth = 0.04f;

    private float _seconds;
    private float _elapsed;
    private int _secondsShown;
    private Action? _onClose;

    public ADSTYPE CurrentAdsType { get; private set; }

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        CurrentAdsType = args is [ADSTYPE adsType, ..] ? adsType : ADSTYPE.NONE;
        if (CurrentAdsType is ADSTYPE.ADS_INTERSTITIAL or ADSTYPE.ADS_REWARD)
            _txtContent.SetKey(CurrentAdsType == ADSTYPE.ADS_REWARD ? "SIMULATED_REWARD_AD" : "SIMULATED_INTERSTITIAL_AD");

        (_seconds, _onClose) =
            (args is [_, float seconds, ..] ? seconds : 0, args is [_, _, Action onClose, ..] ? onClose : null);
        (_elapsed, _secondsShown) = (0, -1);
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        // Game time, which the provider's timer also runs on, so that the countdown ends as the ad does.
        _elapsed += Clock.DeltaTime;
        ShowProgress();
    }

    private void ShowProgress()
    {
        _picture.LocalScale = new Vec3(1 + (PulseDepth * MathF.Sin(_elapsed * MathF.PI)));
        _progress.Value = _seconds > 0 ? Math.Min(1, _elapsed / _seconds) : 0;

        var secondsLeft = (int)MathF.Ceiling(Math.Max(0, _seconds - _elapsed));
        if (secondsLeft == _secondsShown)
            return;

        _secondsShown = secondsLeft;
        _countdown.SetKey(CurrentAdsType == ADSTYPE.ADS_REWARD ? "AD_REWARD_IN" : "AD_CLOSES_IN", secondsLeft);
    }

    private void Close() => _onClose?.Invoke();
}
