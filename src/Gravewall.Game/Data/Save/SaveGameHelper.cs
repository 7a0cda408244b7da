namespace Gravewall.Game.Data.Save;

/// <summary>
/// The rules that change the save, a file for each concern. This one makes a new player and brings a loaded save up to date.
/// </summary>
public static partial class SaveGameHelper
{
    public const string DefaultUserName = "User_Default";
    public const int CurrentDataVersion = 4;
    public const string FirstHeroId = "HERO_1";

    /// <summary>Saves up to this version may lack the daily counters and the reminders.</summary>
    internal const int DailyCountersVersion = 2;

    private const int EndlessAirDropVersion = 3;
    private const int UserIdLength = 12;
    private const int UniqueIdLength = 10;
    private const int MidSeasonDay = 15;

    private static UserData Loaded => SaveManager.Instance.Data;

    private static long Now => TimeService.instance.GetCurrentTimeStamp(false);

    public static UserData defaultData()
    {
        var data = new UserData
        {
            MetaData = new MetaData
            {
                UserName = DefaultUserName,
                UserID = RandomString(UserIdLength),
                MacAddress = Preferences.DeviceId,
                CloudAccountID = SaveManager.CloudAccountId,
                FirstTimeJoinGame = true,
                FirstTimeJoinTimeStamp = Now,
            },
            GameData = new GameData
            {
                CampaignProgress = defaultPlayProgress(),
                IdleProgress = defaultPlayProgress(),
                TeamSlots = { Enumerable.Repeat(GameConstant.NONE, GameConstant.MAX_HERO_SLOT) },
            },
            ShopData = new ShopData { LastDayResetFreeStuff = -1, StackChestEquipRank = { new int[GameConstant.MAXIMUM_RANK] } },
            SettingData = new SettingData
            {
                IsSfxOn = true,
                IsBgmOn = true,
                IsLegendaryChestNotificationOn = true,
                IsRareChestNotificationOn = true,
                IsFreeStuffNotificationOn = true,
                Language = LocalizeController.Instance.currentLanguage,
            },
            Inventory = new UserInventory(),
            DayTrackingData = new DayTrackingValue(),
            TutorialData = new TutorialData(),
            ManualHeroData = new ManualHeroData(),
            ReminderData = new ReminderData(),
            StarData = new StarData(),
            LocationPackSave = new LocationPackSave(),
        };
        data.LastData = data.Clone();
        return data;
    }

    public static PlayProgress defaultPlayProgress() => new() { CurrentLevel = 1 };

    /// <summary>Capital letters and digits.</summary>
    public static string RandomString(int length) => GameUtils.RandomString(length);

    public static string CreateUniqueID() => RandomString(UniqueIdLength);

    /// <summary>Runs at every load. Answers whether the result must be written at once, which it never must.</summary>
    public static bool SyncData(UserData data)
    {
        SyncDesignData(data);
        SyncDataVersion(data);
        SyncIdleModeData(data);
        RefreshNewDay(data);
        data.MetaData.CountLogin++;
        Preferences.SetInt(PLAYER_PREF.COUNT_LOGIN, data.MetaData.CountLogin);
        return false;
    }

    /// <summary>Gives the save every hero of the design, and refreshes those it has.</summary>
    /// <exception cref="InvalidOperationException">The hero or weapon table did not load.</exception>
    public static bool SyncDesignData(UserData data)
    {
        var design = DesignManager.instance;
        if (design.DictHeroDesign?.ContainsKey(FirstHeroId) != true || design.DictWeaponDesign is not { Count: > 0 })
            throw new InvalidOperationException("The hero and weapon tables are not loaded.");

        foreach (var heroId in design.DictHeroDesign.Keys)
        {
            if (GetHeroData(data, heroId) is { } hero)
                RefreshHero(hero);
            else
                AddHero(data, heroId);
        }

        return true;
    }

    /// <summary>Answers false for a save from a later version, which is only renumbered.</summary>
    public static bool SyncDataVersion(UserData data)
    {
        var version = data.MetaData.VersionData;
        if (version <= DailyCountersVersion)
        {
            data.DayTrackingData ??= new DayTrackingValue();
            data.ReminderData ??= new ReminderData();
        }

        if (version <= EndlessAirDropVersion)
        {
            var airDrop = GetAddOnItem(data, GameConstant.ADD_ON_AIR_DROP)
                ?? AddAddONItem(data, GameConstant.ADD_ON_AIR_DROP, NeverCountedDown, ITEM_STATUS.AVAILABLE, NoExpiry);
            airDrop.ItemCount = NeverCountedDown;
        }

        data.MetaData.VersionData = CurrentDataVersion;
        return version <= CurrentDataVersion;
    }

    public static bool SyncIdleModeData(UserData data)
    {
        CheckAndResetIdleMode(data, forceReset: false);
        return false;
    }

    /// <summary>Starts the next idle season once this one is over, and answers whether it did.</summary>
    public static bool CheckAndResetIdleMode(UserData data, bool forceReset)
    {
        if (data.GameData.IdleProgress is not { } idle || (!forceReset && Now < idle.ResetModeTS))
            return false;

        var lastDay = Clock.LocalNow.Day < MidSeasonDay ? MidSeasonDay : 1;
        idle.ResetModeTS = TimeService.GetNextDayTSofMonth(Now, lastDay);
        idle.CurrentLevel = 1;
        idle.MaxLevel = 1;
        idle.LastLogoutTS = 0;
        idle.TotalTimePlayed = 0;
        idle.SeasonNum++;
        MarkDirty();
        return true;
    }

    /// <summary>Whether the day has begun since the last save or refresh, however long the days were.</summary>
    public static bool IsNewDay(UserData data) => TimeService.instance.GetTimeStampBeginDay() > data.MetaData.LastBeginDayTS;

    public static bool RefreshNewDay(UserData data)
    {
        if (!IsNewDay(data))
            return false;

        data.MetaData.LastBeginDayTS = TimeService.instance.GetTimeStampBeginDay();
        var today = data.DayTrackingData ??= new DayTrackingValue();
        today.TodayReviveAds = 0;
        today.TodayReviveDiamond = 0;
        today.TodayEarnAddonAirDrop = 0;
        today.TodayDoubleCompleteLevelReward = 0;
        SetDayLogin(data, data.MetaData.DayLogin + 1);
        return true;
    }

    public static void FirstTimeJoinGame(UserData data)
    {
        foreach (var hero in data.Inventory.ListHeroData.Concat(data.LastData.Inventory.ListHeroData))
        {
            if (hero.UniqueID is FirstHeroId or GameConstant.MANUAL_HERO)
                UnlockHero(hero);
        }

        SetDayLogin(data, 1);
        LinkManualHero(data);
        ApplyFreeSlotMember(data, FirstHeroId);
        MarkDirty();
    }

    /// <summary>The file holds the manual hero twice; in memory the two must be one record, or upgrades reach only one.</summary>
    internal static void LinkManualHero(UserData data) =>
        data.Inventory.ManualHero = GetHeroData(data, GameConstant.MANUAL_HERO) ?? data.Inventory.ManualHero;

    private static void SetDayLogin(UserData data, int day)
    {
        data.MetaData.DayLogin = day;
        AnalyticsManager.instance.LogEvent(FormattableString.Invariant($"day_login_day_{day}"),
            new LogEventParam("dayLogin", day));
    }

    private static void MarkDirty() => SaveManager.Instance.SetDataDirty();
}
