/*
 * Ties a tab to one category of the lower panel. A click only asks the manager for the category;
 * the manager's event then comes back to the tabs, and each selects or deselects itself by
 * comparing the category with its own. That keeps one tab selected without the tabs knowing of
 * each other.
 */
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Battle.Categories;

/// <summary>A tab of the lower battle panel, named after its text key.</summary>
public class ShopCategoryButton(ShopCategoryManager shopCategoryManager, ShopCategory buttonShopCategory,
    string? key, string icon)
    : UIComponent
{
    public TabButton buttonObj { get; } = new(key, icon);

    /// <summary>A locked tab takes no taps, so its padlock is a button of its own.</summary>
    public static Node LockCover(string name, Action onTap) =>
        LockOverlay(lockSize: 96).Fill(new Insets(Top: 14)).Aligned(Anchor.Left).Padded(26, 0).OnTap(name, onTap);

    public virtual void OnShopCategoryBtnClicked() => shopCategoryManager.ChangeModeBtnClicked(buttonShopCategory);

    public virtual void ActiveButton() => buttonObj.IsSelected = true;

    public virtual void DisableButton() => buttonObj.IsSelected = false;

    protected override Node Build() => buttonObj.Named(key ?? "").With(new TutorialButtonID(key ?? ""));

    protected override void OnCreate()
    {
        shopCategoryManager.OnCategoryChanged += OnCategoryChanged;
        // The method is virtual, so an override such as the tower tab's runs here in place of the
        // category change.
        buttonObj.Clicked += OnShopCategoryBtnClicked;
    }

    protected override void OnDestroy()
    {
        // Without this the manager would go on calling a destroyed tab.
        shopCategoryManager.OnCategoryChanged -= OnCategoryChanged;
        buttonObj.Clicked -= OnShopCategoryBtnClicked;
    }

    private void OnCategoryChanged(ShopCategory category)
    {
        if (category == buttonShopCategory)
            ActiveButton();
        else
            DisableButton();
    }
}
