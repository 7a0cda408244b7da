using Gravewall.Game.UI.Screens.Battle.Categories;

namespace Gravewall.Game.UI.Widgets.Lists;

/// <summary>Shows the arrows that say a sideways list goes on. It sits on the list's scroll view.</summary>
public sealed class ScrollContentHideHints(Node indicatorLeft, Node indicatorRight,
    ShopCategoryManager shopCategoryManager) : Component
{
    private const float LeftHintFrom = 0.3f;

    public void OnScrollValueChaned(Vec2 newScrollValue) => CheckAndSetIndicators(newScrollValue.X);

    public void CheckAndSetIndicators(float ratio) =>
        (indicatorLeft.IsActive, indicatorRight.IsActive) = (ratio >= LeftHintFrom, ratio < 1);

    protected override void OnStart()
    {
        shopCategoryManager.OnCategoryChanged += _ => CheckAndSetIndicators(0);
        this.Find<ScrollView>()?.Scrolled += CheckAndSetIndicators;
        indicatorLeft.IsActive = false;
    }
}
