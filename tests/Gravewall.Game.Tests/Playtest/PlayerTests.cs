/*
 * Tests the Player driver itself on a bare canvas, without booting the game. The constructor
 * starts a player and gives it a canvas; each test adds its own controls there, and Button records
 * clicks in _clicked, by which a test tells a tap that landed from one that was refused. Dispose
 * ends the player after each test.
 */
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Playtest;

public sealed class PlayerTests : IDisposable
{
    private static readonly Typography Plain = new(40, Colour.White);

    /// <summary>
    /// Errors containing "foreseen" are tolerated by this player; another logged error makes the
    /// next step throw.
    /// </summary>
    private readonly Player _player = Player.StartWithoutBooting(new PlayerSetup { ExpectedErrors = ["foreseen"] });
    private readonly List<string> _clicked = [];
    private readonly Node _canvas;

    public PlayerTests() => _canvas = _player.Add(new UICanvas()).Node;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_covered_or_disabled_button_cannot_be_tapped_and_the_failure_says_why()
    {
        var button = _canvas.Add(Button("Claim"));
        var veil = _canvas.Add(new UIImage { BlocksPointer = true }.Named("Veil").Fill());
        Assert.Matches("covered by .*Veil", Assert.Throws<PlaytestException>(() => _player.Tap("Claim")).Message);

        // With the veil gone, only the disabled state can stop the second tap.
        veil.SetActive(false);
        button.IsInteractable = false;
        Assert.Contains("is disabled", Assert.Throws<PlaytestException>(() => _player.TapText("Get Claim")).Message);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void A_tap_scrolls_to_its_target_also_in_a_recycling_list()
    {
        var column = new ColumnLayout().Containing([.. Enumerable.Range(0, 40).Select(row => Button($"Row{row}").Node)]);
        _canvas.Add(new ScrollView(column).Size(600).At(Anchor.Top));
        _canvas.Add(new Cells(this).Size(600).At(Anchor.Bottom)).Data.AddRange(Enumerable.Range(0, 60));

        // Row33 lies far down the column and Row2 near its top, so the list has to scroll both
        // ways.
        _player.Tap("Row33");
        _player.Tap("Row2");
        _player.Tap("Cell50");

        Assert.Equal(["Row33", "Row2", "Cell50"], _clicked);
    }

    [Fact]
    public void Only_an_unexpected_error_fails_the_step()
    {
        Log.Error("A foreseen trouble");
        _player.Step();

        Log.Error("A surprise");
        Assert.Contains("A surprise", Assert.Throws<PlaytestException>(() => _player.Step()).Message);
    }

    [Fact]
    public void The_wall_clock_runs_with_the_frames_and_across_a_restart()
    {
        var start = Clock.UtcNow;

        _player.Wait(10);
        _player.Restart(away: TimeSpan.FromHours(1));

        // 10 seconds waited and 3600 away make 3610.
        Assert.Equal(3610, (Clock.UtcNow - start).TotalSeconds, 0.01);
    }

    [Fact]
    public void A_script_plays_its_steps_and_names_the_line_that_fails()
    {
        _canvas.Add(Button("Claim"));
        var output = new StringWriter();
        var steps = new StringReader(
            "# A comment\nuntil \"get claim\"\ntap \"Get Claim\"\ntap 621 1344\nblur\nlook\nuntil HUD_SHOP 1");

        var failure = Assert.Throws<PlaytestException>(() => new Script(_player, output).Play(steps));

        Assert.StartsWith("line 7", failure.Message);
        Assert.Equal(["Claim", "Claim"], _clicked);
        Assert.Contains("Claim \"Get Claim\" at 621 1344", output.ToString());
    }

    private UIButton Button(string name)
    {
        var button = new UIButton().Named(name).Size(400, 120).Containing(new UIText($"Get {name}", Plain));
        // The name is read at the click, not here, so a recycled cell reports the row it is bound
        // to at that moment.
        button.Clicked += () => _clicked.Add(button.Node.Name);
        return button;
    }

    private sealed class Cells(PlayerTests tests) : RecyclingList<int, ViewHolder>(new Vec2(0, 120))
    {
        protected override ViewHolder CreateItemView(int itemIndex) => new(tests.Button(""));

        protected override void BindItemView(ViewHolder holder) => holder.Root.Name = $"Cell{holder.ItemIndex}";
    }
}
