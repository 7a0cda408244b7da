/*
 * Follows damage and heal numbers from a hit to the screen. SetDamage and RefillHP on a zombie's
 * health lead to texts that wait in the battle's FloatingTextQueue and appear as UIFloatingText
 * nodes once the player steps, so a test has to step before it looks for them. Covered are the
 * reuse of written strings, the pace at which the queue empties, and the way numbers are placed,
 * coloured and made to give way. Most tests run on an emptied road with zombies placed by hand.
 */
using Gravewall.Art.Theme;
using Gravewall.Game.Battle.Damage;
using Gravewall.Game.Tests.Battle.Zombies;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Damage;

public sealed class FloatingTextTests
{
    [Fact]
    public void A_shown_damage_is_written_once_rounding_halves_to_even_until_the_battle_ends()
    {
        using var player = Road.Empty();
        var queue = player.Battle.FloatingTextQueue;
        var twelve = queue.GetDmgText(12.5f);

        // Halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14. Large numbers come out
        // in the short scientific form of a float.
        Assert.Equal(["12", "14", "1.234568E+07"], new[] { twelve, queue.GetDmgText(13.5f), queue.GetDmgText(12345678) });
        // 11.7 also rounds to 12, so the very same string must come back. CleanUp keeps the
        // written strings and only StopLoop drops them.
        Assert.Same(twelve, queue.GetDmgText(11.7f));
        queue.CleanUp();
        Assert.Same(twelve, queue.GetDmgText(12.5f));
        queue.StopLoop();
        Assert.NotSame(twelve, queue.GetDmgText(12.5f));
    }

    [Fact]
    public void Sped_up_a_burst_of_damage_texts_comes_eight_every_second_frame()
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -8);
        Clock.Scale = 2;
        // Twenty texts leave in batches of 8, 8 and 4, so the totals are 8, 16 and 20, each
        // holding for two frames at double speed.
        for (var i = 0; i < 20; i++)
            zombie.health.SetDamage(1);

        // Counted as they leave the queue, since those on one spot make way for one another.
        var shown = string.Join(",", Enumerable.Range(0, 6).Select(_ =>
        {
            player.Step();
            return 20 - player.Battle.FloatingTextQueue.Waiting;
        }));

        // The burst may come while the loop sits out its extra frame.
        Assert.Contains(shown, new[] { "8,8,16,16,20,20", "0,8,8,16,16,20" });
    }

    [Fact]
    public void A_number_rises_from_above_its_hit_and_a_critical_one_is_lit_at_the_top()
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -3, hpMultiplier: 30);
        // Taken before the hit, while the zombie stands where the number will start.
        var start = player.Battle.GetMainCamera()!.WorldToScreen(zombie.health.HitMarker!.Position + (0.1f * Vec3.UnitY));

        zombie.health.SetDamage(20);
        zombie.health.SetDamage(30, ShotType.CRIT);
        player.Step();

        var (plain, critical) = (Label("20"), Label("30"));
        // The start point is the lower edge of the label, not its centre.
        Assert.Equal(start.Y, UIRect.Of(plain).ScreenBounds.Min.Y, tolerance: 1);
        Assert.Null(plain.Style.BottomColour);
        Assert.Equal(Palette.Danger.Base, critical.Style.BottomColour);
        // The danger colour belongs to the bottom only; the main colour must stay light.
        Assert.True(critical.Colour.G > 0.5f && critical.Colour.B > 0.5f, $"{critical.Colour}");

        UIText Label(string text) =>
            Texts(player).Select(shown => shown.FindInChildren<UIText>()!).Single(label => label.Text == text);
    }

    [Fact]
    public void No_two_numbers_of_a_burst_run_together_and_the_oldest_make_way_for_the_newest()
    {
        using var player = Road.Empty();
        // The large health keeps the zombie alive through all sixty hits.
        var zombie = player.Place(Road.Plain, -5, hpMultiplier: 1000);
        var (started, mostInSight) = (0, 0);
        for (var frame = 0; frame < 30; frame++)
        {
            zombie.health.SetDamage(48);
            zombie.health.SetDamage(56, frame % 5 == 0 ? ShotType.CRIT : ShotType.NORMAL);
            player.Step();

            // As drawn: a number that made way must be gone, not fading out on top of the one that took its place.
            var drawn = Texts(player).Select(text => text.FindInChildren<UIText>()!)
                .Where(label => label.Colour.A > 0).Select(label => UIRect.Of(label).ScreenBounds).ToList();
            // Each label is compared only with those after it, so every pair is tested once and
            // none with itself.
            Assert.All(drawn.SelectMany((one, i) => drawn.Skip(i + 1), (one, other) => one.Intersect(other)),
                overlap => Assert.True(overlap.IsEmpty, $"frame {frame}: {overlap}"));
            // Room must be made by removing old numbers, not by holding back the new one, so each
            // frame has a text of age 0.
            Assert.Contains(Texts(player), text => text.Age == 0);
            (started, mostInSight) = (started + 2, Math.Max(mostInSight, drawn.Count));
        }

        // Thirty frames start 60 numbers, so at most 15 may be in sight together.
        Assert.InRange(mostInSight, 2, started / 4);
    }

    /// <summary>
    /// 86.5 is rounded to the even 86, and thousands are shortened with a decimal comma.
    /// </summary>
    [Theory]
    [InlineData(86.5f, "+86")]
    [InlineData(12_300, "+12,3k")]
    public void A_heal_is_written_as_the_currency_bar_writes_an_amount(float amount, string shown)
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -5, hpMultiplier: 1000);

        zombie.health.RefillHP(amount, withAnim: false);
        player.Step();

        Assert.Contains(shown, Texts(player).Select(text => text.FindInChildren<UIText>()!.Text));
    }

    [Fact]
    public void A_heal_on_a_text_that_was_a_damage_number_before_is_not_made_to_give_way_by_the_next_numbers()
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -5, hpMultiplier: 1000);
        zombie.health.SetDamage(48);
        player.Step();
        var text = Texts(player).Single();
        // The damage number has to run out first, so that its text is free to be taken again for
        // the heal.
        player.Wait(1);

        zombie.health.RefillHP(86, withAnim: false);
        player.Step();
        // Without this the test would prove nothing: the heal must be shown by the text that was a
        // damage number.
        Assert.Same(text, Texts(player).Single());
        for (var i = 0; i < 12; i++)
        {
            // These go straight to the canvas, past the queue, and on the spot of the heal, where
            // a damage number would have to give way.
            MasterCanvas.CurrentMasterCanvas!.ShowFloatingText(
                new FloatingTextData(text.Node.Position, "56", 75, 80, Colour.White, Duration: 0.5f));
        }

        Assert.True(text.Node.IsActive);
        Assert.Equal("+86", text.FindInChildren<UIText>()!.Text);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1232)]
    public void A_call_out_at_the_edge_of_the_screen_stays_whole_in_view(float x)
    {
        // The spacing is new and knows no other numbers, so only the screen's edge can move the
        // point.
        var point = new DamageNumberSpacing().Place(new Vec2(x, 1500), "Headshot!", UIFloatingText.CallOutSize);

        var box = UIFloatingText.FreshBoundsAt(point, "Headshot!".Length, UIFloatingText.CallOutSize);
        Assert.True(box.Min.X >= 0 && box.Max.X <= Screen.Width, $"{box}");
    }

    private static List<UIFloatingText> Texts(Player player) => player.World.Root.FindAllInChildren<UIFloatingText>();
}
