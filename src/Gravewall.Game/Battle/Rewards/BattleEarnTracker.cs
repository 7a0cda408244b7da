namespace Gravewall.Game.Battle.Rewards;

/// <summary>What the kills of one level have paid, before any talent's bonus.</summary>
public sealed class BattleEarnTracker(CurrencyType currency)
{
    public CurrencyType type => currency;

    public long value { get; private set; }

    public void AddValue(long amount) => value = Amounts.Sum(value, amount);

    public void ResetValue() => value = 0;
}
