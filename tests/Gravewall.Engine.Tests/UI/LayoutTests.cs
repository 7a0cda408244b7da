/*
 * Checks where anchors, rows, columns and grids put their children, mostly by exact coordinates.
 * Nodes are built on the inherited canvas, and sizes are usually read straight after a change
 * without a frame in between, so layout has to be up to date whenever it is read.
 */
namespace Gravewall.Engine.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_can_be_moved_by_position()
    {
        var corner = Box(100, 50).At(Anchor.TopRight, -10, -20);
        var (cover, plain) = (new Node().Fill(new Insets(Left: 30, Bottom: 10)), new Node());
        var panel = Canvas.Add(Box(400, 400).At(Anchor.BottomLeft).Containing(corner, cover, plain));
        // The top right corner lies at (400 - 10, 400 - 20) = (390, 380), and the box extends 100
        // × 50 down and left from it. The plain node has no anchor set and sits in the panel's
        // middle.
        Assert.Equal(new Rect(new(290, 330), new(390, 380)), BoundsOf(corner));
        Assert.Equal(new Vec3(200, 200, 0), plain.Position);

        panel.Width(600);
        Assert.Equal(new Rect(new(30, 10), new(600, 400)), BoundsOf(cover));

        corner.MoveTo(new Vec3(50, 60, 0), 0.2f);
        Test.Wait(0.3f);
        Assert.Equal(new Vec3(50, 60, 0), corner.Position);
    }

    [Fact]
    public void A_row_shares_out_what_is_left_and_closes_up_behind_a_child_that_goes()
    {
        var (first, one, three) = (Box(100, 40), new Node().Grow().FillHeight(), new Node().Grow(3).Height(20));
        var row = Canvas.Add(new RowLayout { Gap = 10, Padding = 5 }.Width(530).At(Anchor.BottomLeft)
            .Containing(first, one, three));
        // Of 530, padding takes 10, gaps 20 and the first box 100. The remaining 400 is shared 1
        // to 3, giving widths of 100 and 300. The tallest child makes the row 40 + 10 high.
        Assert.Equal(new Rect(new(115, 5), new(215, 45)), BoundsOf(one));
        Assert.Equal(new Rect(new(225, 15), new(525, 35)), BoundsOf(three));

        // The row closes up without a frame passing. Its height drops to 20 + 10, as a child that
        // fills the height asks for none itself.
        first.Destroy();
        Assert.Equal(5, BoundsOf(one).Min.X);
        Assert.Equal(30, row.Rect.Size.Y);
    }

    [Fact]
    public void A_panel_grows_with_text_that_wraps_beside_an_icon_also_while_inactive()
    {
        var text = new UIText("Short", Wrapping);
        var column = new ColumnLayout { Padding = 20 }.Width(500).Containing(new RowLayout().Containing(Box(100, 10), text));
        var panel = Canvas.Add(new Node().Inactive().Containing(column));
        Assert.Equal(new Vec2(500, 90), UIRect.Of(panel).Size);

        text.Text = "A text that is far too long for a single line of this panel";

        // Beside the icon, 500 - 2 × 20 - 100 = 360 is left for the text. One line was 90 - 40 =
        // 50 high, so 150 means at least three lines.
        Assert.InRange(text.Rect.Size.X, 200, 360.1f);
        Assert.True(text.Rect.Size.Y >= 150);
        Assert.Equal(text.Rect.Size.Y + 40, UIRect.Of(panel).Size.Y);
        // The text must wrap at its full size instead of shrinking to fit.
        Assert.Equal(Wrapping.Size, text.FittedSize);
    }

    [Fact]
    public void A_hidden_cell_already_lies_where_it_will_be_shown()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Node().Inactive()).ToArray();
        Canvas.Add(new GridLayout { Columns = 3, CellSize = new(100), Gap = new(10) }.Containing(cells));
        // ToList reads the positions now; a lazy query would read them only after the cells are
        // shown.
        var whileHidden = cells.Select(cell => cell.Position).ToList();

        Array.ForEach(cells, cell => cell.IsActive = true);

        Assert.Equal(whileHidden, cells.Select(cell => cell.Position));
        // The last row holds two cells and is centred by itself, so they lie 55 to either side:
        // half of 100 + 10.
        Assert.Equal(Middle + new Vec2(55, -55), cells[4].Position.XY());
    }

    [Fact]
    public void Laying_out_and_hit_testing_allocate_nothing()
    {
        var bar = Box(10, 10);
        Canvas.Add(new ColumnLayout()
            .Containing(new RowLayout().Containing(bar, new UIButton().Size(50)), new UIText("Text", Wrapping)));
        // A first round takes the one-off allocations before measuring starts.
        Churn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Churn()
        {
            for (var i = 0; i < 50; i++)
            {
                // A new width each time forces the layout to be worked out again, and the move
                // steps a frame with the pointer in a new place.
                UIRect.Of(bar).Width = i;
                Move(Middle + new Vec2(i));
            }
        }
    }
}
