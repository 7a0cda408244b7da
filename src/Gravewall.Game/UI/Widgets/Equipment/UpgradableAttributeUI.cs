/*
 * Build lays a transparent flash over the base row, and PlayUpgradeAnim lights it while a tween
 * drives Value to Bonus through ShowValue. Both tweens are killed before a replay, so two never
 * compete.
 */
namespace Gravewall.Game.UI.Widgets.Equipment;

/// <summary>An attribute row that flashes at an upgrade and counts its value up to the bonus.</summary>
public sealed class UpgradableAttributeUI : AttributeUI
{
    private const float Seconds = 0.5f;

    private readonly UIImage _flash = Picture(Skins.Rounded).Tinted(Palette.Confirm.Light, 0).Named("UpgradeAttibute").Fill();
    private Tween? _count;

    public void PlayUpgradeAnim()
    {
        _flash.KillTweens();
        _flash.SetAlpha(0.55f);
        _flash.FadeTo(0, Seconds);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_UPGRADE);

        _count?.Kill();
        // Both ends are read once, because ShowValue overwrites Value at each step. From 10 to 20,
        // half progress gives 15.
        var (from, to) = (Value, Bonus);
        _count = this.TweenFloat(() => 0, 1, Seconds, progress => ShowValue(double.Lerp(from, to, progress))).Eased(Ease.Linear);
    }

    protected override Node Build() => base.Build().Containing(_flash);

    protected override void OnEnable() => _flash.SetAlpha(0);

    private void ShowValue(double value)
    {
        Value = value;
        if (AttributeDesign is { } row)
            UpdateValueText(DesignHelper.GetValueTextFromAttribute(value, row));
    }
}
