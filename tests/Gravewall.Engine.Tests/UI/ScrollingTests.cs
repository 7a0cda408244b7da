/*
 * Drives scroll views, a slider and a recycling list with simulated pointer and wheel input and
 * checks where their content comes to rest. Each test adds its nodes to the inherited Canvas,
 * sends input with Pull, Release or InputQueue, and lets time pass with Test where movement has to
 * finish. Programmatic scrolling and changes to a list's entries are checked without a step in
 * between, so they have to take effect by the time they are read. NumberGrid counts its work and
 * names its cells so that recycling can be seen from outside.
 */
using Gravewall.Engine.Input;

namespace Gravewall.Engine.Tests.UI;

public sealed class ScrollingTests : InterfaceTest
{
    [Fact]
    public void A_drag_cancels_the_click_flies_on_and_comes_to_rest()
    {
        var (button, clicks) = (new UIButton().Height(5000), 0);
        button.Clicked += () => clicks++;
        var view = Canvas.Add(new ScrollView(button).Size(600));

        // A pull of 10 is still a click and moves nothing, while the pull of 200 below moves the
        // view by the full 200 and leaves the count at 1.
        Pull(0, 10);
        Release();
        Assert.Equal((1, 0), (clicks, view.Distance));

        Pull(0, 200);
        Assert.Equal(200, view.Distance);
        Release();
        Test.Wait(3);

        Assert.Equal(1, clicks);
        // The content can travel 5000 - 600 = 4400, so a view resting at 1000 or less was stopped
        // by its own slowing and not by the end.
        Assert.InRange(view.Distance, 400, 1000);
        var settled = view.Distance;
        Test.Wait(1);
        Assert.Equal(settled, view.Distance);
    }

    [Fact]
    public void The_ends_stretch_and_spring_back_and_the_wheel_stops_at_them_also_while_suspended()
    {
        var view = Canvas.Add(new ScrollView(new Node().Height(1000)).Size(600));
        Test.World.SuspendedBy = Canvas;

        Pull(0, -200);
        // Past the start the view gives way by no more than half of the pull.
        Assert.InRange(view.Distance, -100, -10);
        Release();
        Test.Wait(1);
        Assert.Equal(0, view.Distance);

        // The travel is 1000 - 600 = 400, and ten notches are enough to pass it, so the position
        // must be held at exactly 1.
        InputQueue.TurnWheel(-10);
        Test.Wait(1);
        Assert.Equal(1, view.NormalisedPosition);
    }

    [Theory]
    [InlineData(-100, 20, 100, 0)]
    [InlineData(-20, 100, 0, 100)]
    public void Of_nested_views_the_one_along_the_drag_moves(float x, float y, float stripMoves, float pageMoves)
    {
        var strip = new ScrollView(new RowLayout().Containing(Box(2000, 10), Box(2000, 10)), ScrollAxis.Horizontal)
            .FillWidth().Height(600);
        var footer = Box(10, 100);
        var page = Canvas.Add(new ScrollView(new ColumnLayout().Containing(strip, footer, Box(10, 2000))).Size(600));

        Pull(x, y);
        Assert.Equal((stripMoves, pageMoves), (strip.Distance, page.Distance));

        page.ScrollTo(footer);
        // The tall box below the footer leaves enough travel for the footer to reach the middle.
        Assert.Equal(Middle, footer.Position.XY());
    }

    [Fact]
    public void A_slider_keeps_the_drag_from_the_view_around_it()
    {
        var slider = new UISlider { MaxValue = 10, WholeNumbers = true, FillImage = new UIImage() }.Size(600);
        var view = Canvas.Add(new ScrollView(new RowLayout().Containing(slider, Box(900, 10)), ScrollAxis.Horizontal).Size(600));
        List<float> heard = [];
        slider.Changed += heard.Add;

        Pull(-120, 0);

        // With 600 units for the values 0 to 10, each 60 is one step: the press in the middle
        // gives 5 and 120 to the left ends at 3, which fills 0.3.
        Assert.Equal([5, 4, 3], heard);
        Assert.Equal((0.3f, 0), (slider.FillImage?.FillAmount, view.Distance));
    }

    [Fact]
    public void A_long_grid_makes_and_binds_only_the_cells_in_view()
    {
        var grid = Canvas.Add(new NumberGrid { Lanes = 4, Gap = new(10) }.Size(430, 300));
        grid.Initialised += () => grid.Data.AddRange(Enumerable.Range(0, 2000));
        Assert.False(grid.IsInitialised);
        Test.Step();
        // Rows of 100 with a gap of 10 begin at 0, 110 and 220, so a height of 300 shows three
        // rows of four cells.
        Assert.Equal((12, 12), (grid.Made, grid.Bound));

        grid.ScrollToIndex(1001, offset: 0.5f, pivot: 0.5f);

        // Entry 1001 is in row 250, column 1. With that row centred, rows 249 to 251 are in view,
        // which are entries 996 to 1007.
        Assert.Equal(Enumerable.Range(996, 12).Select(number => $"{number}"), grid.Shown);
        // Four columns in 430 with gaps of 10 are 100 wide each. Column 1 has its centre at 160,
        // which is 55 left of the middle at 215.
        Assert.Equal(Middle + new Vec2(-55, 0), grid.HolderOf(1001)?.Root.Position.XY());
        Assert.Null(grid.HolderOf(0));
        Assert.Equal(12, grid.Made);
    }

    [Fact]
    public void The_cells_follow_changes_to_the_entries()
    {
        var list = Canvas.Add(new NumberGrid().Size(430, 300));
        list.Data.AddRange(Enumerable.Range(0, 50));
        Test.Step();
        list.ScrollToIndex(49);
        // Three rows of 100 fit, so with entry 49 as the last one the first in view is 47.
        Assert.Equal(47, list.FirstVisibleIndex);

        list.Data.RemoveRange(1, 48);
        list.Data.Insert(0, 7);
        Assert.Equal(["7", "0", "49"], list.Shown);

        list.Data.Clear();
        Test.Step();
        Assert.DoesNotContain(list.Content.Children, cell => cell.IsActive);
    }

    private sealed class NumberGrid() : RecyclingList<int, ViewHolder>(new Vec2(0, 100))
    {
        public int Made { get; private set; }

        public int Bound { get; private set; }

        public IEnumerable<string> Shown => VisibleHolders.Select(holder => holder.Root.Name);

        protected override ViewHolder CreateItemView(int itemIndex)
        {
            Made++;
            return new ViewHolder(new Node());
        }

        protected override void BindItemView(ViewHolder holder)
        {
            Bound++;
            // The name comes from the entry and not from the index, so a cell that was not bound
            // again after a change shows up in Shown.
            holder.Root.Name = $"{Data[holder.ItemIndex]}";
        }
    }
}
