/*
 * Ties the button's click event to one analytics tap from start to destruction; the null check
 * covers a component destroyed before it started.
 */
namespace Gravewall.Game.Services.Analytics;

/// <summary>Reports each click of the button on its object.</summary>
public sealed class AnalyticsEventListener(ANALYTICS_ENUM analyticEnum) : Component
{
    private UIButton? _button;

    protected override void OnStart()
    {
        _button = this.Get<UIButton>();
        _button.Clicked += Report;
    }

    protected override void OnDestroy() => _button?.Clicked -= Report;

    private void Report() => AnalyticsManager.instance.LogTouch(analyticEnum);
}
