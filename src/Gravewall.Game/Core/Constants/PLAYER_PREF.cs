namespace Gravewall.Game.Core.Constants;

/// <summary>Keys of the stored preferences.</summary>
public static class PLAYER_PREF
{
    public const string COUNT_LOGIN = "COUNT_LOGIN";
}
