/*
 * Shows one attribute in a row and keeps a tooltip that describes it. Load looks up the design row
 * and fills in the plain value; LoadWithBonus and LoadWithBonusTotal run it first, then let
 * ShowBonus replace the single value with the current one beside the next. AttributeDesign is null
 * after an unknown ID, and then neither the bonus nor the tooltip appears.
 */
namespace Gravewall.Game.UI.Widgets.Equipment;

/// <summary>One attribute across its parent: icon, name and value, optionally beside the next value. A tap explains it.</summary>
public class AttributeUI : UIComponent
{
    private readonly UIImage _icon = Icon(null, 84);
    private readonly UIText _name = Kit.Value(TextStyle.Label);
    private readonly UIText _value = Kit.Value(TextStyle.Label);
    private readonly UIText _bonusText = Kit.Value(TextStyle.Label.In(Tone.Green));
    private readonly AttributeTooltip _attributeTooltip = new();
    private Node _bonusZone = null!;

    public string AttributeId { get; private set; } = "";

    public double Value { get; set; }

    public double Bonus { get; set; }

    protected SkillDesignElement? AttributeDesign { get; private set; }

    /// <summary>The value by itself, shown while the bonus zone is not.</summary>
    protected UIText RealValue { get; } = Kit.Value(TextStyle.Label.Golden());

    public void Load(string attributeID, double value, bool autoHideValue = false)
    {
        (AttributeId, Value, Bonus) = (attributeID, value, 0);
        // A row may be loaded again, so the comparison left by an earlier bonus is hidden first.
        _bonusZone.IsActive = false;
        AttributeDesign = DesignHelper.GetSkillDesign(attributeID);
        if (AttributeDesign is not { } row)
        {
            Log.Error($"Cant find attribute with ID: {attributeID}");
            Blank();
            return;
        }

        var valueText = DesignHelper.GetValueTextFromAttribute(value, row);
        ResourceManager.instance.GetUltimateSprite(attributeID, sprite => _icon.Sprite = sprite);
        _name.SetKey(row.ConvertToBaseName());
        UpdateValueText(valueText);
        Describe(row, valueText);
        // Only a zero value is ever hidden, and only when the caller asks for it.
        RealValue.SetActive(value != 0 || !autoHideValue);
    }

    /// <summary><paramref name="bonus"/> is the value to compare with; 0 shows none.</summary>
    public void LoadWithBonus(string attributeID, double value, double bonus, bool autoHideValue = false)
    {
        Load(attributeID, value, autoHideValue);
        ShowBonus(bonus, shown: bonus);
    }

    /// <summary><paramref name="bonus"/> is a gain, and is shown added to the value.</summary>
    public void LoadWithBonusTotal(string attributeID, double value, double bonus, bool autoHideValue = false)
    {
        Load(attributeID, value, autoHideValue);
        // A value of 10 with a gain of 3 compares 10 with 13 here; LoadWithBonus shows the same
        // when it is given 13 itself.
        ShowBonus(bonus, shown: value + bonus);
    }

    /// <summary>
    /// Bonus is read as an argument before Load resets it to 0, so it survives the redraw. A value
    /// of 0 is hidden.
    /// </summary>
    public void Reload() => LoadWithBonus(AttributeId, Value, Bonus, autoHideValue: true);

    /// <summary>
    /// Both texts are kept equal because ShowBonus switches from one to the other without writing
    /// the value again.
    /// </summary>
    public void UpdateValueText(string text) => _value.Text = RealValue.Text = text;

    public void ShowTooltip()
    {
        if (AttributeDesign is not null)
            _attributeTooltip.Show();
    }

    protected override Node Build() =>
        Row(Space.Small,
                _icon,
                _name.Aligned(Anchor.Left).Grow(),
                RealValue,
                _bonusZone = Row(Space.Tiny, _value, Icon(Glyphs.Arrow, 52).Tinted(Palette.Confirm.Light), _bonusText).Inactive(),
                _attributeTooltip)
            .Named(GetType().Name).Padded(new Insets(Space.Small, 0, Space.Medium, 0)).On(Skins.Well).FillWidth()
            .Height(Space.Touch)
            .With(new UIButton(), new PlayerSFXButton());

    protected override void OnCreate() => this.Get<UIButton>().Clicked += ShowTooltip;

    private void ShowBonus(double bonus, double shown)
    {
        // With an unknown attribute or nothing to compare, the single value stays as Load left it.
        if (AttributeDesign is not { } row || bonus == 0)
            return;

        Bonus = bonus;
        _bonusZone.IsActive = true;
        _bonusText.Text = DesignHelper.GetValueTextFromAttribute(shown, row);
        // The bonus zone already holds the current value, which would otherwise appear twice.
        RealValue.SetActive(false);

        // Stats are single floats; widened, 1.1 would read 1.100000023841858.
        Describe(row, (float)Value);
    }

    /// <summary>
    /// The value is the formatted text when it comes from Load, and a bare number when it comes
    /// from ShowBonus.
    /// </summary>
    private void Describe(SkillDesignElement row, object value) =>
        _attributeTooltip.UpdateText(LocalizeController.Format(row.GetDescription(), value));

    /// <summary>
    /// Clears what an earlier attribute left in the row. The tooltip keeps its old text, but
    /// ShowTooltip does not open it without a design row.
    /// </summary>
    private void Blank()
    {
        _icon.Sprite = null;
        _name.SetText("");
        UpdateValueText("");
    }
}
