namespace Gravewall.Game.Core.Audio;

/// <summary>The pieces of music. Each is played from the baked clip of the same name.</summary>
public enum BGM_ENUM
{
    NONE,
    BGM_MENU,
    BGM_BATTLE_01,
    BGM_BATTLE_02,
    BGM_BATTLE_03,
    BGM_DEFEAT,
}
