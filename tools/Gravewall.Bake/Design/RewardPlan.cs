/*
 * Holds the reward plan's data, with Rule deciding at which steps a reward is paid and which id it
 * pays.
 */
namespace Gravewall.Bake.Design;

/// <summary><c>rewards.jsonc</c>: everything that the player is paid, by level or by star.</summary>
internal sealed record RewardPlan(
    OrderedDictionary<string, Curve> EveryWin, RewardPlan.Rule[] FirstWin, RewardPlan.Rule[] IdleMilestones,
    int StarsPerMilestone, RewardPlan.Rule[] FreeStarLane, RewardPlan.Rule[] PremiumStarLane,
    RewardPlan.AwayIncome Away, OrderedDictionary<string, Dictionary<string, Curve>> Packs, RewardPlan.LocationGift LocationPack,
    RewardPlan.AirDrop[] AirDrops, RewardPlan.ResearchTrack Research)
{
    /// <summary>
    /// With From 10, Every 5 and Until 20, it pays at 10, 15 and 20; with Every 0, only at 10.
    /// </summary>
    internal sealed record Rule(int From, string[] Ids, int Every = 0, int Until = int.MaxValue, Curve? Amount = null)
    {
        public bool PaysAt(int step) => step == From || (Every > 0 && step > From && step <= Until && (step - From) % Every == 0);

        /// <summary>
        /// Ids take turns, one per payment. Ask only for a step that PaysAt accepts, since an
        /// earlier one could give a negative index.
        /// </summary>
        public string IdAt(int step) => Ids[Every == 0 ? 0 : (step - From) / Every % Ids.Length];
    }

    internal sealed record AwayIncome(int Hours, double Gold, double Tokens);

    internal sealed record LocationGift(int From, double Gold, Curve Diamonds, Curve Scrolls, int LegendaryGunFrom);

    /// <summary>
    /// Each array in a variant holds the value, then the weight.
    /// </summary>
    internal sealed record AirDrop(string Id, int Draws, OrderedDictionary<string, int[]>[] Variants, double Gold = 0,
        double Tokens = 0);

    internal sealed record ResearchTrack(int Steps, Curve Pills, Curve Level);
}
