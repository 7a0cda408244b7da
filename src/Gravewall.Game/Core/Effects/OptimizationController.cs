namespace Gravewall.Game.Core.Effects;

/// <summary>The switches of the battle effects that are only for show. It sits on no object of any scene.</summary>
public sealed class OptimizationController : BaseSystem<OptimizationController>
{
    public OptimizeData Data { get; private set; }

    public override void Initialize(params object[] pars)
    {
        base.Initialize(pars);
        ResumeLastProfile();
    }

    public void SetEnableText(bool isOn) => Data = Data with { EnableTextDmg = isOn };

    public void SetEnableImpactHit(bool isOn) => Data = Data with { EnableImpactHit = isOn };

    public void SetEnableBlood(bool isOn) => Data = Data with { EnableBlood = isOn };

    public void SetEnableFlashWhenHit(bool isOn) => Data = Data with { EnableFlashWhenHit = isOn };

    public void DisableAllFX() => Data = default;

    /// <summary>Turns all four on, whatever they were before.</summary>
    public void ResumeLastProfile() => Data = new OptimizeData(true, true, true, true);
}

/// <summary>Whether damage texts, impacts, blood and the hit flash are shown.</summary>
public readonly record struct OptimizeData(bool EnableTextDmg, bool EnableImpactHit, bool EnableBlood, bool EnableFlashWhenHit);
