namespace Gravewall.Game.Services.Ads;

public enum ADSTYPE
{
    NONE,
    ADS_INTERSTITIAL,
    ADS_REWARD,
}

/// <summary>What the simulated provider shows in place of an ad. Its argument is the <see cref="ADSTYPE"/>.</summary>
public sealed partial class HUDSimulateAds : BaseHUD
{
    private UIText _txtContent = null!;

    public ADSTYPE CurrentAdsType { get; private set; }

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        CurrentAdsType = args is [ADSTYPE adsType, ..] ? adsType : ADSTYPE.NONE;
        if (CurrentAdsType is ADSTYPE.ADS_INTERSTITIAL or ADSTYPE.ADS_REWARD)
            _txtContent.SetKey(CurrentAdsType == ADSTYPE.ADS_REWARD ? "SIMULATED_REWARD_AD" : "SIMULATED_INTERSTITIAL_AD");
    }
}
