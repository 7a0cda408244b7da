
namespace Gravewall.Game.Core.Time;

/// <summary>The game's current time in Unix seconds: the time server's once it has answered, the device's until then.</summary>
public sealed partial class TimeService : BaseSystem<TimeService>
{
    public const float MIN_SEC = 60;
    public const float HOUR_SEC = 3600;
    public const float DAY_SEC = 86400;

    private const double SecondsBetweenRequests = 15;

    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(100);

    private double _lastUpTimeFromServer;
    private double _answeredAtRealTime;

    public static TimeService instance => Instances.Get<TimeService>();

    /// <summary>Empty when no time service is set.</summary>
    public static string timeURL =>
        GameSettings.Current.TimeService is { Length: > 0 } origin ? $"{origin.TrimEnd('/')}/api/ip?fields=unixtime" : "";

    public ServerTimeData? currentServerTimeData { get; private set; }

    public long CurrentServerTS { get; private set; }

    public bool IsSyncedServerTime => currentServerTimeData is not null;

    public override void Initialize(params object[] pars)
    {
        base.Initialize(pars);
        GetServerTime();
    }

    public override void UpdateSystem(float deltaTime) => RunClock();

    /// <summary>
    /// Asks the server, at most every 15 s and never in battle. The callback gets the time, or -1 for an unreadable answer;
    /// it is not called in battle or when the server cannot be reached.
    /// </summary>
    public void GetServerTime(Action<long>? callback = null)
    {
        if (Instances.Find<GamePlayController>() is not null)
            return;

        if (Clock.Time - _lastUpTimeFromServer > SecondsBetweenRequests && timeURL.Length > 0)
        {
            _lastUpTimeFromServer = Clock.Time;
            StartRoutine(Request(callback));
        }
        else
        {
            callback?.Invoke(CurrentServerTS);
        }
    }

    public long GetCurrentTimeStamp(bool forceLocal = false)
    {
        if (forceLocal || !IsSyncedServerTime)
            return GetLocalTimeStamp();

        RunClock();
        var now = CurrentServerTS;
        GetServerTime();
        return now;
    }

    public long GetLocalTimeStamp() => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// The last midnight by the clock that tells the time: UTC's once the server has answered, the device's own time zone's
    /// until then. The two differ by the device's offset from UTC.
    /// </summary>
    public long GetTimeStampBeginDay()
    {
        if (!IsSyncedServerTime)
            return LocalToTimeStamp(Clock.LocalNow.Date);

        RunClock();
        return CurrentServerTS - (CurrentServerTS % (long)DAY_SEC);
    }

    protected override void OnCreate() => Instances.Set(this);

    /// <summary>Also run before a reading: the focus and quit hooks ask for the time after a long while without frames.</summary>
    private void RunClock()
    {
        if (currentServerTimeData is { } answer)
            CurrentServerTS = answer.Unixtime + (long)(Clock.RealTime - _answeredAtRealTime);
    }

    private IEnumerator<Wait> Request(Action<long>? callback)
    {
        var call = World.Current.Host.Web.Get(timeURL, s_timeout);
        yield return call.Done;
        if (!call.Response.IsAnswered)
            yield break;

        currentServerTimeData = ServerTimeData.FromJson(call.Response.Body);
        _answeredAtRealTime = Clock.RealTime;
        CurrentServerTS = currentServerTimeData?.Unixtime ?? CurrentServerTS;
        callback?.Invoke(currentServerTimeData?.Unixtime ?? -1);
    }
}
