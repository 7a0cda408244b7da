/*
 * Prepares a battle for skill tests and offers short ways to find, aim and measure in it. A save
 * is edited first, by For or Stocked or by the test itself, and the constructor then starts the
 * battle from it and brings it to a quiet state. Skills, design rows, items and buttons are looked
 * up by id on each call, so they stay right when the battle replaces them. Placed zombies are
 * wrapped in Dummy, which tells how much they lost.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Units.Heroes;
using Gravewall.Game.Battle.Units.Skills;
using Gravewall.Game.Battle.Units.Skills.Ultimates;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Core.Events;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Screens.Battle.AddOns;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Skills;

/// <summary>A real battle on a clear road, behind a wall that holds. No hero fires, so every hit is a skill's.</summary>
internal sealed class ProvingGround : IDisposable
{
    /// <summary>
    /// Also goes into the damage that tests expect, so the two stay in step.
    /// </summary>
    public const int Level = 26;

    public ProvingGround(IFileStore data)
    {
        Player = Player.StartInBattle(data);
        // All is true for an empty list, so the count is checked first; otherwise the wait could
        // end before a hero has arrived.
        Player.Until(() => Heroes.Count > 0 && Heroes.All(hero => hero.towerBehavior.currentState != COMBAT_AI_STATES.WAITING));
        Player.EmptyTheRoad();
        // Both values are raised together, which leaves the wall at full health and not at a tiny
        // share of its new size.
        Player.Battle.CastleHP.startHp = Player.Battle.CastleHP.CurrentHp = 1e6f;
    }

    public Player Player { get; }

    public List<Character> Heroes => [.. Player.Battle.gameLevel._dictCharacter.Values];

    /// <summary>
    /// Keeps just the Z of the first hero, and throws when there is none.
    /// </summary>
    public Vec3 HeroLane => Heroes[0].Node.Position with { X = 0, Y = 0 };

    /// <summary>The hero who owns the ultimate stands alone, at the rank that brings it.</summary>
    public static ProvingGround For(string ultimate) => new(Saves.AtLevel(Level, save =>
    {
        // Takes the first hero rank that has the ultimate in either skill slot, and throws when no
        // rank has it.
        var row = DesignManager.instance.DictHeroDesign.Values.SelectMany(ranks => ranks).First(rank =>
            DesignHelper.ConvertSkillID(rank.Skill01) == ultimate || DesignHelper.ConvertSkillID(rank.Skill02) == ultimate);
        var hero = SaveGameHelper.GetHeroData(save, row.HeroId)!;
        SaveGameHelper.UnlockHero(hero);
        // The slots are emptied after the unlock and before the hero is put in, which is what
        // leaves the hero alone on the team.
        SaveGameHelper.FreeAllSlotMember(save);
        SaveGameHelper.ApplyFreeSlotMember(save, row.HeroId);
        if (hero.Rank < row.Rarity)
        {
            // The shards must be there before the rank-up. There is a single rank-up, so the hero
            // rises by one rank at most.
            SaveGameHelper.AddShardHero(hero, (int)row.ShardRequire, showUnlocked: false);
            SaveGameHelper.RankUpHero(hero);
        }
    }));

    /// <summary>With the add-on tab open and so many of the add-on in stock.</summary>
    public static ProvingGround Stocked(string addOn, int count, int level = Level)
    {
        var ground = new ProvingGround(Saves.AtLevel(level, save => SaveGameHelper.GetAddOnItem(save, addOn)!.ItemCount = count));
        ground.Player.Tap("TAB_ADD_ON");
        return ground;
    }

    /// <summary>
    /// Single makes this strict: it throws when the skill has not been made yet, and also when two
    /// with the same converted id exist.
    /// </summary>
    public BaseCharacterUltimate Skill(string id) =>
        Player.World.Root.FindAllInChildren<BaseCharacterUltimate>()
            .Single(skill => DesignHelper.ConvertSkillID(skill.SkillID) == id);

    public SkillDesignElement Row(string id) => Skill(id).DesignSkill;

    public AddOnItem Item(string id) => SaveGameHelper.GetAddOnItem(Player.Saved, id)!;

    public AddOnButtonView Button(string id) => Player.See().All<AddOnButtonView>().Single(button => button.AddOnID == id);

    public Dummy[] Place(params Vec3[] places) => [.. places.Select(place => PlaceOne("ZOMBIE_MECHANIC", place))];

    public Dummy PlaceOne(string id, Vec3 place) => new(Player.PlaceZombie(id, place.X, place.Z));

    /// <summary>Drags from the button until the aiming marker lies on the point, and lets go.</summary>
    public void DragOnto(string button, Vec3 point)
    {
        // The marker lies DRAG_OFFSET from the pointer on the screen, so the pointer aims that
        // much short: for a point at Y 400 and an offset of 100 it goes to 300.
        var onScreen = Player.Battle.gameLevel.Camera.WorldToScreen(point).XY();
        Player.Drag(Player.Reach(button), onScreen - new Vec2(0, ActiveBombUltimate.DRAG_OFFSET));
    }

    /// <summary>
    /// Call this before the action. The list is returned empty and grows with each event the battle
    /// hears.
    /// </summary>
    public List<string> Hear(string eventName)
    {
        List<string> heard = [];
        EventSystemServiceStatic.AddListener<string>(Player.Battle, eventName, heard.Add);
        return heard;
    }

    public void Dispose() => Player.Dispose();
}

/// <summary>A zombie that stays where it is put and does not die.</summary>
internal sealed class Dummy
{
    private const float HitPoints = 100_000;

    public Dummy(Zombie zombie)
    {
        Zombie = zombie;
        zombie.SetState(ZOM_STATE.IDLE);
        // Scales the zombie's own health to the fixed amount: a startHp of 250 gets a multiplier
        // of 400.
        zombie.health.UpdateHealthMultiplier(HitPoints / zombie.health.startHp);
    }

    public Zombie Zombie { get; }

    /// <summary>
    /// Measured against the health with its multiplier, so an untouched dummy has lost 0.
    /// </summary>
    public float Lost => Zombie.health.GetHPWithCoeff() - Zombie.health.CurrentHp;

    public bool IsHurt => Lost > 0;

    public Vec3 Position => Zombie.Node.Position;

    public bool Has(EffectType effect) => Zombie.EffectController!.HasEffect(effect);
}
