/*
 * Plays a sound, shows the indicator and starts a gate found in the scene; with no gate, the
 * booster's own countdown still runs.
 */
using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Sends the laser gate across the field.</summary>
public sealed class LaserKillerBoosterEffect(BaseAdSystem adSystem, SFX_ENUM soundEnum) : BoosterEffect(adSystem)
{
    public override void ApplyEffect()
    {
        AudioSystem.instance.PlaySFX(soundEnum);
        base.ApplyEffect();
        World.Current.Root.FindInChildren<LaserKillerGate>()?.StartEffect(boosterTime);
    }
}
