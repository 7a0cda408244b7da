/*
 * Keeps the text keys and one language's texts in a State held by World, and tells registered
 * contents when they change. Load requests only join the queue; when a task runs, it calls an
 * Install overload, which replaces the data and then runs UpdateContents. Keys and texts are
 * matched by position: the meta table gives a key's index, and that index picks the entry in the
 * loaded array. A language can therefore be installed only after the meta table, and a new meta
 * table clears the texts until a language is loaded again.
 */
namespace Gravewall.Game.Core.Localisation;

public enum TaskType
{
    LoadMeta,
    LoadLanguage,
}

public enum TaskResult
{
    Success,
    Cancel,
    Failure,
}

/// <summary>Something that shows a text and wants to hear when the language changes.</summary>
public interface ILocalizedContent
{
    /// <summary>The loaded language, or -1 for none. Writing any other value makes the content apply its text again.</summary>
    int languageIndex { get; set; }
}

/// <summary>The store of the game's texts: every key, and the texts of one language at a time.</summary>
public static class LocalizationManager
{
    public const string targetFolder = "Localization";
    public const string metaFileName = "meta";

    /// <summary>
    /// Raised when the store already holds the new language but the contents have not been told.
    /// LocalizedMeshTextProfile relies on this to choose the new font before the texts are written.
    /// </summary>
    public static event Action? beforeContentsChange
    {
        add => Store.BeforeContentsChange += value;
        remove => Store.BeforeContentsChange -= value;
    }

    public static event Action? afterContentsChange
    {
        add => Store.AfterContentsChange += value;
        remove => Store.AfterContentsChange -= value;
    }

    public static event Action<TaskType, TaskResult, string>? taskCompleted
    {
        add => Store.Queue.TaskCompleted += value;
        remove => Store.Queue.TaskCompleted -= value;
    }

    public static int languageIndex => Store.LanguageIndex;

    /// <summary>
    /// Tests for -1 first, because GetLanguageType would throw on it.
    /// </summary>
    public static string languageType => languageIndex < 0 ? "" : GetLanguageType(languageIndex);

    public static bool isMetaLoaded => Store.Meta is not null;

    public static int languageCount => Store.Meta?.Languages.Count ?? 0;

    public static bool hasTask => Store.Queue.HasTask;

    private static State Store => World.State<State>();

    private static MetaTable Meta => Store.Meta ?? throw new InvalidOperationException("The meta table is not loaded.");

    public static void LoadMetaAsync(Action<TaskResult>? callback = null, bool forceReload = false) =>
        Store.Queue.Enqueue(new LoadMetaTask(callback, forceReload));

    /// <summary>Cancels the language loads that are still queued: the newest request wins.</summary>
    public static void LoadLanguageAsync(string languageType, Action<TaskResult>? callback = null, bool forceReload = false) =>
        Store.Queue.Enqueue(new LoadLanguageTask(languageType, callback, forceReload));

    /// <summary>
    /// The index becomes a type at the call, so the meta table must already be loaded, or this
    /// throws. The overload that takes a type can be queued behind a meta load.
    /// </summary>
    public static void LoadLanguageAsync(int languageIndex, Action<TaskResult>? callback = null, bool forceReload = false) =>
        LoadLanguageAsync(GetLanguageType(languageIndex), callback, forceReload);

    /// <summary>Null for an unknown key, and for every key until a language is loaded.</summary>
    public static string? GetText(string? textName) =>
        IndexOf(textName) is { } index && index < Store.Texts.Length ? Store.Texts[index] : null;

    public static bool HasText(string? textName) => IndexOf(textName) is not null;

    public static string? GetTextAttribute(string? textName) =>
        IndexOf(textName) is { } index ? Meta.TextAttributes[index] : null;

    public static string GetLanguageType(int languageIndex) => Meta.Languages[languageIndex].Type;

    /// <summary>
    /// Gives -1 both for an unlisted language and while there is no meta table.
    /// </summary>
    public static int GetLanguageIndex(string languageType) =>
        Store.Meta?.LanguageIndices.GetValueOrDefault(languageType, -1) ?? -1;

    public static string? GetLanguageAttribute(int languageIndex, string? attributeName) =>
        attributeName is not null && Store.Meta is { } meta && meta.AttributeIndices.TryGetValue(attributeName, out var index)
            ? meta.Languages[languageIndex].Attributes[index]
            : null;

    public static string? GetLanguageAttribute(string languageType, string? attributeName) =>
        GetLanguageAttribute(GetLanguageIndex(languageType), attributeName);

    /// <summary>Registers a content, bringing it up to date if it last saw another language, and returns its id.</summary>
    public static int AddContent(ILocalizedContent content)
    {
        if (content.languageIndex != languageIndex)
            content.languageIndex = languageIndex;

        // Ids only grow and are not reused, so removing an old id cannot hit a newer content, and
        // sorting by id gives the order of registration.
        var id = Store.NextContentId++;
        Store.Contents.Add(id, content);
        return id;
    }

    public static void RemoveContent(int contentId) => Store.Contents.Remove(contentId);

    public static void UpdateContents()
    {
        Store.BeforeContentsChange?.Invoke();
        // Works on a copy of the ids, since a content may add or remove others while it updates.
        // One removed meanwhile is skipped by the null check, and one added meanwhile was brought
        // up to date by AddContent.
        foreach (var id in Store.Contents.Keys.Order().ToList())
            Store.Contents.GetValueOrDefault(id)?.languageIndex = languageIndex;
        Store.AfterContentsChange?.Invoke();
    }

    /// <summary>
    /// The old texts follow the order of the old keys, so they cannot stay beside a new table.
    /// Contents are sent -1, on which a LocalizedComponent leaves its shown text as it is.
    /// </summary>
    internal static void Install(MetaTable meta)
    {
        Store.Meta = meta;
        Install(-1, []);
    }

    /// <summary>
    /// Index and texts are both set before anyone is notified, so a listener that calls GetText
    /// gets the new language.
    /// </summary>
    internal static void Install(int language, string[] texts)
    {
        (Store.LanguageIndex, Store.Texts) = (language, texts);
        UpdateContents();
    }

    /// <summary>
    /// A failed lookup must become null, since the 0 that TryGetValue leaves behind is the index of
    /// the first key.
    /// </summary>
    private static int? IndexOf(string? textName) =>
        textName is not null && Store.Meta is { } meta && meta.TextIndices.TryGetValue(textName, out var index) ? index : null;

    private sealed class State
    {
        public MetaTable? Meta { get; set; }

        public string[] Texts { get; set; } = [];

        public int LanguageIndex { get; set; } = -1;

        public TaskQueue Queue { get; } = new();

        public Dictionary<int, ILocalizedContent> Contents { get; } = [];

        public int NextContentId { get; set; }

        public Action? BeforeContentsChange { get; set; }

        public Action? AfterContentsChange { get; set; }
    }
}
