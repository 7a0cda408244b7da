namespace Gravewall.Game.Progression.Idle;

/// <summary>The offer to skip idle levels: how many a video skips and how many diamonds do, and the tokens that come with each.</summary>
public sealed record IdleSkipLevelData(int FreeSkipLevel, long FreeSkipToken, long PriceMaxSkip, int MaxSkipLevel, long MaxSkipToken);
