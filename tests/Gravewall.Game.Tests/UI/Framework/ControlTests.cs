/*
 * Tests single interface controls on a bare canvas, with taps, keys and pointer moves sent through
 * the simulated player. xUnit builds a new instance for each test, so a fresh player is started
 * and disposed each time. Show puts a piece on the canvas and steps once before the test touches
 * it.
 */
using Gravewall.Art.Theme;
using Gravewall.Engine.Input;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Framework.Controls;
using Gravewall.Game.UI.Framework.Words;
using Gravewall.Playtest;
using static Gravewall.Game.UI.Framework.Words.Kit;

namespace Gravewall.Game.Tests.UI.Framework;

public sealed class ControlTests : IDisposable
{
    private readonly Player _player = Player.StartOnBareCanvas();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_button_that_only_looks_disabled_still_takes_taps()
    {
        var taps = 0;
        var button = Show(PriceButton("Buy", "gold", () => taps++));

        button.LooksDisabled = true;
        _player.Tap("Buy");
        button.IsInteractable = false;
        // This tap goes by position, not by label, so it reaches the place of the button whatever
        // its state. Of the two taps only the first may count.
        _player.Tap(button.Rect.ScreenBounds.Centre);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void Press_feedback_keeps_a_scale_that_the_owner_sets_under_the_pointer()
    {
        // The tap handler captures the variable before Card has returned, so it has to be declared
        // first and filled afterwards.
        Node card = null!;
        card = Show(Card(Tone.Blue, Icon("gold", 200)).OnTap("Card", () => card.Scaled(1.3f)));

        _player.Tap("Card");
        // Moving the pointer off and waiting gives the press feedback time to run back; it must
        // settle on the owner's 1.3 and not on the scale from before the tap.
        _player.MovePointer(Vec2.Zero);
        _player.Wait(0.5f);

        Assert.Equal(1.3f, card.LocalScale.X, tolerance: 0.001f);
    }

    [Fact]
    public void Check_and_switch_buttons_report_each_flip()
    {
        var (image, on, off, events) = (Icon("check", 100), new Node(), new Node(), "");
        var check = new CheckButton(image, Palette.Confirm.Base);
        check.onChecked += () => events += "+";
        check.onUnChecked += () => events += "-";
        var button = IconButton("Flip", "plus", () => { });
        var switcher = new ButtonSwitcherView(button, on, off);
        Show(button.With(check, switcher));

        _player.Tap("Flip");
        _player.Tap("Flip");
        _player.Tap("Flip");
        // An odd number of taps ends in the checked state: on, off, on gives the events +-+.
        Assert.Equal((Palette.Confirm.Base, true, true, false),
            (image.Colour, switcher.onStateChanged, on.IsActive, off.IsActive));

        check.ResetCheck();
        switcher.MyLateUpdate();
        // The reset puts the colour back without raising an event, so the text still has three
        // signs. The late update, called by hand here, clears the changed flag.
        Assert.Equal(("+-+", Colour.White, false), (events, image.Colour, switcher.onStateChanged));
    }

    [Fact]
    public void A_detail_popup_closes_once_and_comes_back_whole()
    {
        var closes = 0;
        MyPopup1 popup = null!;
        popup = Show(DetailPopup(Value(TextStyle.Ribbon), () =>
        {
            closes++;
            popup.Hide();
        }, Strut(0, 300))).Get<MyPopup1>();

        _player.Key(Key.Escape);
        // The second press arrives while the popup is already hiding and must not run the close
        // handler again.
        _player.Key(Key.Escape);
        _player.Wait(0.5f);
        Assert.Equal((1, false), (closes, popup.Node.IsActive));

        popup.SetActive(true);
        Assert.True(_player.CanTap("Close"));
    }

    private T Show<T>(T piece) where T : INodeHolder
    {
        _player.Find<CanvasContainDialog>().holder.Add(piece);
        _player.Step();
        return piece;
    }
}
