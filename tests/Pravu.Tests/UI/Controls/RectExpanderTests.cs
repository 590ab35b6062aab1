/*
 * Checks the heights that the expander gives the content of a scroll view, and where it leaves the
 * scroll position and the rows. ShowList builds a column with a spacing of 10, and the expected
 * sums are written out as margin, spacing and content. The last test concerns the scroll bar's
 * handle instead.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class RectExpanderTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void It_sums_the_chosen_children_and_scrolls_to_the_top()
    {
        var expander = ShowList(Block("A", 300), Block("A", 200), Block("B", 100), Block("A", 50).Inactive());
        var view = expander.FindInParents<ScrollView>()!;

        expander.ExpandRectTransform(EXPAND_CONTROLLER_TYPE.RectTransform, 5, false);
        // The 40 is a spacing of 10 for each of the four children, the inactive one included,
        // though its height of 50 is left out of the 600.
        Assert.Equal(5 + 40 + 600, expander.Object.Height);

        view.VerticalPosition = 0;
        expander.ExpandToNamedObject("A", 5);
        // Choosing by name adds no spacing: 5 + 300 + 200, again without the inactive "A". A
        // position of 1 is the top of the view.
        Assert.Equal((505, 1), (expander.Object.Height, view.VerticalPosition));

        // A child that is handed over directly counts even while inactive, so its 50 is in the
        // next sum.
        expander.ExpandToTheseChildren([expander.Object.Children[3]], 0);
        expander.ExpandToFitChildren(1);
        Assert.Equal(1 + 40 + 50, expander.Object.Height);
    }

    [Fact]
    public void A_text_counts_with_spare_lines_or_with_its_minimum_height()
    {
        var expander = ShowList(
            Kit.Body("Long").Saying("a\nb").With<LayoutElement>(),
            Kit.Body("Short").Saying("a").With<LayoutElement>(element => element.MinHeight = 500),
            Kit.Body("Uncounted").Saying("a")
        );
        var line = expander.Child<RichText>("Short").PreferredHeight;

        expander.ExpandRectTransform(EXPAND_CONTROLLER_TYPE.TextLines, 0, addBufferForChildren: true);

        // Three spacings make the 30. "Long" takes five lines though its text fills two, "Short"
        // takes its minimum height of 500, and the text without a LayoutElement adds only its
        // spacing.
        Assert.Equal(30 + 5 * line + 500, expander.Object.Height, 0.1f);
    }

    [Fact]
    public void A_row_that_folds_out_pushes_down_only_the_rows_after_it()
    {
        var expander = ShowList(Row(0), Row(150), Row(0));
        // An enabled layout group would place the rows itself and hide what UpdateScroll does.
        expander.Child<VerticalLayoutGroup>().Enabled = false;

        expander.UpdateScroll<LayoutElement>(assumeElementsAreSameHeight: true);

        // A folded third row would stand at -230; the 150 unfolded above it moves it to -380. The
        // second row grows to 80 + 150 = 230 but keeps its own place.
        Assert.Equal(
            [(-50, 80), (-140, 230), (-380, 80)],
            expander.Object.Children.Select(row => (row.AnchoredPosition.Y, row.Height))
        );
        Assert.Equal(160 + 270, expander.Object.Height);

        static Node Row(float unfolded) =>
            Block("Row", 80)
                .Add(Block("Details", unfolded).With<RectExpander>(details => details.BehavesLikeDropdown = true))
                .With<LayoutElement>(element => element.MinHeight = 80);
    }

    [Fact]
    public void The_handle_of_a_long_list_keeps_its_least_size()
    {
        var view = _patient.Show<ScrollView>(
            Kit.ScrollList("List", Block("Long", 9000)).Size(600, 900).With<ScrollBarSizeController>()
        );

        _patient.Wheel("List", -3);

        // The view shows 900 of 9000, which would make a handle of 0.1; the controller holds it at
        // 0.15.
        Assert.Equal(0.15f, view.VerticalScrollbar!.Size);
    }

    private static Node Block(string name, float height) => new Node(name).Size(400, height);

    /// <summary>
    /// The column keeps its height, so that the expander alone decides it.
    /// </summary>
    private RectExpander ShowList(params Node[] rows) =>
        _patient.Show<RectExpander>(
            Kit.ScrollArea("List", Kit.Column("Content", rows).Spaced(10).KeepsHeight().With<RectExpander>())
                .Size(600, 300)
        );
}
