namespace Gravewall.Game.Core;

/// <summary>Which kind of battle is being played.</summary>
public enum GameMode
{
    NONE = 0,
    CAMPAIGN_MODE = 1,
    IDLE_MODE = 2,
}
