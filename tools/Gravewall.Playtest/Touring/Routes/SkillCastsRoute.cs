/*
 * Casts skills into crowds placed for them and yields a stop name partway through the effect.
 * Start prepares a team of four, a fifth hero in reserve and a stock of add-ons. Walk runs
 * Ultimates and AddOns as one lazy sequence and stops the clock around each yield. Tapped and
 * Aimed both begin with Crowd, which settles and refills the road. After Aimed the pointer is
 * still down, so its caller must release it to let the skill go.
 */
using Gravewall.Game.Battle.Units.Heroes;
using Gravewall.Game.Battle.Units.Skills;
using Gravewall.Game.Battle.Units.Skills.Ultimates;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using static Gravewall.Game.Core.Constants.GameConstant;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>Every ultimate and add-on cast from its button into a crowd, pictured while it works.</summary>
public sealed class SkillCastsRoute : TourRoute
{
    private const int Level = 26;
    private const int Stock = 3;
    private const int UltimatesRank = 2;

    /// <summary>Enough to survive every skill, so that the crowd stays on the picture.</summary>
    private const float CrowdHealth = 40;

    /// <summary>Long enough for most of what the last skill left to clear away.</summary>
    private const float SettleSeconds = 2.5f;

    private static readonly string[] FirstTeam = ["HERO_1", "HERO_2", "HERO_3", "HERO_4"];
    /// <summary>
    /// These are cast straight from their buttons and get a stock in Start; the timed ones in
    /// AddOns are earned through a popup instead.
    /// </summary>
    private static readonly string[] CountedAddOns =
        [ADD_ON_MEDIC, ADD_ON_RADIO_CALL, "ADD_ON_FLAME_BOX", "ADD_ON_PROTECT_GATE", "ADD_ON_DEAD_SHOT"];

    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with
    {
        Data = Saves.AtLevel(Level, save =>
        {
            // The slots are emptied first, so that the four heroes applied below find them free.
            // HERO_5 is recruited too but gets no slot until Ultimates swaps it in.
            SaveGameHelper.FreeAllSlotMember(save);
            foreach (var id in FirstTeam.Append("HERO_5"))
                Recruit(save, id);
            foreach (var id in FirstTeam)
                SaveGameHelper.ApplyFreeSlotMember(save, id);
            foreach (var id in CountedAddOns)
                SaveGameHelper.GetAddOnItem(save, id)!.ItemCount = Stock;
        }),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        // Raises the wall's health far up, so that it outlasts the many crowds of this route.
        player.Battle.CastleHP.UpdateHealthMultiplier(1000);
        // Both sequences are lazy: the work for the next stop begins only after the scale is
        // restored, so the clock runs during its waits. AddOns does not start until Ultimates has
        // ended.
        foreach (var stop in Ultimates(player).Concat(AddOns(player)))
        {
            // Frozen, because the tour lets a screen settle before it looks.
            var scale = Clock.Scale;
            Clock.Scale = 0;
            yield return stop;
            Clock.Scale = scale;
        }
    }

    /// <summary>Unlocks the hero at the second rank, which brings its second ultimate.</summary>
    private static void Recruit(UserData save, string id)
    {
        var hero = SaveGameHelper.GetHeroData(save, id)!;
        SaveGameHelper.UnlockHero(hero);
        var ranks = DesignManager.instance.DictHeroDesign[id];
        // The smaller of 2 and the hero's highest listed rank bounds the loop, so a hero with a
        // single rank is not sent looking for an entry that First would fail to find.
        while (hero.Rank < Math.Min(UltimatesRank, ranks.Max(rank => rank.Rarity)))
        {
            // The shards must be there before RankUpHero is called. Going from rank 1 to rank 2
            // grants the amount listed in the entry whose rarity is 2.
            SaveGameHelper.AddShardHero(hero, (int)ranks.First(rank => rank.Rarity == hero.Rank + 1).ShardRequire,
                showUnlocked: false);
            SaveGameHelper.RankUpHero(hero);
        }
    }

    /// <summary>
    /// Waits until the slots are full and no hero is still in the waiting state. The count is
    /// checked as well because All is true for an empty dictionary.
    /// </summary>
    private static void UntilLanded(Player player) =>
        player.Until(() => player.Battle.gameLevel._dictCharacter.Count == MAX_HERO_SLOT
            && player.Battle.gameLevel._dictCharacter.Values.All(hero =>
                hero.towerBehavior.currentState != COMBAT_AI_STATES.WAITING));

    private static IEnumerable<string> Ultimates(Player player)
    {
        UntilLanded(player);
        yield return Tapped(player, "ULTI_GRENADE", seconds: 0.9f);
        // The tap above started the cooldown; it is ended here so that the same skill can be cast
        // again, this time by dragging.
        Ready(player, "ULTI_GRENADE");
        yield return Aimed(player, "ULTI_GRENADE", new Vec3(-10, 0, 2.5f), "grenade-aim");
        player.Release();
        player.Wait(0.9f);
        yield return "grenade-dragged";

        yield return Tapped(player, "ULTI_PIERCE_SHOT", seconds: 0.4f);
        yield return Tapped(player, "ULTI_STUN_BOMB", seconds: 1.1f);
        yield return Tapped(player, "ULTI_BARRAGE", seconds: 2.2f);
        yield return Tapped(player, "ULTI_FIRE_BOMB", seconds: 1.5f);
        yield return Tapped(player, "ULTI_ROCKET_DRONE", seconds: 1.6f, boss: true);
        yield return Aimed(player, "ULTI_SONIC_WAVE", new Vec3(-6, 0, -5), "sonic-wave-aim", isThrown: false);
        player.Release();
        player.Wait(0.5f);
        yield return "sonic-wave";
        yield return Tapped(player, "ULTI_FORKED_LIGHTNING", seconds: 0.15f);

        // The four slots are taken, so one hero has to leave before HERO_5 can join. The newcomer
        // must then land before its skill is tapped.
        player.Tap("HeroSlot4/RemoveHero");
        player.Tap("HeroSlot4/AddHero");
        player.Wait(0.5f);
        player.Tap("HERO_5");
        UntilLanded(player);
        yield return Tapped(player, "ULTI_POISON_BOMB", seconds: 1.6f);
    }

