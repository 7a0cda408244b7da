/*
 * Shows hit points twice, as a slider and as a number, each with its own tween. SetHp makes both
 * jump to the new state, while PlayAnimSetHP slides and counts over the same FillSeconds and
 * lights a shine until the slide ends. The base class still does the fading, through the Opacity
 * given here.
 */
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle.Damage;

/// <summary>The castle's bar, flat on the battle canvas, with a number that counts up when the wall is mended.</summary>
public sealed class HealthBarScreenUI : HealthBar
{
    private ProgressBar _sliderProgress = null!;
    private OpacityGroup _canvasGoup = null!;
    private UIShine _shine = null!;
    private Tween? _slide;
    private Tween? _count;
    /// <summary>
    /// Below any number that WholeNumber returns, so the first call of ShowNumber writes its text
    /// even for 0.
    /// </summary>
    private long _shown = -1;

    public override float Value { get => _sliderProgress.Value; protected set => _sliderProgress.Value = value; }

    public UIText hpText => _sliderProgress.Caption;

    protected override float Opacity { get => _canvasGoup.Opacity; set => _canvasGoup.Opacity = value; }

    public override void SetHp(float currentHp, float maxHp)
    {
        // A count still running would write over the number set here.
        _count?.Kill();
        ShowNumber(WholeNumber(currentHp));
        base.SetHp(currentHp, maxHp);
    }

    public override void SetNormalizedValue(float value, bool withAnim)
    {
        // Completed, not killed as in the base class, because its end step also has to switch the
        // shine off.
        _slide?.Complete();
        if (withAnim)
            _slide = FillTo(value).Eased(Ease.Linear).Then(() => _shine.Enabled = false);
        else
            Value = value;
    }

    /// <summary>Always animates.</summary>
    public override void PlayAnimSetHP(float targetHP, float maxHP, bool withAnim)
    {
        _count?.Kill();
        // Counts only from a positive number; from 0, or before anything was shown, the new number
        // appears at once.
        if (_shown > 0)
            _count = this.CountUp(_shown, WholeNumber(targetHP), FillSeconds, ShowNumber).Eased(Ease.Linear);
        else
            ShowNumber(WholeNumber(targetHP));

        SetNormalizedValue(targetHP / maxHP, withAnim: true);
        // Must follow the call above, which completes the earlier slide and so may switch the
        // shine off.
        _shine.Enabled = true;
    }

    /// <summary>
    /// Lies flat on its canvas, so it must not take the camera's rotation.
    /// </summary>
    public override void UpdateHPBarRotation() => Node.LocalRotation = Rotation.Identity;

    protected override Node Build()
    {
        _sliderProgress = Bar(Tone.Green, width: 420, height: 44);
        _sliderProgress.HasTrail = true;
        _sliderProgress.Fill.With(_shine = new UIShine { Enabled = false });
        return Stack(_sliderProgress)
            .With(_canvasGoup = new OpacityGroup { BlocksPointer = false }, new PulseEffect()).Inactive();
    }

    /// <summary>
    /// Overkill shows as 0, not as a negative number. Halves go to the even neighbour: 2.5 gives 2,
    /// and 3.5 gives 4.
    /// </summary>
    private static long WholeNumber(float hitPoints) => (long)MathF.Round(Math.Max(hitPoints, 0));

    /// <summary>
    /// The wall is hit many times a second, often by less than its number shows, so an unchanged number is not written again.
    /// </summary>
    private void ShowNumber(long hitPoints)
    {
        if (hitPoints == _shown)
            return;

        _shown = hitPoints;
        hpText.Text = GameUtils.CurrencyConvert(hitPoints);
    }
}
