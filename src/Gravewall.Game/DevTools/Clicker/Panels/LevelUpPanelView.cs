/*
 * Shows the reward with its two collect buttons and turns their clicks into flags.
 * LevelUpPanelController reads the flags in Tick and clears them through TickLate. The video
 * button has a view of its own, which is handed on from here.
 */
using Gravewall.Game.Core.Ticks;
using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>The level-up panel: collect the reward, or watch a video to double it.</summary>
public sealed class LevelUpPanelView(BaseAdSystem adSystem) : Component, ITickLate
{
    private const float PlatformScale = 1.1f;
    private const float PlatformSeconds = 1.5f;

    public required UIButton collectBtn { get; init; }

    public required UIButton collectDoubleWithAdBtn { get; init; }

    public required UIText bonusLikesTxt { get; init; }

    public required RewardedVideoButtonView rewardedVideoButtonView { get; init; }

    public required Node movePlatform { get; init; }

    public bool OnCollectBtnClicked { get; private set; }

    public bool OnDoubleCollectBtnClicked { get; private set; }

    public void Load()
    {
        // Starting from scale 0 replays the entrance at each opening; the elastic easing swings
        // past 1.1 before it settles there.
        movePlatform.Scaled(0).ScaleTo(PlatformScale, PlatformSeconds).Eased(Ease.OutElastic);
        Node.IsActive = true;
        // Asked once per opening, so a video that finishes loading later does not enable the
        // button until the panel is opened again.
        collectDoubleWithAdBtn.IsInteractable = adSystem.rewardVideoIsLoaded();
    }

    public void Unload()
    {
        Node.IsActive = false;
        // Drops a click that is still flagged, so that it cannot collect the next reward as soon
        // as the panel reopens.
        TickLate();
    }

    public void setBonusLikesTxt(long value) => bonusLikesTxt.Text = GameUtils.CurrencyConvert(value);

    public void TickLate() => OnCollectBtnClicked = OnDoubleCollectBtnClicked = false;

    protected override void OnStart()
    {
        collectBtn.Clicked += OnCollect;
        collectDoubleWithAdBtn.Clicked += OnDouble;
    }

    protected override void OnDestroy()
    {
        collectBtn.Clicked -= OnCollect;
        collectDoubleWithAdBtn.Clicked -= OnDouble;
    }

    private void OnCollect() => OnCollectBtnClicked = true;

    private void OnDouble() => OnDoubleCollectBtnClicked = true;
}
