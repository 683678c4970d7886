/*
 * Builds small trees of interface rectangles on an empty host and checks where they land, how text
 * is broken into runs and who receives a click. A tree has to be passed to Show first; stepping
 * the host then lays it out, after which positions and Run.UiCommands can be read. Boxes made by
 * Clickable write their names into the shared clicks list, so the click tests compare that list
 * with the expected names.
 */
using static Tests.TestCanvas;

namespace Tests;

public sealed class UiTests : IDisposable
{
    readonly TestHost host = TestHost.Empty();
    /// <summary>
    /// Names of the clicked boxes in order. xUnit creates a new instance for each test case, so the
    /// list starts empty every time.
    /// </summary>
    readonly List<string> clicks = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_row_shares_its_spare_length_and_a_fitted_grid_grows_by_rows()
    {
        var (fixedCell, flexible) = (Box("Fixed", 100, 50), Box("Flexible", 0, 50));
        flexible.Flex = 1;
        // Of the 500 units, 40 go to padding, 100 to Fixed and 10 to one gap, which leaves 350 for
        // Flexible. The inactive child takes neither room nor a gap. Measured from the row's
        // centre, Fixed sits at -250+20+50 = -180 and Flexible at -250+20+100+10+175 = 55.
        var row = Box("Row", 500, 50, new StackLayout { Padding = new(20, 0), Spacing = 10 })
            .With(fixedCell, new UiRect("Hidden") { Active = false, Size = new(99) }, flexible);
        // Three cells of 100 with two gaps of 10 fill the 320 exactly, so the fourth starts a
        // second row and the fitter sets the height to 100+10+100 = 210.
        var grid = Box("Grid", 320, 0, new GridLayout { Spacing = 10 }, new SizeFitter { FitsHeight = true })
            .With(Enumerable.Range(0, 4).Select(i => new UiRect($"Cell{i}")));
        Show(row, grid);

        host.Step();

        Assert.Equal((-180, 55, 350), (fixedCell.LocalPosition.X, flexible.LocalPosition.X, flexible.Size.X));
        Assert.Equal(210, grid.Size.Y);
        Assert.Equal(
            [new(-110, 55, 0), new(0, 55, 0), new(110, 55, 0), new(0, -55, 0)],
            grid.Children.Select(cell => cell.LocalPosition));
    }

    /// <summary>
    /// An empty line yields no run. Six ideographs of size 10 would fill the width of 60, but the
    /// comma would then open the next line, so the sixth moves down with it. A closed tag makes a
    /// run of its own, while an unclosed one stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("water the dry crops", "water the|dry crops")]
    [InlineData("one\n\ntwo", "one|two")]
    [InlineData("滑动地块让水，流过去", "滑动地块让|水，流过去")]
    [InlineData("a <b>big</b> <i>", "a |big| <i>")]
    public void Text_wraps_at_spaces_and_between_ideographs_but_never_before_a_comma(string text, string runs)
    {
        Show(Box("Text", 60, 200, new Label { Text = text, FontSize = 10 }));

        host.Step();

        Assert.Equal(runs, string.Join('|', Run.UiCommands.ToArray().Select(command => command.Text!.Value.Text)));
    }

    [Fact]
    public void Text_shrinks_rather_than_leave_its_rectangle()
    {
        Show(Box("Text", 100, 40, new Label { Text = "Lighthouse", FontSize = 32 }));

        host.Step();

        // The lower bound matters as much as the upper one: the text may shrink only as far as it
        // must to fit the width of 100.
        Assert.InRange(Assert.Single(Run.UiCommands.ToArray()).Text!.Value.Width, 90, 100.5f);
    }

    /// <summary>
    /// A group that is not interactable still stops the click, so nobody hears it; one that does
    /// not block rays lets it through to Back; an exempt child ignores both settings of its parent.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "Front")]
    [InlineData(false, true, false, "")]
    [InlineData(true, false, false, "Back")]
    [InlineData(false, false, true, "Front")]
    public void Canvas_groups_decide_who_gets_a_click(bool interactable, bool blocksRays, bool exempt, string expected)
    {
        var front = Clickable("Front").With(new CanvasGroup { IgnoresParentGroups = exempt });
        var group = new CanvasGroup { Interactable = interactable, BlocksRays = blocksRays };
        Show(Clickable("Back"), Box("Group", 0, 0, group).With(front));

        host.Click("Front");

        Assert.Equal(expected, string.Concat(clicks));
    }

    [Fact]
    public void A_press_that_is_released_elsewhere_is_no_click()
    {
        var (left, right) = (Clickable("Left").At(-400, 0), Clickable("Right").At(400, 0));
        Show(left, right);

        host.Drag(PointOf(left), PointOf(right));

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_list_hides_what_lies_outside_it_and_a_drag_scrolls_it_without_clicking()
    {
        var list = List(Enumerable.Range(0, 6).Select(i => Clickable($"Item{i}")));
        Show(list);
        host.Step();

        // Item5 lies outside the list at first, so a click at its place reaches nothing. After the
        // drag has scrolled by 200 the same call hits it.
        host.Click("Item5");
        host.Drag(PointOf(Find("Item3")!), new(640, 700));
        Assert.Empty(clicks);
        Assert.Equal(200, list.Require<ScrollView>().Offset);

        host.Click("Item5");
        Assert.Equal(["Item5"], clicks);
    }

    /// <summary>
    /// At scale 0.5 a length on the screen is half of that in the list's own units, so an offset
    /// that mixed the two would leave the item partly outside.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_list_brings_an_item_whole_into_view_however_it_is_scaled(float scale)
    {
        var list = List(Enumerable.Range(0, 6).Select(i => Clickable($"Item{i}")));
        list.LocalScale = new(scale);
        Show(list);
        host.Step();

        var item = (UiRect)Find("Item5")!;
        list.Require<ScrollView>().Reveal(item);
        host.Step();

        var (view, area) = (list.ScreenArea, item.ScreenArea);
        Assert.InRange(area.Min.Y, view.Min.Y - 0.01f, view.Max.Y);
        Assert.InRange(area.Max.Y, view.Min.Y, view.Max.Y + 0.01f);
    }

    UiRect Clickable(string name) => ButtonBox(name, () => clicks.Add(name));
}
