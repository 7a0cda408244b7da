/*
 * Holds a tap from the click event until TickLate, so that RewardedVideoButtonController can find
 * it when it next ticks. Unload drops a tap that is still waiting.
 */
using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>Flags a tap on its video button for one tick.</summary>
public sealed class RewardedVideoButtonView(UIButton rewardVideoBtn) : Component, ITickLate
{
    public bool rewardVideoBtnClicked { get; private set; }

    public void Unload() => rewardVideoBtnClicked = false;

    public void TickLate() => rewardVideoBtnClicked = false;

    protected override void OnStart() => rewardVideoBtn.Clicked += OnClick;

    protected override void OnDestroy() => rewardVideoBtn.Clicked -= OnClick;

    private void OnClick() => rewardVideoBtnClicked = true;
}
