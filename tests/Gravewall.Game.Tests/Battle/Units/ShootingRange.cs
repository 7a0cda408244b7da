/*
 * Sets up the battle in which the hero and shot tests fire at dummies. The constructor starts the
 * battle and empties the road; a test then waits with UntilLanded, places dummies with At or
 * InLine, and either lets the hero shoot or forces one shot with Fire. Hits arrive through the
 * dummy's SetDamage, which only records them. Disposing the range disposes the player.
 */
using Gravewall.Engine.Physics;
using Gravewall.Game.Battle.Damage;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Units.Heroes;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Units;

/// <summary>A real battle with its waves held back, one hero, and dummies that note every hit.</summary>
internal sealed class ShootingRange : IDisposable
{
    public const string HeroID = "HERO_1";

    public ShootingRange(Action<UserData>? edit = null, params string[] expectedErrors)
    {
        Player = Player.StartInBattle(new PlayerSetup { Data = Saves.AtLevel(1, edit), ExpectedErrors = expectedErrors });
        // Waves are held before the zombies are cleared, or new ones could walk in after the
        // clearing.
        Player.Battle.waveController.HoldWaves();
        Player.Battle.waveController.ClearZombieOnThisWawe();
        Player.Battle.gameLevel.CleanObstacles();
    }

    public Player Player { get; }

    /// <summary>
    /// Looked up anew on each use, so it fails once the hero has left the level's dictionary.
    /// </summary>
    public Character Hero => Player.Battle.gameLevel._dictCharacter[HeroID];

    public Character Manual => Player.Battle.gameLevel.ManualHero!;

    /// <summary>
    /// Meant for the constructor's edit, which changes the save before the battle begins.
    /// </summary>
    public static void Equip(UserData save, string gunID) =>
        SaveGameHelper.EquipWeapon(SaveGameHelper.GetHeroData(save, HeroID)!, SaveGameHelper.AddWeapon(save, gunID));

    public void UntilLanded() => Player.Until(() => Hero.towerBehavior.currentState != COMBAT_AI_STATES.WAITING);

    /// <summary>
    /// Passes the weapon's own fire rate and range back in, so only damage, chances and effects
    /// change. The crit of -1 keeps crits out unless a test asks for them.
    /// </summary>
    public void SetStats(float damage, float headshot = 0, float crit = -1, params EffectHit[] effects) =>
        Hero.weapon.ResetData(damage, Hero.weapon.fireRate, headshot, crit, [.. effects], HeroID, Hero.weapon.fireRange);

    /// <summary>Fires once straight down the road, whether or not the hero has a target.</summary>
    public void Fire(float damage, params EffectHit[] effects)
    {
        // The effects must be set before the launch that carries them. The weapon is enabled for
        // this one shot only, so the hero adds none of its own.
        SetStats(damage, effects: effects);
        Hero.weapon.Enabled = true;
        Hero.weapon._launcher!.Launch(80, damage, ShotType.NORMAL);
        Hero.weapon.Enabled = false;
    }

    /// <summary>A dummy so far along the hero's line of fire, and so far to the right of it. Heroes leave it alone.</summary>
    public Dummy InLine(float ahead, float aside = 0, float width = 0.6f)
    {
        var mount = Hero.weapon._launcher!.weaponMountPoint!;
        // The offsets follow the gun mount's own directions, and the height is dropped to 0 so
        // that the dummy stands on the ground.
        return At((mount.Position + (mount.Forward * ahead) + (mount.Right * aside)) with { Y = 0 }, isTargetable: false, width);
    }

    public Dummy At(Vec3 position, bool isTargetable = true, float width = 0.6f)
    {
        // A box 1.3 high centred at 0.65 reaches from the ground up to 1.3.
        var dummy = new Dummy().Tagged(TagConstant.TAG_ZOMBIE).OnLayer(PhysicsLayers.Zombie)
            .With(new BoxCollider(new Vec3(width, 1.3f, width)) { Centre = new Vec3(0, 0.65f, 0) });
        new Node("Stand", dummy) { LocalPosition = position }.SetParent(null);
        dummy.IsTargetable = isTargetable;
        return dummy;
    }

    public void Dispose() => Player.Dispose();

    public sealed class Dummy : Health
    {
        public Dummy() => CurrentHp = startHp;

        public List<(float Damage, ShotType Type)> Hits { get; } = [];

        public List<IReadOnlyList<int>> IgnoredEffects { get; } = [];

        /// <summary>Notes nothing, and so allocates nothing.</summary>
        public bool IsSilent { get; set; }

        public float Total => Hits.Sum(hit => hit.Damage);

        /// <summary>
        /// Does not call the base, so health never falls and a dummy stands until a test kills or
        /// destroys it.
        /// </summary>
        public override void SetDamage(
            float dmg, ShotType shotType = ShotType.NORMAL, string? casterID = null, IReadOnlyList<EffectHit>? effectHits = null,
            Action<bool, List<EffectArmour>>? responseHit = null, float range = 0, Vec3 offsetFloatingText = default,
            IReadOnlyList<int>? ignoredEffectHits = null)
        {
            if (IsSilent)
                return;

            Hits.Add((MathF.Round(dmg, 2), shotType));
            // Copies the list, so later changes by the caller cannot alter the note. Null becomes
            // an empty entry, which keeps the index in step with Hits.
            IgnoredEffects.Add([.. ignoredEffectHits ?? []]);
        }
    }
}
