/*
 * Plays through the settings popup and what hangs on it: switches, language, links, support mail,
 * rating and feedback. Start writes the settings file into the save store before the game starts,
 * and StartUnrated builds on it by waiting for the rating popup. OpenSettings, Write and
 * SendFeedback then do the tapping that several tests share. Results are read from the save, the
 * opened addresses or the log, and SlowServer stands in for the web where a reply has to come
 * late.
 */
using System.Text;
using Gravewall.Engine.Input;
using Gravewall.Engine.Net;
using Gravewall.Engine.Storage;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Settings;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Settings;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Settings;

public sealed class SettingsTests
{
    /// <summary>
    /// Passed to Start where a test needs links to work. The default there is an empty object,
    /// which leaves every address out.
    /// </summary>
    private const string Addresses = """
        { "supportMailbox": "help@example.com", "storePage": "https://example.com/store",
          "feedbackEndpoint": "https://example.com/form" }
        """;

    [Fact]
    public void Every_switch_and_the_chosen_language_are_saved()
    {
        using var player = Start(Saves.AtLevel(5));
        player.Tap("HOME_LANGUAGE");
        player.UntilText("Chiến dịch");
        OpenSettings(player);

        // One tap flips each switch. The expected value below names only the language, so every
        // switch must end at the value a new SettingData has, and the restart makes sure it was
        // stored.
        foreach (var toggle in (string[])["Sound", "Music", "FreeStuffNotice", "RareChestNotice", "LegendaryChestNotice"])
            player.Tap(toggle);
        player.Restart();
        player.UntilHome();

        Assert.Equal(new SettingData { Language = "vi" }, player.Saved.SettingData);
    }

    [Fact]
    public void In_battle_it_pauses_and_what_it_changes_shows_at_home()
    {
        using var player = Start(Saves.AtLevel(5));
        OpenSettings(player);
        // At home there is nowhere to go back to, so the home button must not be offered.
        Assert.False(player.CanTap("SETTINGS_HOME"));
        player.Key(Key.Escape);
        player.EnterBattle();

        OpenSettings(player);
        Assert.True(player.Battle.IsPausedGame);
        player.Tap("Music");
        // Restarting from the popup must also lift the pause that opening it set, or the new
        // battle would stand still.
        player.Tap("SETTINGS_RESTART");
        player.Wait(3);
        Assert.False(player.Battle.IsPausedGame);

        player.LeaveBattle();
        OpenSettings(player);
        Assert.False(player.Find<HUDSetting>().FindNamed("Music")?.Get<UIToggle>().IsOn);
    }

