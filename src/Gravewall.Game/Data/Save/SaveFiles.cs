using Google.Protobuf;

namespace Gravewall.Game.Data.Save;

/// <summary>Where the data of this run came from.</summary>
public enum SaveSource
{
    /// <summary>The save file, or nowhere because this is the first run.</summary>
    Intact,

    /// <summary>The save file was damaged or missing; its JSON copy stands in.</summary>
    RestoredFromCopy,

    /// <summary>The save file was damaged and had no sound copy.</summary>
    StartedAnew,

    /// <summary>The save file would not open. It may well be sound, so this run writes nothing.</summary>
    Inaccessible,
}

/// <summary>Reads and writes the save and its JSON copy, and never writes over bytes that it could not read.</summary>
internal sealed class SaveFiles
{
    /// <summary>Damaged files that must be copied aside before anything replaces them.</summary>
    private readonly Dictionary<string, byte[]> _damaged = [];

    public SaveSource Source { get; private set; }

    /// <summary>Null when there is nothing to go on from.</summary>
    public UserData? Read()
    {
        Source = SaveSource.Intact;
        _damaged.Clear();
        byte[]? bytes = null;
        var isMissing = false;
        try
        {
            bytes = FileManager.LoadFile(SaveManager.SaveFileName);
            if (bytes is not null)
                return RequireWhole(UserData.Parser.ParseFrom(bytes));
            isMissing = true;
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            Log.Error($"Load Data error {failure}");
        }

        // A copy without its save is a player whose save went missing, not a first run: the copy is all that is left.
        var copy = ReadCopy();
        if (isMissing)
        {
            Source = copy is not null
                ? SaveSource.RestoredFromCopy
                : _damaged.Count > 0 ? SaveSource.StartedAnew : SaveSource.Intact;
            if (copy is not null)
                Log.Warning($"{SaveManager.SaveFileName} is missing, so its copy {SaveManager.SaveFileDebug} stands in.");
        }
        else if (bytes is null)
        {
            Source = SaveSource.Inaccessible;
        }
        else
        {
            Source = copy is null ? SaveSource.StartedAnew : SaveSource.RestoredFromCopy;
            _damaged[SaveManager.SaveFileName] = bytes;
        }

        return copy;
    }

    /// <exception cref="IOException">The files are as they were, or only the JSON copy is behind.</exception>
    public void Write(UserData data)
    {
        if (Source == SaveSource.Inaccessible)
            throw new IOException($"\"{SaveManager.SaveFileName}\" could not be opened at start-up and is left alone.");

        foreach (var (name, bytes) in _damaged.ToList())
        {
            FileManager.SaveFile(UnusedName(name), bytes);
            _damaged.Remove(name);
        }

        FileManager.SaveFile(SaveManager.SaveFileName, data.ToByteArray());
        FileManager.SaveFileText(SaveManager.SaveFileDebug, data.ToString());
    }

    public static void WriteBackup(UserData data) => FileManager.SaveFile(SaveManager.BackupSaveFile, data.ToByteArray());

    /// <summary>A file cut between two sections decodes without complaint, so the sections are counted.</summary>
    /// <exception cref="InvalidDataException">A section is missing.</exception>
    public static UserData RequireWhole(UserData data)
    {
        var isWhole = data is
        {
            MetaData: not null,
            Inventory: not null,
            GameData: { CampaignProgress: not null, IdleProgress: not null },
            ShopData: not null,
            LocationPackSave: not null,
            SettingData: not null,
            StarData: not null,
            LastData.Inventory: not null,
            TutorialData: not null,
        }
        and ({ MetaData.VersionData: <= SaveGameHelper.DailyCountersVersion }
            or { DayTrackingData: not null, ReminderData: not null });
        return isWhole ? data : throw new InvalidDataException("The save lacks some of its sections.");
    }

    // The parsers' own failures are IOExceptions too.
    private static bool IsUnreadable(Exception failure) =>
        failure is IOException or InvalidDataException or InvalidOperationException;

    private UserData? ReadCopy()
    {
        byte[]? bytes = null;
        try
        {
            bytes = FileManager.LoadFile(SaveManager.SaveFileDebug);
            return bytes is null ? null : RequireWhole(UserData.Parser.ParseJson(System.Text.Encoding.UTF8.GetString(bytes)));
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            Log.Warning($"{SaveManager.SaveFileDebug} cannot stand in: {failure.Message}");
            if (bytes is not null)
                _damaged[SaveManager.SaveFileDebug] = bytes;
            return null;
        }
    }

    private static string UnusedName(string name) => Enumerable.Range(1, int.MaxValue)
        .Select(number => FormattableString.Invariant($"damaged_{number}_{name}"))
        .First(candidate => !World.Current.Host.Data.Exists(candidate));
}
