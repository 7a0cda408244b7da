/*
 * Runs the time service and the internet check against a server on this computer, with the device
 * zone at UTC+7. Start points both addresses at that server and puts a recording web client into
 * the host. Requests finish on real threads while frames are simulated, so a test settles: it
 * waits for the recorded calls to end and then steps a frame to deliver their answers. The
 * server's gate, status and body are changed between calls to create each situation.
 */
using Gravewall.Engine.Net;
using Gravewall.Game.Core.Network;
using Gravewall.Game.Core.Time;
using Gravewall.Game.Tests.Services;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Core;

/// <summary>The server time and the internet check, over real HTTP.</summary>
public sealed class NetworkTests : IDisposable
{
    /// <summary>2025-03-03 20:00 UTC, which is already the next day at UTC+7.</summary>
    private const long ServerTime = 1741032000;

    private const string TimeAnswer = """
        { "abbreviation": "UTC", "client_ip": "127.0.0.1", "datetime": "2025-03-03T20:00:00+00:00", "day_of_week": 1,
          "day_of_year": 62, "dst": false, "dst_from": null, "dst_offset": 0, "dst_until": null, "raw_offset": 0,
          "timezone": "UTC",
          "unixtime": 1741032000, "utc_datetime": "2025-03-03T20:00:00", "utc_offset": "+00:00", "week_number": 10 }
        """;

    private readonly LoopbackServer _server = new() { Body = TimeAnswer };
    private readonly WatchedWeb _web = new();

    private static TimeService Time => TimeService.instance;

    public void Dispose()
    {
        _server.Dispose();
        _web.Dispose();
    }

    [Fact]
    public void With_the_default_settings_nothing_is_sent()
    {
        // Empty settings give no addresses. The check then answers true without a request, and the
        // time comes from the device clock.
        using var player = Start(settings: "{}");

        Time.GetServerTime();

        Assert.True(Check(player));
        Assert.Empty(_web.Calls);
        Assert.Equal(player.WallClock.Now.ToUnixTimeSeconds(), Time.GetCurrentTimeStamp());
    }

    [Fact]
    public void A_slow_time_server_holds_nothing_up_and_its_time_then_runs_at_real_speed()
    {
        using var player = Start();
        // The gate holds the answer back while two requests are made. The single request found
        // later shows that the second call sent nothing of its own.
        _server.MayAnswer.Reset();
        Time.GetServerTime();
        Time.GetServerTime();
        player.Wait(1);
        Assert.False(Time.IsSyncedServerTime);
        var zone = TimeSpan.FromHours(7);
        // Until the server answers, the day begins at midnight of the device clock in its own
        // zone, UTC+7.
        Assert.Equal(new DateTimeOffset(player.WallClock.Now.ToOffset(zone).Date, zone).ToUnixTimeSeconds(),
            Time.GetTimeStampBeginDay());

        _server.MayAnswer.Set();
        Settle(player);
        Assert.Equal("GET /api/ip?fields=unixtime HTTP/1.1", Assert.Single(_server.Requests));
        // The server's day begins at midnight UTC, which is 07:00 in this time zone.
        Assert.Equal(ServerTime - (20 * 3600), Time.GetTimeStampBeginDay());

        // Game speed must not affect server time: 130.5 seconds pass and 130 whole ones are
        // counted. The zero given to UpdateSystem shows that its argument is not what moves the
        // time.
        Clock.Scale = 3;
        player.Wait(130.5f);
        Time.UpdateSystem(0);
        Assert.Equal(ServerTime + 130, Time.CurrentServerTS);

        // An hour in a minimised window, and no frame since.
        player.World.Rest(3600);
        // The time is worked out when asked for, without an update in between: 130.5 + 3600
        // seconds, cut to 3730.
        Assert.Equal(ServerTime + 3730, Time.GetCurrentTimeStamp());
    }

    [Theory]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""{ "unixtime": 1741032000 }""")]
    [InlineData("null")]
    [InlineData(null)]
    public void Garbage_drops_back_to_the_device_clock_and_a_refusal_changes_nothing(string? body)
    {
        using var player = Start();
        List<long> answers = [];
        // A good answer comes first, so there is a synchronised time for the second request to
        // lose or keep.
        Time.GetServerTime(answers.Add);
        Settle(player);
        player.Wait(16);

        if (body is null)
            _server.Dispose();
        else
            _server.Body = body;
        Time.GetServerTime(answers.Add);
        Settle(player);

        Assert.Equal(2, _web.Calls.Count);
        // A bad body answers -1 and gives up the server time, even if it holds a valid unixtime
        // and nothing else. A refused connection never calls back, and the old time runs on, here
        // by 16 seconds.
        Assert.Equal(body is null ? [ServerTime] : [ServerTime, -1], answers);
        Assert.Equal(body is null ? ServerTime + 16 : Time.GetLocalTimeStamp(), Time.GetCurrentTimeStamp());
    }

    [Fact]
    public void Any_status_counts_as_reachable_and_is_trusted_for_a_minute_at_most()
    {
        using var player = Start();
        _server.Status = 503;
        Assert.True(Check(player));
        _server.Dispose();

        // The server is gone by now, so true at 59 seconds can only be the remembered result. At
        // 61 seconds a new probe is made and fails.
        Tick(seconds: 59);
        Assert.True(Check(player));
        Tick(seconds: 2);
        Assert.False(Check(player));

        void Tick(int seconds)
        {
            // A second is counted as 60 updates, since the time passed in is zero.
            for (var frame = 0; frame < seconds * 60; frame++)
                NetworkDetector.instance.UpdateSystem(0);
        }
    }

    [Fact]
    public void A_probe_that_is_never_answered_times_out()
    {
        using var player = Start();
        _server.MayAnswer.Reset();

        Assert.False(Check(player));
        Assert.Contains(player.Logged, line => line.Text == ": Error: The request timed out.");
    }

    private Player Start(string? settings = null)
    {
        var addresses = $$"""{ "timeService": "{{_server.Address}}", "internetProbe": "{{_server.Address}}" }""";
        var player = Bench.Bare(settings ?? addresses, new PlayerSetup
        {
            Zone = PlayerSetup.ZoneAt(TimeSpan.FromHours(7)),
            AdjustHost = host => host with { Web = _web },
        });
        player.Add(new NetworkDetector()).Initialize();
        player.Add(new TimeService()).Initialize();
        player.Wait(16);
        return player;
    }

    /// <summary>
    /// Settling happens inside the question, because the answer arrives only once the call has
    /// ended and a frame has run.
    /// </summary>
    private bool Check(Player player) => player.Answer<bool>(answer =>
    {
        NetworkDetector.instance.checkInternetConnection(answer, autoShowDisconnectPopup: false);
        Settle(player);
    });

    private void Settle(Player player)
    {
        // This waits in real time, for at most a minute. With no calls recorded it is true at
        // once, so it also suits tests in which nothing is sent.
        Assert.True(SpinWait.SpinUntil(() => _web.Calls.All(call => call.IsDone), TimeSpan.FromMinutes(1)));
        player.Step();
    }

    /// <summary>Frames run far faster than real time, so a test must know what to wait for.</summary>
    private sealed class WatchedWeb : IWebClient, IDisposable
    {
        private readonly HttpWebClient _http = new();

        public List<WebCall> Calls { get; } = [];

        public WebCall Get(string address, TimeSpan timeout)
        {
            Calls.Add(_http.Get(address, timeout));
            return Calls[^1];
        }

        public WebCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout) =>
            throw new NotSupportedException();

        public void Dispose() => _http.Dispose();
    }
}