    [Theory]
    [InlineData(GameMode.CAMPAIGN_MODE, true)]
    [InlineData(GameMode.IDLE_MODE, false)]
    public void Only_a_campaign_battle_can_be_restarted_from_the_settings(GameMode mode, bool canRestart)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(40), mode);
        player.UntilFighting();

        OpenSettings(player);
        // Waiting for the home button first shows that the popup is ready, so a missing restart
        // button is not just one that has yet to appear.
        player.Until(() => player.CanTap("SETTINGS_HOME"), timeout: 1);

        Assert.Equal(canRestart, player.CanTap("SETTINGS_RESTART"));
    }

    [Fact]
    public void A_link_without_an_address_says_so()
    {
        // Without addresses in the settings the privacy link has nothing to open, so the player
        // gets a notice instead.
        using var player = Start(Saves.AtLevel(5));
        OpenSettings(player);

        player.Tap("SETTINGS_PRIVACY");

        player.UntilText("Not available yet", timeout: 1);
        Assert.Empty(player.OpenedUrls);
    }

    [Fact]
    public void Support_mail_needs_51_characters_and_escapes_them()
    {
        using var player = Start(Saves.AtLevel(5), Addresses);
        OpenSettings(player);
        player.Tap("SETTINGS_SUPPORT");
        player.UntilScreen(EnumHUD.HUD_MAIL);
        // The subject holds a space, an ampersand and a letter outside ASCII, expected as %20, %26
        // and %C6%B0, the last being the two UTF-8 bytes of ư. An unescaped ampersand would end
        // the subject early.
        Write(player, "Subject", "a b&cư");
        // Fifty characters is the longest text still refused. Typing adds to what the field holds,
        // so the single x written later makes 51, and the mail goes out.
        Write(player, "Description", new string('x', 50));

        player.Tap("MAIL_SEND");
        player.UntilText("too short", timeout: 1);
        Assert.Empty(player.OpenedUrls);

        Write(player, "Description", "x");
        player.Tap("MAIL_SEND");
        var link = Assert.Single(player.OpenedUrls);
        Assert.StartsWith("mailto:help@example.com?subject=a%20b%26c%C6%B0&body=Device%20id%3A%20", link);
        Assert.EndsWith($"%0AIssue%3A%20{new string('x', 51)}", link);
    }

    [Fact]
    public void The_rating_is_offered_once_and_then_counts_home_starts_down()
    {
        // The rating is left unanswered. Its first showing sets the count to 21, and the next
        // start at home takes it to 20 without showing the popup.
        using var player = StartUnrated();
        Assert.Equal(21, player.Saved.DayTrackingData.LastCountShowRating);

        player.Restart();
        player.UntilHome();
        player.Wait(2);

        Assert.DoesNotContain(EnumHUD.HUD_RATING, player.OpenScreens);
        Assert.Equal(20, player.Saved.DayTrackingData.LastCountShowRating);
    }

    [Fact]
    public void The_rating_does_not_follow_the_player_into_a_battle()
    {
        // StartUnrated would wait for the popup, so the game is started directly and Campaign is
        // tapped as soon as it can be. A count still at 0 shows that the offer was not used up.
        using var player = Player.StartAtHome(new PlayerSetup { Data = Unrated() });

        player.Until(() => player.CanTap("Campaign"));
        player.Tap("Campaign");
        player.UntilFighting();

        Assert.DoesNotContain(EnumHUD.HUD_RATING, player.OpenScreens);
        Assert.Equal(0, player.Saved.DayTrackingData.LastCountShowRating);
    }

    /// <summary>
    /// Five stars leave a step pending. RATING_OK must lead to one store visit, not a second one
    /// when that step falls due, and Close must lead to none and leave the rating undone.
    /// </summary>
    [Theory]
    [InlineData("RATING_OK", 1)]
    [InlineData("Close", 0)]
    public void A_quick_tap_after_five_stars_calls_off_the_pending_step(string button, int storeVisits)
    {
        using var player = StartUnrated(Addresses);

        player.Tap("Star5");
        player.Tap(button);
        player.Wait(2);

        Assert.Equal(storeVisits, player.OpenedUrls.Count);
        Assert.Equal(storeVisits > 0, player.Saved.DayTrackingData.IsDoneRating);
        Assert.DoesNotContain(EnumHUD.HUD_RATING, player.OpenScreens);
    }

    [Fact]
    public void Feedback_goes_to_a_file_without_an_endpoint()
    {
        using var player = StartUnrated();

        SendFeedback(player);

        // With no endpoint in the settings, the form's fields land in a file in the save store.
        Assert.Contains("\"stars\":\"3\",\"feedback\":\"Thêm súng\"", player.Data.ReadText(FeedbackForm.FileName));
    }

    [Fact]
    public void A_slow_feedback_post_outlives_the_popup()
    {
        var server = new SlowServer();
        using var player = StartUnrated(Addresses, server);

        SendFeedback(player);
        // SendFeedback has already waited two seconds with the post unanswered. Only now does the
        // reply arrive, and the log line proves that the upload was still followed to its end.
        server.Answer.SetResult(new WebResponse(200, ""));

        player.Until(() => player.Logged.Any(line => line.ToString().Contains("Form upload complete!")));
        Assert.Equal(["user_id", "user_name", "campaign_level", "idle_level", "stars", "feedback"], server.Fields);
    }

    /// <summary>
    /// Clears the done mark, without which the tests could not count on the rating being offered.
    /// </summary>
    private static IFileStore Unrated() => Saves.AtLevel(25, save => save.DayTrackingData.IsDoneRating = false);

    /// <summary>
    /// The file has to be in place before the game starts with it. A null web client keeps the one
    /// the host already has.
    /// </summary>
    private static Player Start(IFileStore data, string settings = "{}", IWebClient? web = null)
    {
        data.Replace(GameSettings.FileName, Encoding.UTF8.GetBytes(settings));
        var player =
            Player.StartAtHome(new PlayerSetup { Data = data, AdjustHost = host => host with { Web = web ?? host.Web } });
        player.Wait(0.5f);
        return player;
    }

    /// <summary>
    /// Returns only once the rating popup is open, so callers can tap a star straight away.
    /// </summary>
    private static Player StartUnrated(string settings = "{}", IWebClient? web = null)
    {
        var player = Start(Unrated(), settings, web);
        player.UntilScreen(EnumHUD.HUD_RATING);
        return player;
    }

    private static void OpenSettings(Player player)
    {
        player.Tap("Settings");
        player.UntilScreen(EnumHUD.HUD_SETTING);
    }

    /// <summary>
    /// The tap gives the field the focus, and the text is then typed after whatever is already
    /// there.
    /// </summary>
    private static void Write(Player player, string input, string text)
    {
        player.Tap(input);
        player.Type(text);
    }

    private static void SendFeedback(Player player)
    {
        player.Tap("Star3");
        // The pause lets the popup react to the star before the feedback field is tapped.
        player.Wait(0.5f);
        Write(player, "Feedback", "Thêm súng");
        player.Tap("RATING_OK");
        player.Wait(2);
    }

    /// <summary>
    /// A web client whose form post stays pending until the test completes Answer. It keeps the
    /// field names in the order they were sent and leaves Get to the offline client.
    /// </summary>
    private sealed class SlowServer : IWebClient
    {
        public TaskCompletionSource<WebResponse> Answer { get; } = new();

        public List<string> Fields { get; } = [];

        public WebCall Get(string address, TimeSpan timeout) => new OfflineWebClient().Get(address, timeout);

        public WebCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout)
        {
            Fields.AddRange(fields.Select(field => field.Key));
            return new WebCall(Answer.Task);
        }
    }
}
