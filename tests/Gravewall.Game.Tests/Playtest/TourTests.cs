/*
 * Tests the inspection that looks for faults on a screen, then uses it on the real screens. The
 * first test builds a column with one deliberate fault in each entry and compares the findings
 * with a list. Walk sends a Tour along one named route in one language and fails if it has
 * findings or made no stops; the nested classes call it for every route.
 */
using Gravewall.Art.Theme;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;
using Gravewall.Playtest.Touring;
using static Gravewall.Game.UI.Framework.Words.Kit;

namespace Gravewall.Game.Tests.Playtest;

public sealed class TourTests
{
    public static TheoryData<string> Routes => [.. TourRoute.All.Select(route => route.Name)];

    [Fact]
    public void The_inspection_finds_each_kind_of_fault_and_ignores_what_lies_behind_a_popup()
    {
        // The missing picture logs an error, which would otherwise fail the player's step.
        using var player = Player.StartOnBareCanvas(new PlayerSetup { ExpectedErrors = ["no-such-picture"] });
        var holder = player.Find<CanvasContainDialog>().holder;
        holder.Add(Column(Space.Large,
            Label("NO_SUCH_KEY", TextStyle.Label),
            Value(TextStyle.Label, "Far too long for its box").Size(100, 60),
            Value(TextStyle.Label, "Tiny").Scaled(0.5f),
            Value(TextStyle.Label, "墓"),
            Icon("no-such-picture", 100),
            Stack(Button("STAY", ButtonStyle.Plain, () => { }), Blocker()),
            CloseButton(() => { }).CentredAt(Anchor.Top, y: 2000)));
        // The order is that of the findings, not of the column: the missing sprite comes first
        // though its icon stands fifth.
        string[] faults = ["no sprite", "raw key", "does not fit", "too small", "typeface lacks", "is covered", "off the screen"];

        // Single demands that each finding matches exactly one of these texts, so a missing, extra
        // or ambiguous finding fails the test.
        Assert.Equal(faults, new Inspection().Findings().Select(finding => faults.Single(finding.Contains)));

        holder.Add(Popup("NOTICE_TITLE", () => { }, Label("ASK_EXIT_BODY", TextStyle.Body)));
        // The popup hides the other six faults from the inspection, but the missing sprite is
        // still reported.
        Assert.Contains("no sprite", Assert.Single(new Inspection().Findings()));
    }

    private static void Walk(string route, string language)
    {
        var tour = new Tour(new PlayerSetup(), language);
        tour.Walk(TourRoute.All.Single(candidate => candidate.Name == route));

        Assert.True(tour.Findings.Count == 0, string.Join('\n', tour.Findings));
        // A tour that stopped nowhere would also have no findings, so an empty walk must fail too.
        Assert.NotEmpty(tour.Stops);
    }

    // A class for each language, so that the two run side by side.
    public sealed class InEnglish
    {
        [Theory]
        [MemberData(nameof(Routes), MemberType = typeof(TourTests))]
        public void Every_screen_is_legible_and_within_reach(string route) => Walk(route, "en-US");
    }

    public sealed class InVietnamese
    {
        [Theory]
        [MemberData(nameof(Routes), MemberType = typeof(TourTests))]
        public void Every_screen_is_legible_and_within_reach(string route) => Walk(route, "vi");
    }
}
