/*
 * Readies a bullet for the base class's Launch by moving, resetting and initializing the one in
 * _kept, which is spawned on the first shot and released in OnDestroy. The muzzle flashes are
 * likewise made once and replayed at the mount.
 */
namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>Fires one kept bullet over and over. It rolls no chances: every effect goes with every shot.</summary>
public sealed class RayLauncher : Launcher
{
    private readonly List<AutoDespawnParticles> _flashes = [];
    private IKeptBullet? _kept;

    protected override IBullet GetNewBullet(float offsetX = 0, float localRotY = 0, bool isSeparate = false)
    {
        PlayFlashes();
        // A diagonal shot thus uses the kept bullet for the middle and spawns two more for its
        // sides.
        var bullet = isSeparate || _kept.IsGone() ? Pool.Spawn(BulletTemplate).Get<IBullet>() : _kept;
        if (!isSeparate && bullet is IKeptBullet keepable)
            (_kept, keepable.IsKept) = (keepable, true);

        (bullet.Node.Position, bullet.Node.Rotation) = StartOfBullet(offsetX, localRotY);
        // The kept bullet still carries its last shot, so it is reset before it gets new effects.
        bullet.ResetBullet();
        bullet.Initialize(ListEffectHits, weapon?.OwnerID, ResourceManager.instance._maskZombieOnly);
        return bullet;
    }

    protected override void OnDestroy()
    {
        if (_kept.IsGone())
            return;

        // The claim is dropped before the bullet is despawned.
        _kept.IsKept = false;
        _kept.Despawn();
    }

    private void PlayFlashes()
    {
        while (_flashes.Count < shootParticlesEffects.Count)
            _flashes.Add(shootParticlesEffects[_flashes.Count].Instantiate(Node).Get<AutoDespawnParticles>());

        foreach (var flash in _flashes)
        {
            (flash.Node.Position, flash.Node.Rotation, flash.Node.IsActive) = (Mount.Position, Mount.Rotation, true);
            flash.ResetPar();
            flash.PlayEffect();
        }
    }
}
