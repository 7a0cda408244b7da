/*
 * Carries out the loads of the text store's files. A task sees the waiting tasks in OnEnqueue
 * before it joins them, and there cancels itself or some of them; Run later reads the bytes and
 * passes them to Load, which parses them and installs the result through LocalizationManager.
 * Cancelled tasks stay in the queue and report Cancel at their turn, so their callbacks are still
 * told.
 */
namespace Gravewall.Game.Core.Localisation;

/// <summary>One queued load of a localisation file. Unless it succeeds, the store stays as it was.</summary>
internal abstract class LoadTask(TaskType type, string detail, Action<TaskResult>? callback)
{
    public TaskType Type => type;

    /// <summary>The file's name.</summary>
    public string Detail => detail;

    public Action<TaskResult>? Callback => callback;

    public bool Canceled { get; private set; }

    public void Cancel() => Canceled = true;

    /// <summary>Lets the task cancel itself or those that it makes pointless.</summary>
    public abstract void OnEnqueue(IReadOnlyCollection<LoadTask> tasks);

    public TaskResult Run()
    {
        if (Canceled)
            return TaskResult.Cancel;

        var path = $"{LocalizationManager.targetFolder}/{detail}";
        // A missing file and one that ends too early both raise an IOException, so they end as
        // Failure, like an impossible count or a repeated name. Other kinds of exception pass on
        // to the caller.
        try
        {
            var bytes = World.Current.Host.Content.Read(path) ?? throw new FileNotFoundException("There is no such file.");
            using var file = new BinaryReader(new MemoryStream(bytes, writable: false));
            Load(file);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or FormatException)
        {
            Log.Error($"\"{path}\" cannot be loaded: {failure.Message}");
            return TaskResult.Failure;
        }

        return TaskResult.Success;
    }

    /// <summary>Parses the whole file, then installs it in the store.</summary>
    protected abstract void Load(BinaryReader file);
}

/// <summary>Loads the keys and languages, and drops the loaded texts.</summary>
internal sealed class LoadMetaTask(Action<TaskResult>? callback, bool forceReload)
    : LoadTask(TaskType.LoadMeta, LocalizationManager.metaFileName, callback)
{
    public override void OnEnqueue(IReadOnlyCollection<LoadTask> tasks)
    {
        if (!forceReload && (LocalizationManager.isMetaLoaded || tasks.Any(task => task is LoadMetaTask { Canceled: false })))
        {
            Cancel();
            return;
        }

        // Waiting language loads go too, since installing this table would drop their texts.
        foreach (var task in tasks)
            task.Cancel();
    }

    protected override void Load(BinaryReader file) => LocalizationManager.Install(new MetaTable(file));
}

/// <summary>Loads the texts of one language.</summary>
internal sealed class LoadLanguageTask(string languageType, Action<TaskResult>? callback, bool forceReload)
    : LoadTask(TaskType.LoadLanguage, languageType, callback)
{
    public override void OnEnqueue(IReadOnlyCollection<LoadTask> tasks)
    {
        if (!forceReload
            && (LocalizationManager.languageType == Detail || tasks.Any(task => task.Detail == Detail && !task.Canceled)))
        {
            Cancel();
            return;
        }

        // A waiting meta load is left alone, because this task needs its table to find the
        // language.
        foreach (var task in tasks.OfType<LoadLanguageTask>())
            task.Cancel();
    }

    protected override void Load(BinaryReader file)
    {
        // Looked up only now, not when queued, as a meta load ahead in the queue may have
        // renumbered the languages.
        var language = LocalizationManager.GetLanguageIndex(Detail);
        if (language < 0)
            throw new InvalidDataException("The meta table does not list this language.");

        // The strings are all read before Install is entered, so a damaged file leaves the old
        // texts in place.
        LocalizationManager.Install(language, MetaTable.ReadStrings(file, MetaTable.ReadCount(file)));
    }
}
