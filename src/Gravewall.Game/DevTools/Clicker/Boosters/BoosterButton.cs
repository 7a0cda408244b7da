using Gravewall.Game.Core.Views;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Offers a booster, with a bar for how long the offer has stood.</summary>
public sealed class BoosterButton(UIButton clickBtn, FillingImageView buttonLifeTimeProgressBar) : Component
{
    public event Action? onClickAction;

    public void SetLifetimeRatio(float ratio) => buttonLifeTimeProgressBar.SetNormalizedValue(ratio);

    protected override void OnStart() => clickBtn.Clicked += OnClick;

    protected override void OnDestroy() => clickBtn.Clicked -= OnClick;

    private void OnClick() => onClickAction?.Invoke();
}
