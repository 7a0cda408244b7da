namespace Gravewall.Game.Economy.Offers;

public static partial class BattlePassManager
{
    public static void Init() { }
}
