namespace Gravewall.Game.Economy.Chests;

/// <summary>The card of the legendary chest. Its free opens need no video.</summary>
public sealed class LegendaryChestHelper : RareChestHelper
{
    protected override ChestStock Stock => ChestStock.Legendary;

    protected override (string Name, string Icon, Tone Tone) Look => ("CHEST_LEGENDARY", "chest-legendary", Tone.Amber);

    public static new int GetStack() => Accrued(ChestStock.Legendary);

    public override string GetChestID() => GameConstant.CHEST_LEGENDARY_ID;
}
