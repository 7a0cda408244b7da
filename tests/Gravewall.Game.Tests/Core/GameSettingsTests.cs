/*
 * Starts a bare bench with a faulty settings file and checks that the defaults apply and that one
 * log line explains the mistake.
 */
using Gravewall.Game.Core.Settings;
using Gravewall.Game.Tests.Services;

namespace Gravewall.Game.Tests.Core;

public sealed class GameSettingsTests
{
    [Theory]
    [InlineData("""{ "socialLogin": true, "storePage": """, "LineNumber")]
    [InlineData("""{ "socialLogin": true, "timeServer": "" }""", "\"timeServer\" is not a setting")]
    [InlineData("""{ "socialLogin": true, "socialLogin": true }""", "socialLogin")]
    [InlineData("""{ "socialLogin": "yes" }""", "\"socialLogin\" must be true or false")]
    [InlineData("""{ "socialLogin": true, "storePage": null }""", "\"storePage\" must be a text")]
    [InlineData("""{ "socialLogin": true, "privacyPage": "file:///bin/sh" }""", "\"privacyPage\" must be empty or an http")]
    [InlineData("""{ "socialLogin": true, "cipherVector": "short" }""", "\"cipherVector\" must have 16")]
    [InlineData("[]", "one JSON object")]
    public void A_bad_file_is_explained_in_one_line_and_ignored_whole(string file, string explanation)
    {
        using var player = Bench.Bare(file);

        // Several rows set socialLogin to true before their mistake, so false here shows that the
        // valid part is dropped as well.
        Assert.False(GameSettings.Current.SocialLogin);
        // Assert.Single returns the only log line, so a second message would also fail the test.
        Assert.Contains(explanation, Assert.Single(player.Logged).Text);
    }
}
