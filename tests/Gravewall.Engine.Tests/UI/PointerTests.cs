/*
 * Checks how pointer and key input reaches buttons, covers, toggles and copies. The constructor
 * puts a 200-wide button in the middle of the canvas and records its events in _heard, in the
 * order they come. Tests drive it with the inherited pointer helpers and compare that record with
 * the button's state or a direct hit test.
 */
using Gravewall.Engine.Input;

namespace Gravewall.Engine.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    private readonly List<string> _heard = [];
    private readonly UIButton _button;

    public PointerTests()
    {
        _button = Canvas.Add(new UIButton().Size(200));
        _button.Pressed += _ => _heard.Add("press");
        _button.Released += _ => _heard.Add("release");
        _button.Clicked += () => _heard.Add("click");
    }

    [Fact]
    public void A_tap_within_one_frame_clicks_and_stays_off_the_field_though_it_hid_the_button()
    {
        Test.World.SuspendedBy = Canvas;
        _button.Clicked += () => _button.SetActive(false);
        InputQueue.MovePointer(Middle);
        InputQueue.PressPointer();
        // Release adds the third event and steps once, so move, press and release all fall into
        // one frame. The click hides the button within it, yet the pointer must still count as
        // over the interface for that frame.
        Release();

        Assert.Equal(["press", "release", "click"], _heard);
        Assert.True(Pointer.WasPressed && Pointer.WasReleased && Pointer.IsOverInterface);
        Press(Middle);
        Assert.False(Pointer.IsOverInterface);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("focus lost")]
    public void An_interrupted_press_is_released_without_a_click(string interruption)
    {
        Press(Middle);
        Assert.Equal(ControlState.Pressed, _button.State);

        // Both assignments run in every case but change something only in their own, since the
        // button starts active and interactable.
        _button.SetActive(interruption != "hidden");
        _button.IsInteractable = interruption != "disabled";
        if (interruption == "leaves")
            Move(Vec2.Zero);
        if (interruption == "focus lost")
            Test.World.SetFocus(false);
        // The real release comes after the interruption and must not add a second "release" or a
        // click.
        Release();

        Assert.Equal(["press", "release"], _heard);
        Assert.NotEqual(ControlState.Pressed, _button.State);
    }

    [Fact]
    public void A_cover_takes_the_pointer_unless_it_lets_it_through_is_clipped_or_sorted_behind()
    {
        var cover = new UIImage { BlocksPointer = true }.Size(300);
        // The group spans only 45 to 55 right of the middle, while its 300-wide cover reaches from
        // -100 to 200 and so lies over the button.
        var group = Canvas.Add(new OpacityGroup().Size(10).At(Anchor.Centre, x: 50).Containing(cover));
        Assert.Equal(cover.Node, UITree.HitTest(Middle)?.Node);

        group.BlocksPointer = false;
        Assert.Equal(_button, UITree.HitTest(Middle)?.Button);

        group.BlocksPointer = true;
        // Clipped to the group's 10 × 10, the cover no longer reaches the middle.
        var clip = group.Node.Attach(new UIClip());
        Assert.Equal(_button, UITree.HitTest(Middle)?.Button);

        clip.Remove();
        // With the clip gone the cover is back over the middle, and only the button's higher
        // sorting order puts it in front.
        _button.With(new UICanvas { SortingOrder = 1 });
        Assert.Equal(_button, UITree.HitTest(Middle)?.Button);
    }

    [Fact]
    public void A_child_graphic_clicks_its_button_but_a_disabled_inner_button_swallows_the_tap()
    {
        // The badge lies wholly outside the button's own rectangle, so a tap on it can reach the
        // button only through being its child.
        var badge = _button.Node.Add(new UIImage().Size(40).At(Anchor.Right, x: 100));
        _button.Node.Add(new UIButton { IsInteractable = false }.Size(40));

        Tap(Middle);
        Assert.Empty(_heard);

        Tap(BoundsOf(badge).Centre);
        Assert.Contains("click", _heard);
        Assert.Equal(ControlState.Hovered, _button.State);
    }

    [Fact]
    public void Toggles_of_a_group_report_real_changes_only()
    {
        var group = new ToggleGroup();
        var (first, second) = (new UIToggle { IsOn = true, Group = group }, new UIToggle { Group = group });
        first.Changed += isOn => _heard.Add($"first {isOn}");
        second.Changed += isOn => _heard.Add($"second {isOn}");

        // The first toggle is already on, and clicking it does not switch it off, so nothing is
        // reported. The second click switches the first off before reporting itself.
        first.Click();
        second.Click();
        // Turns the second toggle off as well, without either one reporting.
        first.SetSilently(true);

        Assert.Equal(["first False", "second True"], _heard);
        Assert.False(second.IsOn);
    }

    [Fact]
    public void A_key_has_one_consumer()
    {
        InputQueue.PressKey(Key.Escape);
        Test.Step();

        Assert.Equal([true, false], [Keyboard.Take(Key.Escape), Keyboard.Take(Key.Escape)]);
    }

    [Fact]
    public void A_copy_looks_the_same_but_has_its_own_parts_and_no_handlers()
    {
        var card = Canvas.Add(new Card().FillWidth(margin: 100).Height(80));
        card.Clicked += () => _heard.Add("original");
        // The new parent has another place and twice the scale, so equal screen bounds mean that
        // the copy made up for both.
        var elsewhere = Canvas.Add(Box(10, 10).At(Anchor.TopLeft).Scaled(2));

        var copy = card.Copy(elsewhere);
        copy.Lines[0].Text = "A changed copy";
        // The copy lies on top and takes the tap. An empty record shows that it brought no handler
        // along and that the card below was not clicked.
        Tap(Middle);

        Assert.Equal(BoundsOf(card), BoundsOf(copy));
        Assert.Same(copy.FindInChildren<UIText>(), copy.Lines[0]);
        Assert.True(copy.Lines[0].Rect.Size.X > card.Lines[0].Rect.Size.X);
        Assert.Equal(ControlState.Hovered, copy.State);
        Assert.Empty(_heard);
    }

    private sealed class Card : UIButton
    {
        /// <summary>
        /// The list and the node tree share the same text, so a copy has to point its list at its
        /// own new text and not at this one.
        /// </summary>
        public List<UIText> Lines { get; } = [new("Card", Wrapping)];

        protected override Node Build() => new Node().Containing(Lines[0]);
    }
}
