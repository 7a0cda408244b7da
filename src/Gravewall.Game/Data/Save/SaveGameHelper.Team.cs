/*
 * Keeps two records of the team in step: the ids in TeamSlots and the ItemStatus of the heroes.
 * Both ways of adding a hero go through Enlist, which marks the hero CHOOSING before its id is
 * written to a slot; FreeAllSlotMember resets both sides. An emptied slot stays in the list and
 * holds GameConstant.NONE.
 */
namespace Gravewall.Game.Data.Save;

// Finding heroes, and the team slots.
public static partial class SaveGameHelper
{
    public static HeroData? GetHeroData(UserData data, string heroID)
    {
        if (heroID == GameConstant.NONE)
            return null;

        // A loop, because a battle asks at every kill.
        var heroes = data.Inventory.ListHeroData;
        for (var i = 0; i < heroes.Count; i++)
        {
            if (heroes[i].UniqueID == heroID)
                return heroes[i];
        }

        return null;
    }

    /// <summary>Puts the hero into the first empty slot.</summary>
    public static bool ApplyFreeSlotMember(UserData data, string heroID)
    {
        var slot = data.GameData.TeamSlots.IndexOf(GameConstant.NONE);
        // The slot is tested first: with a full team IndexOf gives -1 and Enlist does not run, so
        // no hero becomes CHOOSING without a slot.
        if (slot < 0 || !Enlist(data, heroID))
            return false;

        data.GameData.TeamSlots[slot] = heroID;
        return true;
    }

    /// <summary>Puts the hero into a further slot behind the existing ones.</summary>
    public static bool AddTeamMember(UserData data, string heroID)
    {
        if (!Enlist(data, heroID))
            return false;

        data.GameData.TeamSlots.Add(heroID);
        return true;
    }

    public static bool FreeAllSlotMember(UserData data)
    {
        var slots = data.GameData.TeamSlots;
        for (var slot = 0; slot < slots.Count; slot++)
            slots[slot] = GameConstant.NONE;
        // Goes by status and not by slot, so a CHOOSING hero that stands in no slot is freed too.
        foreach (var hero in data.Inventory.ListHeroData.Where(hero => hero.ItemStatus == ITEM_STATUS.CHOOSING))
            hero.ItemStatus = ITEM_STATUS.AVAILABLE;
        MarkDirty();
        return true;
    }

    private static bool Enlist(UserData data, string heroId)
    {
        if (GetHeroData(data, heroId) is not { ItemStatus: ITEM_STATUS.AVAILABLE } hero
            || data.GameData.TeamSlots.Contains(heroId))
            return false;

        hero.ItemStatus = ITEM_STATUS.CHOOSING;
        MarkDirty();
        return true;
    }

    /// <summary>
    /// Empty slots and ids without a hero give null, which OfType drops, so the result can be
    /// shorter than TeamSlots.
    /// </summary>
    private static IEnumerable<HeroData> Team(UserData data) =>
        data.GameData.TeamSlots.Select(heroId => GetHeroData(data, heroId)).OfType<HeroData>();
}
