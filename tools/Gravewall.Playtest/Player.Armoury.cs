/*
 * Works the equipment, hero and fusion screens by taps alone: pieces are chosen from the save,
 * then the holder on screen gives the object to tap for each.
 */
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Equipment;
using Gravewall.Game.UI.Screens.Fusion;

namespace Gravewall.Playtest;

// Getting about the equipment, hero and fusion screens.
public sealed partial class Player
{
    private const float ArmourySettleSeconds = 0.5f;

    public void OpenEquipment() => OpenByTapping("TAB_HERO", EnumHUD.HUD_EQUIPMENT);

    /// <summary>From the equipment screen.</summary>
    public void OpenHeroes() => OpenByTapping("HERO_MANAGE", EnumHUD.HUD_HERO);

    /// <summary>From the equipment screen.</summary>
    public void OpenFusion() => OpenByTapping("FUSION_OPEN", EnumHUD.HUD_FUSION);

    /// <summary>The saved pieces of a kind that no hero wears.</summary>
    public List<WeaponData> Spares(string weaponId) =>
        [.. SavedInventory.ListWeaponData.Where(piece => piece.WeaponID == weaponId && piece.ItemStatus != ITEM_STATUS.CHOOSING)];

    public void TapInInventory(WeaponData piece)
    {
        // The lookup below runs once, without the retries Tap makes for its target, so a piece
        // that shows late would throw at once.
        Wait(ArmourySettleSeconds);
        Tap(Find<EquipmentHolder>().GetEquipUI(piece) ?? throw Failure($"{piece.UniqueID} is not in view."));
    }

    /// <summary>
    /// Does not wait before looking, so the piece must already be shown; OpenFusion ends with a
    /// pause that allows for this.
    /// </summary>
    public void TapInFusion(WeaponData piece) =>
        Tap(Find<EquipmentFusionHolder>().GetEquipUI(piece) ?? throw Failure($"{piece.UniqueID} is not in view."));

    private void OpenByTapping(string button, EnumHUD screen)
    {
        Tap(button);
        UntilScreen(screen);
        // UntilScreen returns as soon as the screen counts as open, which says nothing about its
        // contents.
        Wait(ArmourySettleSeconds);
    }
}
