using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Arms the minefield, whose mines keep their own time.</summary>
public sealed class MinesBoosterEffect(BaseAdSystem adSystem, SFX_ENUM soundEnum) : BoosterEffect(adSystem)
{
    public override void ApplyEffect()
    {
        AudioSystem.instance.PlaySFX(soundEnum);
        base.ApplyEffect();
        World.Current.Root.FindInChildren<MinefieldController>()?.ApplyEffect();
    }
}
