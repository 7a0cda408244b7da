/*
 * Passes a clicked category number on to the OnCategoryChanged listeners, and does nothing without
 * any.
 */
namespace Gravewall.Game.UI.Screens.Battle.Tabs;

public sealed partial class ShopCategoryManager : Component
{
    public event Action<int>? OnCategoryChanged;

    public void ChangeModeBtnClicked(int category) => OnCategoryChanged?.Invoke(category);
}
