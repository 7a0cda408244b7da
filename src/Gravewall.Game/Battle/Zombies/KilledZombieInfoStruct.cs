namespace Gravewall.Game.Battle.Zombies;

/// <summary>What "ZOMBIE_KILLED" carries.</summary>
/// <param name="isAttacked">The zombie had reached the wall and struck it.</param>
/// <param name="killReward">Gold in the campaign, tokens otherwise.</param>
/// <param name="killerID">The id of the last unit that hit it.</param>
public readonly record struct KilledZombieInfoStruct(
    GameMode gameMode, bool isAttacked, int killReward, bool isBoss, Vec3 worldPosition, string? killerID);
