/*
 * Shows the offered hero with its equipped weapon. Unlocking the hero, like the popup's own close
 * button, ends in OnButtonBack, which closes the screen and then runs the caller's callback.
 */
namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>
/// Offers a locked hero, and holds a battle still meanwhile. Its arguments are the hero and what to call on closing.
/// </summary>
public sealed partial class HUDPurhcaseHeroInGame : BaseHUD
{
    private HeroInfoUIHelper _heroInfoUiHelper = null!;
    private EquipmentUI _equipmentUi = null!;
    private UIText _weaponName = null!;
    private Action? _onClose;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        // Comes first because the fields used below are null until Build has assigned them.
        Init();
        // A missing second argument, or one of another type, gives null, and closing then calls
        // nothing.
        _onClose = args.ElementAtOrDefault(1) as Action;
        _heroInfoUiHelper.onUnlock = OnUnlock;
        _heroInfoUiHelper.ResetLayer();
        if (args is [HeroData hero, ..])
        {
            _heroInfoUiHelper.Load(hero);
            // Has to follow Load, which writes the next level's gains into the attributes.
            _heroInfoUiHelper.HideBonus();
            ShowWeapon(SaveGameHelper.GetEquippedWeapon(hero));
        }

        base.PreInit(type, parent, args);
    }

    public void OnUnlock(HeroData hero) => OnButtonBack();

    public override void OnButtonBack()
    {
        base.OnButtonBack();
        _onClose?.Invoke();
    }

    private void ShowWeapon(WeaponData? weapon)
    {
        _equipmentUi.LoadOrClear(weapon);
        // Read from the card after it has loaded, so the name hides when the card has no design.
        _weaponName.SetActive(_equipmentUi.WeaponDesign is not null);
        if (_equipmentUi.WeaponDesign is { } design)
            _weaponName.SetKey(design.Name);
    }
}
