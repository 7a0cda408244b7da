namespace Gravewall.Game.Progression.Idle;

/// <summary>What the idle gold chest holds, how fast it fills, and how much it can hold.</summary>
public readonly record struct IdleRewardData(float totalGoldEarn, float goldPerHour, long maxGold);
