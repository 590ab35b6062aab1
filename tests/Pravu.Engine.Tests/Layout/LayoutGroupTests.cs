/*
 * Checks the sizes and positions that layout groups give to small trees of fixed boxes, flexible
 * boxes and text. Row, Column and Box build the tree, and Show puts it on a canvas and flushes the
 * layout, so that a test starts from settled values. After a later change a test has to call
 * Layout.Flush or Step before it measures again.
 */
namespace Pravu.Engine.Tests;

public sealed class LayoutGroupTests : EngineTest
{
    private const string Sentence = "Bend your knee slowly, hold it for a moment, and let it down again.";

    [Fact]
    public void A_column_fits_its_active_children_and_stands_still_while_switched_off()
    {
        var column = Show(
            Column(
                    Box(100, 50),
                    Box(100, 70).Inactive(),
                    Box(60, 30),
                    Box(9, 9).With<LayoutElement>(own => own.IgnoreLayout = true)
                )
                .With<VerticalLayoutGroup>(group =>
                    (group.Spacing, group.Padding, group.ChildAlignment) = (10, 5, Anchor.Top)
                )
        );
        // Height is 5 + 50 + 10 + 30 + 5 = 100: the inactive box and the ignored one add neither
        // size nor spacing. The third box is centred at half of 400, and at 5 + 50 + 10 + 15 = 80
        // below the top.
        Assert.Equal((100, new Vector2(200, -80)), (column.Height, column.Children[2].AnchoredPosition));

        column.Child<LayoutGroup>().Enabled = false;
        column.Children[1].Active = true;
        Step();
        Assert.Equal(100, column.Height);

        column.Child<LayoutGroup>().Enabled = true;
        Step();
        // With the second box counted, 70 and one more spacing of 10 are added to both the height
        // and the offset.
        Assert.Equal((180, -160), (column.Height, column.Children[2].AnchoredPosition.Y));
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_takes_it_back()
    {
        var row = Show(Row(Box(100, 50), Flexible(1), Flexible(3)).Size(500, 50));
        Assert.Equal([100, 100, 300], row.Children.Select(child => child.Width));

        // The spare room falls from 400 to 200 and is split 1 to 3 again. Shares are worked out
        // afresh, not from the widths of the last pass, or the boxes could not shrink.
        row.Width = 300;
        Layout.Flush();
        Assert.Equal([100, 50, 150], row.Children.Select(child => child.Width));

        static Node Flexible(float share) => Box(0, 50).With<LayoutElement>(own => own.Flexible = share);
    }

    [Fact]
    public void A_text_that_grows_wraps_in_its_row_and_pushes_down_what_follows()
    {
        var row = Row(Box(100, 20), new Node("Text").With<RichText>(text => text.Text = "Bend")).With<ContentFitter>();
        var column = Show(Column(row, Box(100, 50)).With<VerticalLayoutGroup>(group => group.StretchChildren = true));
        var text = column.Child<RichText>();

        // One flush has to carry the change all the way: the text gets the 300 left beside the
        // box, wraps, makes its row taller, and the row moves the next box and stretches the
        // column.
        text.Text = Sentence;
        Layout.Flush();

        Assert.Equal(300, text.Object.Width, 0.01f);
        Assert.True(text.LineCount > 2);
        Assert.Equal(text.PreferredHeight + 50, column.Height, 0.01f);
        Assert.Equal(text.Object.WorldRect.Bottom, column.Children[1].WorldRect.Top, 0.01f);
    }

    /// <summary>
    /// Three cells of 100 with two gaps of 10 fill the width of 320 exactly, so with no count given
    /// the fifth cell is second in the second row, at 110 and -60. Two columns put it first in the
    /// third row; a single row runs on past the edge to 4 * 110 = 440.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 110, -60)]
    [InlineData(2, 0, 0, -120)]
    [InlineData(0, 1, 440, 0)]
    public void A_grid_fills_row_by_row(int columns, int rows, float fifthLeft, float fifthTop)
    {
        var grid = Show(
            new Node("Grid", Enumerable.Range(0, 5).Select(_ => Box(1, 1)))
                .Size(320, 400)
                .With<GridLayoutGroup>(group =>
                    (group.CellSize, group.Spacing, group.Columns, group.Rows) = (new(100, 50), new(10), columns, rows)
                )
        );

        // The cases give the cell's top left corner; half a cell, 50 and 25, leads from there to
        // its centre.
        Assert.Equal(new(fifthLeft + 50, fifthTop - 25), grid.Children[4].AnchoredPosition);
    }

    private static Node Box(float width, float height) => new Node("Box").Size(width, height);

    private static Node Row(params Node[] children) => new Node("Row", children).With<HorizontalLayoutGroup>();

    private static Node Column(params Node[] children) =>
        new Node("Column", children).Size(400, 0).With<VerticalLayoutGroup>().With<ContentFitter>();

    private static SceneObject Show(Node node)
    {
        var shown = OnCanvas(node).Children[0];
        Layout.Flush();
        return shown;
    }
}
