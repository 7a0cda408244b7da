/*
 * Opens small popups on a bare canvas, without a whole game behind them, and checks their
 * callbacks, their texts and the quit button. The test class owns one player, which every test
 * uses and Dispose releases.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens.Popups;

public sealed class SmallPopupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no popup carries over from
    /// one case to the next.
    /// </summary>
    private readonly Player _player = Player.StartOnBareCanvas();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(EnumHUD.HUD_NO_INTERNET, "OFFLINE_RETRY")]
    [InlineData(EnumHUD.HUD_POWER_SAVING_MODE, "WakeUp")]
    public void The_callback_runs_once_for_each_opening_however_the_popup_is_hidden(EnumHUD id, string button)
    {
        var (top, calls) = (TopLayerCanvas.instance, 0);
        // The two popups are given callbacks of different delegate types, so the counter is
        // wrapped to suit the id.
        Delegate callback = id == EnumHUD.HUD_NO_INTERNET ? new Action(() => calls++) : new Action<bool>(_ => calls++);
        Action[] waysOut =
            [() => _player.DoubleTap(button), () => _player.Key(Key.Escape), () => top.HideHUD(id, hideInstantly: true)];

        // The same popup is opened three times, and the count is never reset: after the second way
        // out it must be 2.
        foreach (var (earlier, leave) in waysOut.Index())
        {
            top.ShowHUD(id, args: callback);
            _player.Wait(0.5f);
            leave();
            Assert.Equal(earlier + 1, calls);

            // Hiding a popup that has already been left must not run its callback again.
            top.HideHUD(id);
            _player.Wait(0.5f);
            Assert.Equal(earlier + 1, calls);
        }
    }

    [Fact]
    public void A_notice_shows_its_text_as_given_and_its_title_unless_told_not_to()
    {
        var canvas = _player.Find<CanvasContainDialog>();
        canvas.ShowHUD(EnumHUD.HUD_NOTIFY, hideCurrentHUD: false, showComplete: null, "STAY", false);
        _player.Wait(0.5f);
        // The false argument leaves the title out, so only the text and the button remain;
        // ShowNotifyHUD below adds NOTICE.
        Assert.Equal(["STAY", "OK"], _player.VisibleTexts);

        canvas.ShowNotifyHUD("Hello");
        _player.Wait(0.5f);
        Assert.Equal(["Hello", "OK", "NOTICE"], _player.VisibleTexts);
    }

    [Fact]
    public void Quit_ends_the_game()
    {
        _player.Find<CanvasContainDialog>().ShowHUD(EnumHUD.HUD_ASK_EXIT);
        _player.Tap("QUIT");
        _player.Step();

        Assert.True(_player.World.HasQuit);
    }
}
