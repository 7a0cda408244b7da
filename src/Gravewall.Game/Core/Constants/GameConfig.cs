namespace Gravewall.Game.Core.Constants;

/// <summary>The configuration that the composition root binds.</summary>
public sealed record GameConfig
{
    /// <summary>The second advertising network's application key on each of the two phone platforms.</summary>
    public (string First, string Second) AdNetworkAppKeys { get; init; } = ("", "");

    public bool levelCheatPanelStatus { get; init; }

    public int maxLevels { get; init; } = 360;
}
