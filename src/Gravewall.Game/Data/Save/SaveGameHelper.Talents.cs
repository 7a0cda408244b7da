namespace Gravewall.Game.Data.Save;

// The saved side of talents; TalentManager turns it into bonuses.
public static partial class SaveGameHelper
{
    public static TalentData? GetTalentData(TalentDesignElement row) =>
        Loaded.Inventory.ListTalentData.FirstOrDefault(talent => talent.TalentID == row.ID);

    /// <summary>LOCKED until the campaign unlocks it, DISABLE until its first research, then AVAILABLE.</summary>
    public static ITEM_STATUS GetTalentStatus(TalentDesignElement row) => GetTalentData(row) switch
    {
        null => ITEM_STATUS.LOCKED,
        { TalentLevel: 0 } => ITEM_STATUS.DISABLE,
        _ => ITEM_STATUS.AVAILABLE,
    };

    /// <summary>Takes the value of the talent's level from the design.</summary>
    public static void ResetTalenData(TalentData talent)
    {
        if (DesignHelper.GetTalentDesign(talent) is { } row)
            talent.TalentValue = row.GetValue(talent.TalentLevel);
    }
}
