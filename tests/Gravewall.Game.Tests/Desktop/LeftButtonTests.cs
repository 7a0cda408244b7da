using Gravewall.Desktop;

namespace Gravewall.Game.Tests.Desktop;

public sealed class LeftButtonTests
{
    /// <summary>
    /// Frames of what the button did, "d" down and "u" up, split by "|"; and what the game is told in each frame, "v" for a
    /// press and "^" for a release.
    /// </summary>
    [Theory]
    [InlineData("d|u", "v|^")]
    [InlineData("d||u|", "v||^|")]
    [InlineData("du|du", "v^|v^")]
    [InlineData("d|ud|u", "v|^v|^")]
    [InlineData("du|d|ud|ud|u", "v^|v|^v|^v|^")]
    public void A_tap_and_a_release_and_press_again_each_reach_the_game_within_one_frame(string frames, string told)
    {
        var (platform, button) = (new PolledButton(), new LeftButton());
        var heard = frames.Split('|').Select(events =>
        {
            platform.Poll(events, mirror: button.Mirror);
            return button.Read(platform.WasPressed, platform.WasReleased) switch
            {
                ButtonChange.Press => "v",
                ButtonChange.Release => "^",
                ButtonChange.Tap => "v^",
                ButtonChange.Retap => "^v",
                _ => "",
            };
        });

        Assert.Equal(told, string.Join('|', heard));
    }

    /// <summary>
    /// The left button as Raylib keeps it: its state now and at the last poll, and the same of its mirror in the first
    /// touch, which the game may set before a poll and which each change of the button overwrites.
    /// </summary>
    private sealed class PolledButton
    {
        private bool _isDown, _wasDown, _mirror, _mirrorWas;

        public bool WasPressed => (_isDown && !_wasDown) || (_mirror && !_mirrorWas);

        public bool WasReleased => (!_isDown && _wasDown) || (!_mirror && _mirrorWas);

        public void Poll(string events, bool mirror)
        {
            (_wasDown, _mirrorWas) = (_isDown, mirror);
            _mirror = mirror;
            foreach (var change in events)
                _isDown = _mirror = change == 'd';
        }
    }
}
