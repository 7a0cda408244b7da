namespace Gravewall.Game.Core.Assets;

/// <summary>What a weapon puts in place of its launcher's own bullet, muzzle effect and sound.</summary>
public sealed record OverWriteBullet
{
    public Template? gunBullet { get; init; }

    public float FireForce { get; init; } = 70;

    public Template? muzzlePar { get; init; }

    public SFX_ENUM sfxShoot { get; init; }

    public float offsetGunMount { get; init; }
}
