namespace Gravewall.Game.Data.Save;

/// <summary>
/// Owns the player's state for the run. Others change <see cref="Data"/> in place and mark it dirty;
/// it is written when asked, when the window loses the focus, on quitting and every few minutes.
/// </summary>
public sealed partial class SaveManager : BaseSystem<SaveManager>, ISaveGame<UserData>
{
    public const string SaveFileName = "save.dat";
    public const string SaveFileDebug = "save_debug.json";
    public const string BackupSaveFile = "backup_save.dat";

    /// <summary>In seconds.</summary>
    public const float AutoSaveDuration = 300;

    private readonly CurrencyModels _currencies = new();
    private readonly SaveFiles _files = new();

    /// <summary>The text keys of what the player is to be told once the game has loaded, in that order.</summary>
    private readonly List<string> _untold = [];

    private UserData? _userData;
    private float _timerAutoSave;

    /// <summary>Set when the start-up rules failed midway: what they left must not reach the file.</summary>
    private bool _isHalfBuilt;

    private bool _isGameLoaded;
    private bool _isFailureTold;

    public static SaveManager Instance => Instances.Get<SaveManager>();

    public UserData Data => _userData ?? throw new InvalidOperationException("The save is not loaded yet.");

    public bool IsLoaded => _userData is not null;

    public SaveSource Source => _files.Source;

    public bool EnableAutoSave { get; set; } = true;

    public bool IsDataDirty { get; private set; }

    /// <summary>Whether this run began on a later day than the last save.</summary>
    public bool IsNewDay { get; private set; }

    public void SetDataDirty() => IsDataDirty = true;

    public bool CheckIsNewDay() => SaveGameHelper.IsNewDay(Data);

    public UserData LoadData()
    {
        Adopt(_files.Read() ?? SaveGameHelper.defaultData());
        return Data;
    }

    public bool SyncData() => !IsLoaded || TryStartUpRule(() =>
    {
        if (SaveGameHelper.SyncData(Data))
            SaveData();
    });

    /// <summary>A failure is logged, and leaves the old file and the dirty mark as they were.</summary>
    public void SaveData(bool isCloseGame = false)
    {
        if (!IsLoaded || _isHalfBuilt)
            return;

        try
        {
            GamePlayController.instance?.OnSaveGame();
            Instances.Find<GameMaster>()?.BookIdlePlayTime();
            Stamp(isCloseGame);
            _files.Write(Data);
            IsDataDirty = false;
        }
        catch (Exception failure)
        {
            Log.Error($"Save game error ${failure}");
            TellPlayerOfFailedSave();
        }
    }

    public void SetFirstTimeJoinGame() => SaveGameHelper.FirstTimeJoinGame(Data);

    public void PostFirstTimeJoinGame()
    {
        AnalyticsManager.instance.LogEvent(ANALYTICS_ENUM.NEW_REGISTER_USER);
        SetDataDirty();
    }

    /// <summary>Starts the player over. The new data has no heroes until the next start, so the caller quits.</summary>
    public void ClearLocalData()
    {
        Adopt(SaveGameHelper.defaultData());
        SetDataDirty();
    }

    public override void UpdateSystem(float deltaTime)
    {
        _timerAutoSave += deltaTime;
        if (_timerAutoSave < AutoSaveDuration)
            return;

        _timerAutoSave = 0;
        if (EnableAutoSave && IsDataDirty)
            SaveData();
    }

    protected override Node Build() => new("SaveManager", _currencies);

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveData(isCloseGame: true);
        TimeService.instance.GetServerTime();
    }

    protected override void OnQuit() => SaveData(isCloseGame: true);

    protected override IEnumerator<Wait> InitializeCoroutineHandler()
    {
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.GAME_LOADED, OnGameLoaded);
        LoadData();
        yield return Wait.For(MergeWithCloud());
        IsNewDay = CheckIsNewDay();
        yield return Wait.NextFrame;

        var isSound = SyncData() && (!Data.MetaData.FirstTimeJoinGame || TryStartUpRule(SetFirstTimeJoinGame));
        if (isSound && Source != SaveSource.Intact)
            FinishRecovery();
        yield return Wait.NextFrame;

        OnInitializeComplete?.Invoke(isSound);
    }

    private void Adopt(UserData data)
    {
        _userData = data;
        SaveGameHelper.LinkManualHero(data);
        _currencies.Load();
    }

    private bool TryStartUpRule(Action rule)
    {
        try
        {
            rule();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Sync Data fail {failure}");
            _isHalfBuilt = true;
            return false;
        }
    }

    private void Stamp(bool isCloseGame)
    {
        // The stamp below would hide a midnight that passed during play from the next start's refresh.
        SaveGameHelper.RefreshNewDay(Data);

        var meta = Data.MetaData;
        meta.LastSave = TimeService.instance.GetCurrentTimeStamp(false);
        meta.LastBeginDayTS = TimeService.instance.GetTimeStampBeginDay();
        meta.MacAddress = Preferences.DeviceId;
        if (!isCloseGame)
            return;

        meta.Revision++;
        SyncDataToServer(result => Log.Info($"SyncDataToServer result: {result}"));
    }

    private void FinishRecovery()
    {
        Tell(Source switch
        {
            SaveSource.RestoredFromCopy => "SAVE_RESTORED",
            SaveSource.StartedAnew => "SAVE_STARTED_ANEW",
            _ => "SAVE_INACCESSIBLE",
        });

        // Written now, so that the next start finds a sound file and the player is told only once.
        if (Source != SaveSource.Inaccessible)
            SaveData();
    }

    /// <summary>
    /// Once a run, so that a player whose saves all fail (a full disk, a folder that takes no writes) knows that closing the
    /// game would lose what they did. A save that was refused at start-up has told them already.
    /// </summary>
    private void TellPlayerOfFailedSave()
    {
        if (_isFailureTold || Source == SaveSource.Inaccessible)
            return;

        _isFailureTold = true;
        Tell("SAVE_FAILED");
    }

    /// <summary>Until the game has loaded, notices wait, and then come as one, so that none hides another.</summary>
    private void Tell(string key)
    {
        _untold.Add(key);
        if (_isGameLoaded)
            ShowUntold();
    }

    private void OnGameLoaded()
    {
        _isGameLoaded = true;
        if (_untold.Count > 0)
            ShowUntold();
    }

    private void ShowUntold()
    {
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_NOTIFY,
            args: string.Join("\n\n", _untold.Select(key => LocalizeController.GetText(key))));
        _untold.Clear();
    }
}
