namespace Gravewall.Game.DevTools;

/// <summary>A switch that gives a hero's shots one effect, or takes it away, for this battle.</summary>
public sealed class DebugHeroPassiveRow : UIComponent
{
    private readonly UIText _passiveText = Value(TextStyle.Micro.Wrapping());
    private UIToggle _toggle = null!;
    private Character? _character;

    public EffectType SKILLID { get; private set; }

    public bool isChecked => _toggle.IsOn;

    public void Initialize(Character hero, EffectType passiveSkill, bool isEnabled)
    {
        (_character, SKILLID) = (hero, passiveSkill);

        // With spaces, so that a long name can wrap in a column as narrow as a hero's card.
        _passiveText.Text = passiveSkill.ToString().Replace('_', ' ');
        _toggle.Named(passiveSkill.ToString()).SetSilently(isEnabled);
    }

    public void OnClickedRow(bool value)
    {
        _toggle.SetSilently(value);
        if (_character.IsGone())
            return;

        if (!value)
            _character.RemoveEffectHit(SKILLID);
        else if (SaveGameHelper.defaultEffectHit(_character.Data, SKILLID.ToString()) is { Type: not EffectType.NONE } effect)
            _character.AddEffectHit(effect);
        else // No skill is named after this kind, so there are no figures to give it.
            _toggle.SetSilently(false);
    }

    protected override Node Build() => Column(0, _passiveText.FillWidth(), _toggle = Toggle("Effect", OnClickedRow)).FillWidth();
}
