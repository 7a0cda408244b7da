using Gravewall.Game.Battle.Units.Skills.AddOns;
using Gravewall.Game.Battle.Units.Skills.Bombs;
using Gravewall.Game.Battle.Units.Skills.Ultimates;
using static Gravewall.Game.Battle.Units.Skills.UltimateType;
using static Gravewall.Game.Core.Audio.SFX_ENUM;

namespace Gravewall.Game.Battle.Units.Skills;

/// <summary>The nine ultimates and eight add-ons, each under its skill id, and what they put on the field.</summary>
internal sealed class SkillAssets : IAssetSet
{
    public void Register()
    {
        Catalogue.Add(
            new("ULTI_GRENADE", () => new ActiveBombUltimate { SoundCastSkill = SFX_CAST_SKILL_ACTIVE_BOMB }),
            new("ULTI_STUN_BOMB", () =>
                new StunBombUltimate { SoundCastSkill = SFX_CAST_SKILL_STUN_BOMB, Grenade = BombTemplates.StunGrenade }),
            new("ULTI_POISON_BOMB", () =>
                new PoisonBombUltimate { SoundCastSkill = SFX_CAST_SKILL_POISON_BOMB, Grenade = BombTemplates.PoisonGrenade }),
            new("ULTI_FIRE_BOMB", () =>
                new FirebombUltimate { SoundCastSkill = SFX_CAST_SKILL_ACTIVE_BOMB, Grenade = BombTemplates.FireGrenade }),
            new("ULTI_BARRAGE", () =>
                new ZoneBombUltimate { SoundCastSkill = SFX_CAST_SKILL_ZONE_BOMB, BoomPrefab = BombTemplates.BarrageShell }),
            new("ULTI_PIERCE_SHOT", () =>
                new PierceShotUltimate { SoundCastSkill = SFX_CAST_SKILL_PIERCE_BULLET, bulletPrefab = SkillProps.PierceShot }),
            new("ULTI_SONIC_WAVE", () =>
                new SonicWaveUltimate { SoundCastSkill = SFX_CAST_SKILL_SONIC_WAVE, bulletPrefab = SkillProps.SonicWave }),
            new("ULTI_FORKED_LIGHTNING", () => new ForkedLightningUltimate { SoundCastSkill = SFX_CAST_SKILL_FORKED_LIGHTNING }),
            new("ULTI_ROCKET_DRONE", () =>
                new SummonRocketDroneUltimate { SoundCastSkill = SFX_CAST_SKILL_DARK_WING, RocketPrefab = SkillProps.Rocket }));

        Catalogue.Add(
            new(GameConstant.ADD_ON_MEDIC, () => new AddOnMedic { type = ADD_ON, SoundCastSkill = SFX_CAST_AO_MEDIC }),
            new(GameConstant.ADD_ON_RADIO_CALL, () =>
                new AddOnCallRadio { type = ADD_ON, SoundCastSkill = SFX_CAST_AO_RADIO, BoomPrefab = BombTemplates.AirStrike }),
            new("ADD_ON_FLAME_BOX", () => new AddOnActiveFlameBox { type = ADD_ON, SoundCastSkill = SFX_CAST_AO_FLAME_BOX }),
            new("ADD_ON_PROTECT_GATE", () => new AddOnSpawnGate { type = ADD_ON, SoundCastSkill = SFX_CAST_AO_SPAWNGATE }),
            new("ADD_ON_DEAD_SHOT", () => new AddOnBuffDeadShot { type = ADD_ON, SoundCastSkill = SFX_CAST_AO_BUFF_DEADSHOT }),
            new(GameConstant.ADD_ON_SPEED_UP, () => new AddOnSpeedUp { type = ADD_ON, SoundCastSkill = SFX_CAST_AO_SPEED_UP }),
            new(GameConstant.ADD_ON_AUTO_MANUAL_HERO, () =>
                new AddOnAutoManualHero { type = ADD_ON, SoundCastSkill = SFX_CAST_AO_AUTO_MANUAL }),
            new(GameConstant.ADD_ON_AIR_DROP, () => new AddOnAirDrop { type = ADD_ON, SoundCastSkill = SFX_CAST_AO_AIRDROP }));

        Catalogue.Add(ApplyEffectZone.Template, SkillProps.DragAiming, SkillProps.AimingArrow, BombTemplates.SingleGrenade);
    }
}
