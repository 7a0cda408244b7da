/*
 * Checks that the hand which points at a lesson's target covers none of the target's words and
 * stays on the screen. Target builds a button-sized node from a centre and a size, and Mark puts
 * it on the canvas, points the tutorial's arrow at it and returns both once they have settled. The
 * tests then compare the hand's box with the texts, and ask Inspection whether it reports the
 * same.
 */
using Gravewall.Art.Theme;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Framework.Words;
using Gravewall.Game.UI.Tutorial;
using Gravewall.Playtest;
using Gravewall.Playtest.Touring;
using static Gravewall.Game.UI.Framework.Words.Kit;

namespace Gravewall.Game.Tests.UI.Tutorial;

public sealed class FocusArrowTests
{
    /// <summary>From the target's centre to the hand's when nothing keeps it off.</summary>
    private const float NearestHand = 165;

    /// <summary>
    /// Only the names go into the theory data; the test looks up the builder by name. Cases is
    /// built anew at each reading, and its functions make fresh nodes when called, so no two runs
    /// share one.
    /// </summary>
    public static TheoryData<string> Targets => [.. Cases.Keys];

    // Each a target, in the place where a lesson finds one like it.
    private static Dictionary<string, Func<Node>> Cases => new()
    {
        ["a wide button with its caption in the middle"] = () => Target(420, 150, 900, 1300,
            Value(TextStyle.Button, "Trang bị").CentredAt(Anchor.Centre)),
        ["a cell with its caption along the bottom"] = () => Target(200, 220, 300, 1300,
            Value(TextStyle.Small, "Cấp 1").CentredAt(Anchor.Bottom, y: 30)),
        ["a tab on the screen's bottom edge, with a badge"] = () => Target(240, 200, 140, 100,
            Value(TextStyle.Small, "Shop").CentredAt(Anchor.Bottom, y: 24),
            Value(TextStyle.Small, "2").CentredAt(Anchor.TopRight, -20, -20)),
        ["a card with words above and below the middle"] = () => Target(240, 500, 160, 300,
            Value(TextStyle.Small, "Rook").CentredAt(Anchor.Top, y: -40),
            Value(TextStyle.Small, "1").CentredAt(Anchor.TopRight, -10, -10),
            Value(TextStyle.Small, "Lv.1").CentredAt(Anchor.Centre, y: -60),
            Value(TextStyle.Small, "120%").CentredAt(Anchor.Bottom, y: 150),
            Value(TextStyle.Small, "2").CentredAt(Anchor.Bottom, y: 60)),
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_hand_leaves_every_word_of_its_target_readable_and_stays_on_the_screen(string target)
    {
        using var player = Player.StartOnBareCanvas();
        var (button, arrow) = Mark(player, Cases[target]());

        var hand = arrow.HandBox;

        Assert.All(button.FindAllInChildren<UIText>(), text => Assert.False(hand.Overlaps(text.TextBounds), text.Text));
        // A box equals its own intersection with the screen only if no part of it sticks out.
        Assert.Equal(hand.Bounds, hand.Bounds.Intersect(Screen.Bounds));
        Assert.DoesNotContain(new Inspection().Findings(), finding => finding.Contains("hand", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_words_the_hand_comes_from_below_to_the_ring_and_the_inspection_sees_it_cover_a_caption()
    {
        using var player = Player.StartOnBareCanvas();
        var (button, arrow) = Mark(player, Target(300, 300, 400, 1300));
        var point = button.Rect.ScreenBounds.Centre;

        Assert.Equal(NearestHand, Vec2.Distance(arrow.HandBox.Centre, point), 0.5f);
        // Y grows upwards, so a smaller value means that the hand is below the target's centre.
        Assert.True(arrow.HandBox.Centre.Y < point.Y);

        // A caption that appears where the hand rests moves it out of the way by the next frame, and the inspection would
        // have told had it not.
        var caption = button.Node.Add(Value(TextStyle.Small, "Take").CentredAt(Anchor.Centre, y: -120));
        // Asked before any frame has passed, while the hand still lies over the new caption; after
        // the wait the hand would have moved and there would be nothing to report.
        Assert.Contains("the lesson's hand covers the text \"Take\"", Assert.Single(new Inspection().Findings()));
        player.Wait(0.1f);
        Assert.False(arrow.HandBox.Overlaps(caption.TextBounds));
        Assert.Empty(new Inspection().Findings());
    }

    /// <summary>
    /// Takes the centre, while the layout wants the bottom left corner, hence the halves. The tab
    /// of 240 by 200 centred on 140, 100 gets its corner at 20, 0, right on the screen's bottom
    /// edge, which leaves no room for a hand below it.
    /// </summary>
    private static Node Target(float width, float height, float x, float y, params ReadOnlySpan<Node?> words) =>
        Stack(words).Size(width, height).At(Anchor.BottomLeft, x - (width / 2), y - (height / 2));

    /// <summary>
    /// The order matters: the target must be on the canvas and laid out before the arrow is aimed
    /// at it, and the second wait lets the hand take its place. The tap handler does nothing, but
    /// it makes the node the button that Find returns.
    /// </summary>
    private static (UIButton Button, FocusArrow Arrow) Mark(Player player, Node target)
    {
        player.Find<CanvasContainDialog>().holder.Add(target.OnTap("Target", () => { }));
        player.Wait(0.1f);
        var button = target.Find<UIButton>()!;
        var arrow = player.Find<CanvasContainDialog>().tutorialCanvas.FocusButton(button, Vec3.Zero);
        player.Wait(0.1f);
        return (button, arrow);
    }
}
