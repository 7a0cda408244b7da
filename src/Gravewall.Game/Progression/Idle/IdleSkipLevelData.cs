namespace Gravewall.Game.Progression.Idle;

/// <summary>The offer to skip idle levels: how many for a video and for diamonds, and the tokens that come with each.</summary>
public sealed record IdleSkipLevelData(int FreeSkipLevel, long FreeSkipToken, long PriceMaxSkip, int MaxSkipLevel,
    long MaxSkipToken);
