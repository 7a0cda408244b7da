namespace Gravewall.Game.Data.Save;

/// <summary>What the player sees of one side when the local save and the cloud copy conflict.</summary>
public sealed record ViewConflictData
{
    public string UserName { get; set; } = "";

    public int CampaignLevel { get; set; }

    public long TotalGold { get; set; }
}
