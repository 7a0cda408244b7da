/*
 * Types into a UITextInput through the input queue and checks its text, prompt, caret and hold on
 * the keyboard. Focused adds the input and taps it, which must come before any typing, and Send
 * queues a batch of strokes and steps the world once.
 */
using Gravewall.Engine.Input;

namespace Gravewall.Engine.Tests.UI;

public sealed class TextInputTests : InterfaceTest
{
    [Fact]
    public void Typing_composes_Vietnamese_and_edits_at_the_caret()
    {
        var input = Focused(new UITextInput(Wrapping) { IsMultiLine = true, Prompt = new UIText("Write here", Wrapping) });
        Assert.True(input.Prompt?.IsRunning);

        // The two combining marks join the e, Backspace takes the whole emoji although it is two
        // chars, and the tag stays as typed.
        Send("Vie", "\u0323", "\u0302", "t!\U0001F600", Key.Backspace, Key.Enter, "<size=9>");
        // Home and Up lead from the second line to the start of the first, where Delete and v
        // replace the capital.
        Send(Key.Home, Key.Up, Key.Delete, "v", Key.End, "?");

        Assert.Equal("việt!?\n<size=9>", input.Text);
        Assert.False(input.Prompt?.IsRunning);
    }

    [Fact]
    public void A_paste_into_one_line_is_flattened_and_cut_and_the_caret_stays_in_view()
    {
        var input = Focused(new UITextInput(Wrapping) { MaxLength = 60 });
        Clipboard = "a\r\nb\0" + new string('W', 100);

        Send(Key.Paste);

        // The line break becomes one space and the null character goes, so 3 characters and 57 of
        // the W fill the 60.
        Assert.Equal("a b" + new string('W', 57), input.Text);
        Assert.True(BoundsOf(input).Contains(BoundsOf(input.FindNamed("Caret")!).Centre));
    }

    [Fact]
    public void Escape_a_tap_elsewhere_and_hiding_each_end_the_typing()
    {
        var input = Focused(new UITextInput(Wrapping));
        Send(Key.Escape);
        // The Escape that ends the typing is used up, so nothing else sees it as pressed.
        Assert.False(Keyboard.IsTyping || Keyboard.WasPressed(Key.Escape));

        Tap(Middle);
        Tap(Vec2.One);
        Send("lost");
        Assert.Equal("", input.Text);

        Tap(Middle);
        input.SetActive(false);
        Assert.False(Keyboard.IsTyping);
    }

    private UITextInput Focused(UITextInput input)
    {
        Canvas.Add(input.Size(400, 200));
        Tap(Middle);
        return input;
    }

    private void Send(params object[] strokes)
    {
        foreach (var stroke in strokes)
        {
            if (stroke is Key key)
                InputQueue.PressKey(key);
            else
                InputQueue.TypeText((string)stroke);
        }

        Test.Step();
    }
}
