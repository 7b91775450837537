/*
 * Checks where layouts put their children, as rectangles with x, y, width and height, y counting
 * upwards from the bottom. Each test builds a small tree, changes it, steps the game where a
 * layout component has to run, and compares rectangles. Children that are given no size are 100 by
 * 100, and the expected numbers rest on that.
 */
namespace Zorvane.Tests.Engine;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// The bar is 100 high with a gap of 20 and shows at half scale in these windows: 960 - 10 - 50
    /// = 900. In the wide window the column stays 540 wide and is centred, (2000 - 540) / 2 = 730.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 900, 540, 50)]
    [InlineData(540, 1200, 0, 1140, 540, 50)]
    [InlineData(2000, 960, 730, 900, 540, 50)]
    public void TheColumnStaysCentredInAnyWindow(int width, int height, float x, float y, float barWidth, float barHeight)
    {
        var bar = Root.Get<Canvas>()!.AddColumn().AddChild("Bar").AlongTop(100, gap: 20);
        Game.Resize(width, height);
        AssertAt(new(x, y, barWidth, barHeight), bar);
    }

    [Fact]
    public void ChildrenTurnAndScaleAboutTheirParentsPivot()
    {
        var parent = Place(500, 500, 200, 100);
        var child = parent.AddChild("Child").Sized(20, 10).At(Anchor.TopRight);
        (parent.Rect.Rotation, parent.Rect.Scale) = (90, new(2));
        // The parent turns about its lower left corner at (500, 500). The child's centre sits on
        // the top right corner, an offset of (200, 100), which turned by 90 degrees and doubled is
        // (-200, 400), so it lands on (300, 900). Its 20 by 10 becomes 20 wide and 40 high.
        AssertAt(new(290, 880, 20, 40), child);

        child.SetParent(Root, keepWorldPosition: true);
        // Only the centre at (300, 900) is kept; the turn and scale came from the old parent and
        // go with it.
        AssertAt(new(290, 895, 20, 10), child);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpAroundHiddenChildren()
    {
        var row = Place(0, 0, 1000, 200);
        row.Add(new RowLayout { Spacing = 10, Padding = new(20), Stretches = true });
        SceneObject first = row.AddChild("First"), middle = row.AddChild("Middle"), last = row.AddChild("Last");
        middle.Add(new LayoutItem { Share = 1 });
        last.Add(new LayoutItem { KeepsBreadth = true });
        var backdrop = row.AddChild("Backdrop").Fill().Add(new LayoutItem { Ignored = true });
        Game.Step();
        // Spare width is 1000 less 40 padding, 20 spacing and two children of 100, which leaves
        // 740 for the only child with a share.
        AssertAt(new(130, 20, 740, 160), middle);
        AssertAt(new(880, 50, 100, 100), last);

        first.SetActive(false);
        row.Rect.Width = 500;
        Game.Step();
        // A hidden child gives up its spacing as well: 500 - 40 - 10 - 100 = 350.
        AssertAt(new(20, 20, 350, 160), middle);
        AssertAt(new(0, 0, 500, 200), backdrop);
    }

    [Fact]
    public void ChildrenThatWereMadeToFillAColumnKeepTheirHeightAsItGrows()
    {
        var column = Place(0, 0, 300, 100).Add(new ColumnLayout { Spacing = 10, Stretches = true, FitsContent = true });
        var rows = Enumerable.Range(0, 3).Select(_ => column.Object.AddChild("Row").Fill().Sized(50, 70)).ToList();
        column.Sized(400, 900);
        Game.Step();

        // The height of 900 set above is overruled by the content, 3 * 70 + 2 * 10 = 230, while
        // the width of 400 stands.
        AssertAt(new(0, 0, 400, 230), column);
        AssertAt(new(0, 80, 400, 70), rows[1]);
    }

    [Fact]
    public void LongerTextPushesNestedColumnsOpenWithinTheFrame()
    {
        var outer = Place(0, 0, 300, 100).Add(new ColumnLayout { Stretches = true, FitsContent = true, Padding = new(10) });
        var inner = outer.Object.AddChild("Inner").Add(new ColumnLayout { Stretches = true, FitsContent = true });
        var label = inner.Object.AddChild("Text").Add(
            new Label { Wraps = true, FitsHeight = true, FontSize = 50, LineSpacing = 1 });
        Game.Step();

        label.Text = "seven whole words";
        Game.Step();

        // Three lines of 50 plus 20 padding make 170. A single step has to carry the new height
        // from the label through the inner column to the outer one.
        AssertAt(new(0, 0, 300, 170), outer);
    }

    /// <summary>
    /// Three cells fit in 320, so the fifth is second in its row at 110; aligning the last row
    /// shifts it by (320 - 210) / 2 = 55. Two columns are 210 wide and start at 55. One row of five
    /// is 540 wide, starts at -110 and ends with a cell at 330.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 110)]
    [InlineData(0, 0, true, 165)]
    [InlineData(2, 0, false, 55)]
    [InlineData(0, 1, false, 330)]
    public void AGridFillsItsRowsFromTheTopLeft(int columns, int rows, bool alignsLastRow, float lastX)
    {
        var grid = Place(0, 0, 320, 10).Add(
            new GridLayout { Spacing = new(10), Columns = columns, Rows = rows, AlignsLastRow = alignsLastRow });
        grid.FitsContent = true;
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Object.AddChild("Cell")).ToList();
        Game.Step();
        AssertAt(new(lastX, 0, 100, 100), cells[^1]);
    }
}
