using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ZombieDesign([property: JsonPropertyName("ZombieDesign")] IReadOnlyList<ZombieElement> ZombieElement)
    : DesignTable<ZombieDesign>
{
    private readonly Dictionary<string, ZombieElement> _byId = ZombieElement.IndexBy(row => row.ZombieId);

    public ZombieElement? Find(string zombieId) => _byId.GetValueOrDefault(zombieId);
}

/// <summary>
/// A kind of zombie before the level's multipliers. Distances are units of the road, where the wall stands at 0 and zombies
/// come on some 22 units up it; times are seconds. <paramref name="Radius"/>, <paramref name="Value"/> and
/// <paramref name="Duration"/> belong to the kind's special ability, and a kind without one leaves them 0.
/// </summary>
/// <param name="ZombieId">The kind, which also names its look and its template.</param>
/// <param name="Level">Kept for the table's shape: the first row of a kind is the one that counts.</param>
/// <param name="HP">Hit points, times the level's <c>ZombieHpMultiplier</c>.</param>
/// <param name="Dmg">
/// The hit points that one blow takes from the wall or whatever it strikes, times the level's <c>ZombieDmgMultiplier</c>.
/// The butcher's burst and the nurse's healing of a boss also start from it (see <paramref name="Value"/>).
/// </param>
/// <param name="FireRate">Blows a second. The axe thrower walks on for 1 / this between throws.</param>
/// <param name="MinRange">
/// How close the zombie comes to what it walks at before it stops to strike. A blow from further than 5 units counts as one
/// from afar for the blocking talents.
/// </param>
/// <param name="MaxRange">
/// How far ahead the axe thrower throws from, and the nurse stops to heal; the other kinds do not read it.
/// </param>
/// <param name="DefSpeed">Walking speed, in units a second.</param>
/// <param name="AngrySpeed">Speed once the zombie has been hit, in units a second.</param>
/// <param name="RunChance">Not read by the game.</param>
/// <param name="Radius">
/// The reach of the nurse's healing, the drummer's beat and the butcher's burst, in units; the other kinds do not read it.
/// </param>
/// <param name="Value">
/// By kind: the nurse heals each wounded zombie within <paramref name="Radius"/> by this percent of its hit points (a boss
/// by <paramref name="Dmg"/> percent instead); the drummer hurries every zombie within its radius along by this percent of
/// its speed; the butcher bursts on death for this percent of its <paramref name="Dmg"/>, on heroes and zombies within its
/// radius; the charger's first ram takes this percent of the wall's hit points; the shield carrier leaves a shield with this
/// percent of its hit points.
/// </param>
/// <param name="Duration">
/// By kind: the seconds the nurse walks between two healings; the seconds the drummer's hurry lasts after each beat (it
/// beats twice a second).
/// </param>
/// <param name="TurningSpeed">Sideways speed of a weaving walk, in units a second; it keeps its share of a changed speed.</param>
/// <param name="MinTurningTime">Shortest seconds between two turns of a weave; this and the longest both 0 walk straight.</param>
/// <param name="MaxTurningTime">Longest seconds between two turns of a weave.</param>
/// <param name="TurningAngle">
/// The yaw in degrees that the body turns to while it weaves to one side, where 90 faces straight down the road (75 leans it
/// 15 degrees aside), and 180 less it for the other side.
/// </param>
/// <param name="CritPercentage">Not read by the game: a zombie's blows never roll a critical hit.</param>
/// <param name="CritMultiplier">Not read by the game.</param>
/// <param name="KillRewardGold">
/// Gold a kill pays in the campaign: a flat amount, whatever the level. The HAND_OF_MIDAS talent adds its share.
/// </param>
/// <param name="KillRewardToken">Tokens a kill pays in idle mode: a flat amount, whatever the level.</param>
public sealed record ZombieElement(
    string ZombieId, long Level, float HP, long Dmg, float FireRate, float MinRange, float MaxRange,
    double DefSpeed, double AngrySpeed, long RunChance,
    float Radius, float Value, float Duration,
    double TurningSpeed, float MinTurningTime, float MaxTurningTime, float TurningAngle,
    long CritPercentage, long CritMultiplier,
    long KillRewardGold, long KillRewardToken);
