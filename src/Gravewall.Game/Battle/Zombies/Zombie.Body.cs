using Gravewall.Art.Characters;

namespace Gravewall.Game.Battle.Zombies;

public enum ZOMBIE_MAT
{
    NORMAL,
    FORZEN,
    FIRE,
}

public partial class Zombie
{
    private const float FlashSeconds = 0.05f;

    /// <summary>From one flash to the next at the least, so that a boss under fire glints rather than strobes.</summary>
    private const float SecondsBetweenFlashes = 0.3f;

    /// <summary>A tint alone could only darken, so part of it is also laid over the body.</summary>
    private const float TintStrength = 0.4f, GlazeStrength = 0.2f;

    /// <summary>Light enough that the boss stays solid under it, never a pale ghost of itself.</summary>
    private static readonly Colour HitFlash = Colour.White.WithAlpha(0.28f);
    private static readonly Colour Ice = 0xA8D8FF;
    private static readonly Colour IceSheen = ((Colour)0x58C4FF).WithAlpha(0.48f);

    private ZOMBIE_MAT _currentMat;
    private Colour _tint;
    private bool _flashColourBusy;
    private double _nextFlashTime;
    private float? _imposedAnimSpeed;

    /// <summary>The index of the body that every life shows; without one, each draws its own.</summary>
    public int? debugVariant { get; set; }

    public Colour TemplateColour { get; init; } = Colour.White;

    /// <summary>The tint that it returns to when a passing one ends.</summary>
    public Colour NormalColour { get; set; }

    /// <summary>The coat of ice that it wears while slowed. A boss has none, and only turns blue.</summary>
    public Colour? sharedSpecialMat => isBoss ? null : Ice;

    /// <summary>The body that this life shows.</summary>
    public ModelView Body { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    /// <summary>The speed that its state asks of the animator. A stun overrides it without losing it.</summary>
    protected float AnimSpeed
    {
        get;
        set
        {
            field = value;
            Animator.Speed = _imposedAnimSpeed ?? value;
        }
    } = 1;

    /// <summary>Holds the animator at a speed until <see cref="ReverseAnimSpeed"/>.</summary>
    public void SetCurrentAnimSpeed(float newSpeed) => _imposedAnimSpeed = Animator.Speed = newSpeed;

    public void ReverseAnimSpeed() => (_imposedAnimSpeed, Animator.Speed) = (null, AnimSpeed);

    public void SetTint(Colour colour)
    {
        _tint = colour;
        Paint();
    }

    public void SetMaterial(ZOMBIE_MAT material)
    {
        _currentMat = material;
        Paint();
    }

    private void ShowBody()
    {
        Body = _visualVariants[debugVariant ?? Rng.Cosmetic.Next(_visualVariants.Length)];
        Animator = Body.Get<Animator>();
        foreach (var variant in _visualVariants)
            variant.SetActive(variant == Body);

        // Out of step with the rest, or a group would march like a drill team.
        Animator.Play(Animator.Graph.Clips[0].Name, Rng.Cosmetic.NextSingle());
        (_currentMat, _flashColourBusy, NormalColour) = (ZOMBIE_MAT.NORMAL, false, TemplateColour);
        SetTint(TemplateColour);
        LiftStuns();
    }

    private void Flinch()
    {
        if (IsWalking)
            Animator.SetTrigger(Cues.HitTrigger);

        if (!IsBoss || _flashColourBusy || Clock.Time < _nextFlashTime
            || !GameMaster.instance.OptmizationController.Data.EnableFlashWhenHit)
        {
            return;
        }

        _nextFlashTime = Clock.Time + SecondsBetweenFlashes;
        ShowFlash(true);
        After(FlashSeconds, () => ShowFlash(false));
    }

    private void ShowFlash(bool isOn)
    {
        _flashColourBusy = isOn;
        Paint();
    }

    private void Paint()
    {
        var (tint, glaze) = _currentMat == ZOMBIE_MAT.FORZEN && sharedSpecialMat is { } ice ? (ice, IceSheen)
            : _tint != TemplateColour ? (Colour.Lerp(TemplateColour, _tint, TintStrength), _tint.WithAlpha(GlazeStrength))
            : (TemplateColour, Colour.Clear);
        (Body.Tint, Body.Flash) = (tint, _flashColourBusy ? HitFlash : glaze);
    }
}
