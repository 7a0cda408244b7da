/*
 * Switches its node on or off when the manager announces a category, through a short routine.
 */
namespace Gravewall.Game.UI.Screens.Battle.Categories;

/// <summary>Shows its object while its tab is the open one.</summary>
public sealed class ShopCategoryList(ShopCategoryManager shopCategoryManager, ShopCategory listShopCategory) : Component
{
    private Routine? _switching;

    protected override void OnCreate() => shopCategoryManager.OnCategoryChanged += OnCategoryChanged;

    protected override void OnDestroy() => shopCategoryManager.OnCategoryChanged -= OnCategoryChanged;

    private void OnCategoryChanged(ShopCategory category)
    {
        // If two changes come quickly, the older routine could otherwise still open a panel that
        // the newer one has closed.
        _switching?.Stop();
        _switching = StartRoutine(Switch(category == listShopCategory));
    }

    private IEnumerator<Wait> Switch(bool isOpen)
    {
        // Only opening waits a frame; closing goes straight on.
        if (isOpen)
            yield return Wait.NextFrame;
        Node.IsActive = isOpen;
    }
}
