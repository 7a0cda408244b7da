namespace Gravewall.Game.Data.Save;

/// <summary>The shape of a record kept beside the save. The game creates none.</summary>
public sealed record SampleSubData
{
    public long Donate { get; set; }
}