    private static IEnumerable<string> AddOns(Player player)
    {
        player.Tap("TAB_ADD_ON");
        player.Battle.CastleHP.SetFraction(0.4f);
        yield return Tapped(player, ADD_ON_MEDIC, seconds: 0.4f);
        yield return Tapped(player, ADD_ON_RADIO_CALL, seconds: 1.7f);
        yield return Aimed(player, "ADD_ON_FLAME_BOX", new Vec3(-8, 0, -1), "flame-box-aim");
        player.Release();
        player.Wait(0.8f);
        yield return "flame-box";
        yield return Aimed(player, "ADD_ON_PROTECT_GATE", new Vec3(-3, 0, 1), "gate-aim", isThrown: false);
        player.Release();
        player.Wait(0.6f);
        yield return "gate";
        yield return Tapped(player, "ADD_ON_DEAD_SHOT", seconds: 0.4f);

        (string Id, string Name)[] timed =
            [(ADD_ON_SPEED_UP, "speed-up"), (ADD_ON_AUTO_MANUAL_HERO, "guardian"), (ADD_ON_AIR_DROP, "air-drop")];
        foreach (var (id, name) in timed)
        {
            // Tapped does not fit here, since a popup stands between the button and the effect, so
            // the crowd is placed by hand first.
            Crowd(player);
            player.Tap(id);
            player.UntilScreen(EnumHUD.HUD_ADD_ON_INFO);
            player.Tap("ADD_ON_INFO_EARN");
            // The add-on counts as started once its status is no longer AVAILABLE, and only then
            // does the wait for the picture begin.
            player.Until(() => SaveGameHelper.GetAddOnItem(player.Saved, id)!.Status != ITEM_STATUS.AVAILABLE, timeout: 10);
            player.Wait(1.2f);
            yield return name;
        }
    }

    /// <summary>Taps the skill's button into a fresh crowd, and waits until its work shows.</summary>
    private static string Tapped(Player player, string id, float seconds, bool boss = false)
    {
        Crowd(player, boss);
        player.Tap(id);
        player.Wait(seconds);
        return StopName(id);
    }

    /// <summary>
    /// Drags from the button towards the point and holds there; the caller lets go. A thrown skill's marker floats above the
    /// finger, so the finger stops below the point.
    /// </summary>
    private static string Aimed(Player player, string id, Vec3 point, string name, bool isThrown = true)
    {
        Crowd(player);
        // Reach gives the button's place on the screen, and the world point is projected into the
        // same coordinates, so that the drag can run from one to the other.
        var (from, to) = (player.Reach(id), player.Battle.gameLevel.Camera.WorldToScreen(point).XY());
        if (isThrown)
            to -= new Vec2(0, ActiveBombUltimate.DRAG_OFFSET);
        player.Press(from);
        // Ten moves of a tenth of the way each, the first at 0.1 and the last on the target
        // itself, so that the game sees a drag and not a single jump.
        for (var step = 1; step <= 10; step++)
            player.MovePointer(Vec2.Lerp(from, to, step / 10f));
        return name;
    }

    /// <summary>Ends a cooldown, as a replay of the level does.</summary>
    private static void Ready(Player player, string id) =>
        player.World.Root.FindAllInChildren<BaseCharacterUltimate>()
            .Single(skill => DesignHelper.ConvertSkillID(skill.SkillID) == id).OnReplayCampaignBattle();

    /// <summary>
    /// Turns an id into a stop name: ULTI_FORKED_LIGHTNING becomes forked-lightning, and
    /// ADD_ON_DEAD_SHOT becomes dead-shot.
    /// </summary>
    private static string StopName(string id) =>
        id.Replace("ULTI_", "", StringComparison.Ordinal).Replace("ADD_ON_", "", StringComparison.Ordinal)
            .Replace('_', '-').ToLowerInvariant();

    /// <summary>Clears the road for a crowd of sturdy walkers a few steps from the wall.</summary>
    private static void Crowd(Player player, bool boss = false)
    {
        // The pointer is let go and the last skill given time to fade before the road is emptied,
        // so that its remains are less likely to strike the new walkers.
        player.Release();
        player.Wait(SettleSeconds);
        player.EmptyTheRoad();
        // Ten walkers stand in five columns from -6.5 to -12.9, 1.6 apart and two to a column. The
        // other coordinate climbs from -3 by 0.67 and wraps after 6, so walker 8 stands at 2.36
        // and walker 9 is back at -2.97. Walkers 0, 3, 6 and 9 are tourists.
        for (var i = 0; i < 10; i++)
            player.PlaceZombie(i % 3 == 0 ? "ZOMBIE_TOURIST" : "ZOMBIE_MECHANIC", -6.5f - (i % 5 * 1.6f),
                -3 + (i * 0.67f % 6), CrowdHealth);
        // The boss is placed with an eighth of the crowd's health figure, 40 / 8 = 5.
        if (boss)
            player.PlaceZombie("BOSS_GRAVEDIGGER", -12, 0, CrowdHealth / 8);
        player.Wait(0.3f);
    }
}
