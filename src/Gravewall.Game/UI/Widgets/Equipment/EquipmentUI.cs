using System.Globalization;

namespace Gravewall.Game.UI.Widgets.Equipment;

/// <summary>The card of one weapon or armour piece, in the frame of its rank. It refers to the live save record.</summary>
public class EquipmentUI(float size = EquipmentUI.DefaultSize) : UIComponent
{
    public const float DefaultSize = 250;

    /// <summary>
    /// The level as the card writes it, "Lv.12" in English, and its word alone, "Lv.", for a number sized apart.
    /// </summary>
    private const string LevelKey = "ITEM_LEVEL";
    private const string LevelPrefixKey = "HUD_LEVEL_SHORT";

    private readonly UIImage _bg = Picture(Skins.RankFrame(RankConstant.COMMON));
    private readonly UIImage _icon = Icon(null, size * 0.8f);
    private readonly UIImage _type = Icon(null, size * 0.19f);
    private readonly UIText _levelText = Value(TextStyle.OnCard(size * 0.85f));
    private readonly ReminderUI _reminderUi = new();
    private Node _typeDisc = null!;
    private Action<WeaponData, WeaponDesign, EquipmentUI>? _onClick;

    /// <summary>Without this, taps go to whatever the card lies on.</summary>
    public bool IsTappable { get; init; } = true;

    /// <summary>Shows the level as a bare number, unless a custom text size is set.</summary>
    public bool ShortLevelText { get; init; }

    /// <summary>The size of the level's prefix; 0 leaves it as it is.</summary>
    public float customLevelTextSize1 { get; init; }

    /// <summary>The size of the level's number; 0 leaves it as it is.</summary>
    public float customLevelTextSize2 { get; init; }

    /// <summary>The background of an empty card, in place of the common frame.</summary>
    public Sprite? ClearIcon { get; init; }

    public WeaponData? WeaponData { get; private set; }

    public WeaponDesign? WeaponDesign { get; private set; }

    public Graphic TargetGraphic => _icon;

    protected float CardSize => size;

    public virtual void Clear()
    {
        (WeaponData, WeaponDesign) = (null, null);
        ShowPiece(false);
        HideLevelText();
        ShowReminder(false);
        if (ClearIcon is null)
            ShowFrame(RankConstant.COMMON);
        else
            _bg.Sprite = ClearIcon;
    }

    public virtual void LoadData(WeaponData data, WeaponDesign design) => (WeaponData, WeaponDesign) = (data, design);

    /// <summary>A piece that the player does not own yet: it has no level, and taps report nothing.</summary>
    public virtual void Load(WeaponDesign design)
    {
        (WeaponData, WeaponDesign) = (null, design);
        ShowPictures(design);
        HideLevelText();
        ShowReminder(false);
    }

    public virtual void LoadImage(WeaponData data, WeaponDesign design)
    {
        ShowPictures(design);
        var level = (WeaponData ?? data).Level.ToString(CultureInfo.InvariantCulture);
        _levelText.Text = ShortLevelText ? level : LocalizeController.GetText(LevelKey, level);
        ApplyCustomLevelTextSize(level);
        _levelText.SetActive(true);
    }

    public virtual void Load(WeaponData data, WeaponDesign design)
    {
        LoadData(data, design);
        LoadImage(data, design);
        ShowReminder(false);
    }

    /// <summary>Shows a saved piece by its own design row, or nothing.</summary>
    public void LoadOrClear(WeaponData? data)
    {
        if (data is not null && DesignHelper.GetWeaponDesign(data) is { } design)
            Load(data, design);
        else
            Clear();
    }

    public virtual void OnClick()
    {
        if (WeaponData is not null && WeaponDesign is not null)
            _onClick?.Invoke(WeaponData, WeaponDesign, this);
    }

    /// <summary>For a copy of the card that flies across the screen.</summary>
    public virtual void HideUnNecessaryInfo() { }

    public void Reload()
    {
        if (WeaponData is not null && WeaponDesign is not null)
            Load(WeaponData, WeaponDesign);
    }

    public void ShowReminder(bool isShow) => _reminderUi.Show(isShow);

    public void HideLevelText() => _levelText.SetActive(false);

    /// <summary>Replaces the listener that the card had.</summary>
    public void AddClickListener(Action<WeaponData, WeaponDesign, EquipmentUI>? callback) => _onClick = callback;

    protected override Node Build()
    {
        var card = _bg.Named(GetType().Name).Size(size).Containing(
            _icon.CentredAt(Anchor.Centre, y: size * 0.02f).Inactive(),
            _typeDisc = Picture(Skins.Disc).Tinted(Palette.Bone.Base, 0.9f).Size(size * 0.21f)
                .CentredAt(Anchor.TopLeft, size * 0.21f, -size * 0.21f).Containing(_type).Inactive(),
            _levelText.Size(size * 0.84f, size * 0.3f).CentredAt(Anchor.Bottom, y: size * 0.19f).Inactive(),
            _reminderUi);
        return IsTappable ? card.With(new UIButton(), new PlayerSFXButton(), new PressFeedback()) : card;
    }

    protected override void OnCreate() => this.Find<UIButton>()?.Clicked += OnClick;

    private static string Sized(string text, float textSize) =>
        textSize == 0 ? text : FormattableString.Invariant($"<size={textSize}>{text}</size>");

    private void ApplyCustomLevelTextSize(string level)
    {
        if (customLevelTextSize1 != 0 || customLevelTextSize2 != 0)
            _levelText.Text = Sized(LocalizeController.GetText(LevelPrefixKey), customLevelTextSize1)
                + Sized(level, customLevelTextSize2);
    }

    private void ShowPictures(WeaponDesign design)
    {
        ResourceManager.instance.GetEquipSprite(design.WeaponId, sprite => _icon.Sprite = sprite);
        ResourceManager.instance.GetEquipTypeSprite(design.EquipType, sprite => _type.Sprite = sprite);
        ShowFrame(design.Rarity);
        ShowPiece(true);
    }

    private void ShowFrame(long rank) => ResourceManager.instance.GetRankDefine(rank)?.GetSprite(sprite => _bg.Sprite = sprite);

    private void ShowPiece(bool isShown)
    {
        _icon.SetActive(isShown);
        _typeDisc?.IsActive = isShown;
    }
}
