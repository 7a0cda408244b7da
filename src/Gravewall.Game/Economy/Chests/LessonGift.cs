namespace Gravewall.Game.Economy.Chests;

/// <summary>
/// The piece that the chest lesson promises. The next rare chest opened gives it in place of a draw, so that the lesson's
/// "equip it" always points at an upgrade rather than at whatever the odds bring.
/// </summary>
public static class LessonGift
{
    /// <summary>
    /// Held in memory only: a lesson interrupted before its chest opens promises the piece again when it restarts.
    /// </summary>
    public static void Promise(string weaponId, int rank) => World.State<Pending>().Piece = (weaponId, rank);

    /// <summary>The promised piece, once, for a rare chest; null when nothing is promised or the chest is another.</summary>
    public static WeaponData? TakeFor(ChestDesignElement row)
    {
        var pending = World.State<Pending>();
        if (row.ChestID != GameConstant.CHEST_RARE_ID || pending.Piece is not var (weaponId, rank))
            return null;

        pending.Piece = null;
        return SaveGameHelper.defaultWeaponData(weaponId, rank);
    }

    private sealed class Pending
    {
        public (string WeaponId, int Rank)? Piece { get; set; }
    }
}
