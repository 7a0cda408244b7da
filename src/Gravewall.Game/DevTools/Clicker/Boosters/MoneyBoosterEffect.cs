/*
 * Starts a set of other effects for the same time as its own countdown, and resets them when that
 * ends.
 */
using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Runs the effects that double the income.</summary>
public sealed class MoneyBoosterEffect(BaseAdSystem adSystem, params CountdownEffect[] countdownEffects) : BoosterEffect(adSystem)
{
    public Node? particlesObject { get; init; }

    public override void ApplyEffect()
    {
        base.ApplyEffect();
        Array.ForEach(countdownEffects, effect => effect.StartEffect(boosterTime));
    }

    public override void ResetEffect()
    {
        base.ResetEffect();
        // These effects also reset themselves when their own countdowns end, so their ResetEffect
        // must bear a second call.
        Array.ForEach(countdownEffects, effect => effect.ResetEffect());
        particlesObject?.IsActive = false;
    }
}
