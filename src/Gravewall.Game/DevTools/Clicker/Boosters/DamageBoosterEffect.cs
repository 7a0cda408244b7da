using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Runs every <see cref="DamageBooster"/> in the scene.</summary>
public sealed class DamageBoosterEffect(BaseAdSystem adSystem) : BoosterEffect(adSystem)
{
    private List<DamageBooster> _countdownEffects = [];

    public override void ApplyEffect()
    {
        base.ApplyEffect();
        _countdownEffects = World.Current.Root.FindAllInChildren<DamageBooster>();
        _countdownEffects.ForEach(effect => effect.StartEffect(boosterTime));
    }

    public override void ResetEffect()
    {
        base.ResetEffect();
        _countdownEffects.ForEach(effect => effect.ResetEffect());
    }
}

/// <summary>A unit's share of the damage booster: it keeps the time and changes nothing itself.</summary>
public sealed class DamageBooster : CountdownEffect
{
    public override void ApplyEffect() { }

    public override void ResetEffect() { }
}
