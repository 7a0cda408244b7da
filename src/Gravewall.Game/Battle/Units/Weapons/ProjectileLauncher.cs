namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>Fires pooled bullets, and rolls for each which of the unit's effects it carries.</summary>
public sealed class ProjectileLauncher : Launcher
{
    private const float HeadStart = 1;
    private const float SpecialBulletSpeed = 25;

    private readonly List<int> _failedRolls = [];

    protected override IBullet GetNewBullet(float offsetX = 0, float localRotY = 0, bool isSeparate = false)
    {
        for (var i = 0; i < shootParticlesEffects.Count; i++)
            GameMaster.instance.PlayEffect(shootParticlesEffects[i], Mount.Position, Mount.Rotation);

        var effect = RollEffects();
        var special = FiresRockets
            ? ResourceManager.instance.GetSpecialRocketPrefab(effect)
            : ResourceManager.instance.GetSpecialBulletPrefab(effect);
        if (special is not null)
            AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_MANUAL_BULLET);

        var (position, rotation) = StartOfBullet(offsetX, localRotY);
        var bullet = Pool.Spawn(special ?? BulletTemplate, null, position + (Mount.Forward * HeadStart), rotation).Get<IBullet>();
        bullet.OverwriteForce = special is null ? IBullet.NoOverwrite : SpecialBulletSpeed;
        bullet.SetIgnoreEffectHits(_failedRolls);
        bullet.Initialize(ListEffectHits, weapon?.OwnerID, _targetMask);
        return bullet;
    }

    /// <summary>Whether the gun's own bullet bursts, which a special bullet must then do as well.</summary>
    private bool FiresRockets => BulletTemplate.Prototype.Find<BoomBullet>() is not null;

    /// <summary>Notes the effects that fail their chance, and answers the last one that passes.</summary>
    private EffectType RollEffects()
    {
        _failedRolls.Clear();
        var (effects, passed) = (ListEffectHits, EffectType.NONE);
        for (var i = 0; i < effects?.Count; i++)
        {
            if (effects[i].Chance >= Rng.Inclusive(0, 100))
                passed = effects[i].Type;
            else
                _failedRolls.Add(i);
        }

        return passed;
    }
}
