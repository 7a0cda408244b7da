namespace Gravewall.Bake.Design;

/// <summary>
/// Who comes in one wave. It arrives in two halves, and every count is 1 or even, so that the dispenser's rounding
/// spawns exactly these zombies and the level's hit-point bar ends at zero.
/// </summary>
internal sealed record Wave(IReadOnlyList<(CampaignPlan.Arrival Kind, int Count)> Groups)
{
    public int Size => Groups.Sum(group => group.Count);

    public string MixId => string.Join('+', Groups.Select(group => $"{group.Count}x{group.Kind.Id.Split('_', 2)[^1]}"));

    /// <summary>
    /// The guests, and pairs of plain zombies for the rest of the size. The turn says which plain kind comes first.
    /// </summary>
    public static Wave Of(int size, IReadOnlyList<CampaignPlan.Arrival> plain,
        IReadOnlyList<CampaignPlan.Arrival> guests, int turn)
    {
        var pairs = Math.Max(1, (size - guests.Sum(guest => guest.Pack) + 1) / 2);
        var crowd = Enumerable.Range(turn, pairs).CountBy(pair => plain[pair % plain.Count]).OrderBy(kind => kind.Key.From);
        return new([.. guests.Select(guest => (guest, guest.Pack)), .. crowd.Select(kind => (kind.Key, kind.Value * 2))]);
    }

    /// <summary>Percentages round down, which keeps a lone zombie out of the second half.</summary>
    public object MixRow() => new
    {
        RatioID = MixId,
        Ratio = Groups.Select(group => new { ZombieID = group.Kind.Id, Percent = 100 * group.Count / Size, group.Kind.Priority }),
    };
}
