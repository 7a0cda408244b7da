using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Gravewall.Game.Core.Localisation;

/// <summary>The game's language: loads English at start-up, switches between it and Vietnamese, and looks texts up.</summary>
public sealed class LocalizeController : BaseSystem<LocalizeController>
{
    public const string language_en = "en-US";
    public const string language_vi = "vi";

    public static LocalizeController Instance => Instances.Get<LocalizeController>();

    public string currentLanguage { get; private set; } = language_en;

    private static SettingData? Settings =>
        Instances.Find<SaveManager>() is { IsLoaded: true } save ? save.Data.SettingData : null;

    /// <summary>
    /// The key's text with its placeholders filled in (or kept, given no arguments); "NF key" for an unknown key.
    /// </summary>
    public static string GetText(string id, params ReadOnlySpan<object?> args) =>
        LocalizationManager.GetText(id) is { } text ? Format(text, args) : $"NF {id}";

    /// <summary>With a null array, an unknown key gives null.</summary>
    [return: NotNullIfNotNull(nameof(args))]
    public static string? GetText(string id, object?[]? args) =>
        args is null ? LocalizationManager.GetText(id) : GetText(id, new ReadOnlySpan<object?>(args));

    public static string GetDefaultLanguageType() =>
        World.Current.Host.Device.Language.Split('-', '_')[0] == language_vi ? language_vi : language_en;

    public string? GetSavedLanguage() => Settings?.Language;

    public void SaveCurrentLanguage() => Settings?.Language = currentLanguage;

    public void SwitchLanguage()
    {
        var savedBefore = GetSavedLanguage();
        currentLanguage = currentLanguage == language_en ? language_vi : language_en;
        SaveCurrentLanguage();

        var canvas = MasterCanvas.CurrentMasterCanvas;
        canvas?.ShowHUDLoadingView(true);
        LocalizationManager.LoadLanguageAsync(currentLanguage, forceReload: true, callback: result =>
        {
            if (result == TaskResult.Failure)
            {
                currentLanguage = LocalizationManager.languageType == language_vi ? language_vi : language_en;
                Settings?.Language = savedBefore ?? currentLanguage;
            }

            // A cancelled load leaves the view to the switch that replaced it.
            if (result != TaskResult.Cancel && !canvas.IsGone())
                canvas.ShowHUDLoadingView(false);
        });
    }

    /// <summary>Fills in a text's placeholders; one that does not fit its arguments is logged and shown as it is.</summary>
    public static string Format(string text, params ReadOnlySpan<object?> args)
    {
        try
        {
            return args.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{text}\" cannot be formatted with {args.Length} argument(s).");
            return text;
        }
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override IEnumerator<Wait> InitializeCoroutineHandler()
    {
        TaskResult? outcome = null;
        LocalizationManager.LoadMetaAsync(forceReload: true, callback: meta =>
        {
            if (meta == TaskResult.Success)
                LocalizationManager.LoadLanguageAsync(language_en, result => outcome = result, forceReload: true);
            else
                outcome = meta;
        });
        yield return Wait.Until(() => outcome is not null);

        // The game is playable without its texts, so a failure does not hold up the boot.
        Log.Info($"Complete load localize, result {outcome}");
        IsInited = true;
        OnInitializeComplete?.Invoke(true);
    }
}
