/*
 * Chooses the font weight for a group of texts from the loaded language's settings, or from the
 * default where those do not override it. The profile listens for language changes only while it
 * has texts: the first Register subscribes and the last Unregister unsubscribes. Its current
 * settings can go out of date while the list is empty, so that first Register also refreshes them.
 */
namespace Gravewall.Game.Core.Localisation;

/// <summary>How one language's texts are set. A setting replaces the default only if its bit is in the overrides.</summary>
public sealed record MeshTextSettings(string LanguageType = "", FontWeight FontAsset = FontWeight.Black, int Overrides = 0)
{
    /// <summary>
    /// A bit number, not a mask: Overrides must contain 1 &lt;&lt; 0, which is 1, for FontAsset to
    /// count.
    /// </summary>
    public const int FontAssetBit = 0;

    public bool HasOverride => Overrides != 0;

    public static MeshTextSettings NewDefault() => new();
}

/// <summary>Gives the texts registered with it the font of the loaded language.</summary>
public sealed class LocalizedMeshTextProfile(MeshTextSettings defaultSettings, params MeshTextSettings[] languageSettings)
{
    private readonly List<UIText> _textList = [];
    private MeshTextSettings _defaultSettings = defaultSettings;
    private MeshTextSettings _currentSettings = defaultSettings;

    public LocalizedMeshTextProfile() : this(MeshTextSettings.NewDefault()) { }

    public static LocalizedMeshTextProfile DefaultProfile => World.State<LocalizedMeshTextProfile>();

    /// <summary>The settings that decide the setting with this bit number.</summary>
    public MeshTextSettings this[int bit] => (_currentSettings.Overrides & (1 << bit)) != 0 ? _currentSettings : _defaultSettings;

    public bool Contains(UIText text) => _textList.Contains(text);

    public void Register(UIText text)
    {
        if (_textList.Count == 0)
        {
            UpdateSettings();
            LocalizationManager.beforeContentsChange += BeforeContentsChange;
        }

        ApplySettings(text);
        _textList.Add(text);
    }

    public void Unregister(UIText text)
    {
        // Takes out one entry, so a text registered twice needs two calls before it is gone.
        if (_textList.Remove(text) && _textList.Count == 0)
            LocalizationManager.beforeContentsChange -= BeforeContentsChange;
    }

    public void UpdateSettings() =>
        _currentSettings = Array.Find(languageSettings, each => each.LanguageType == LocalizationManager.languageType)
            ?? _defaultSettings;

    public void ApplySettings(UIText target) =>
        target.Style = target.Style with { Weight = this[MeshTextSettings.FontAssetBit].FontAsset };

    public void BeforeContentsChange()
    {
        var before = _currentSettings;
        UpdateSettings();
        // Going between two languages that have no settings of their own keeps the default both
        // times, so no text is restyled.
        if (_currentSettings != before)
            _textList.ForEach(ApplySettings);
    }

    public void Reset() => _currentSettings = _defaultSettings = MeshTextSettings.NewDefault();
}
