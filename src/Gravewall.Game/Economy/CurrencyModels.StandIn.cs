/*
 * Gives each caller a fresh object that finds no price affordable.
 */
namespace Gravewall.Game.Economy;

public sealed partial class CurrencyModels
{
    public static CurrencyModels instance => new();

    public bool IsEnough(CurrencyType type, long value) => false;
}
