namespace Gravewall.Game.Core.Assets;

/// <summary>The gun bank: a variant for each weapon id, and a launcher for each weapon type.</summary>
public sealed class GunResourceSO
{
    public List<GunVariant> _listGun { get; } = [];

    public List<LauncherVariant> _listLauncher { get; } = [];

    public GunVariant? GetGunVariant(string gunID)
    {
        var variant = _listGun.Find(gun => gun.gunID == gunID);
        if (variant is null)
            Log.Error($"GetGunVariant error {gunID}");
        return variant;
    }

    public LauncherVariant? GetLauncherVariant(WEAPON_TYPE type)
    {
        var variant = _listLauncher.Find(launcher => launcher.type == type);
        if (variant is null)
            Log.Error($"GetLauncherVariant error {type}");
        return variant;
    }
}

/// <summary>One weapon's look and bullet. The root of the template at <c>gunAddress</c> carries a <see cref="Gun"/>.</summary>
public sealed record GunVariant(string gunID, string gunName, AssetReference? gunAddress, OverWriteBullet? overwriteBullet = null)
{
    public AssetReference gunIconAddress { get; init; } = SpriteNames.Gun(gunID);
}

/// <summary>The launcher template of a weapon type.</summary>
public sealed record LauncherVariant(WEAPON_TYPE type, Template launcher);
