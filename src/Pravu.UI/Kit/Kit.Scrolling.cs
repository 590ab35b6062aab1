namespace Pravu.UI;

// Each is a ScrollView with the parts "Viewport", "Content" and a scrollbar, which shows only when it is needed.
public static partial class Kit
{
    /// <summary>A column that scrolls. <see cref="Spaced"/> and <see cref="Padded"/> reach its content.</summary>
    public static Node ScrollList(string name, params IEnumerable<Node?> rows) =>
        ScrollArea(name, Column("Content", rows).Spaced(16));

    /// <summary>As many cells side by side as fit.</summary>
    public static Node ScrollGrid(string name, float cellWidth, float cellHeight, params IEnumerable<Node?> cells) =>
        ScrollArea(
            name,
            new Node("Content", cells)
                .With<GridLayoutGroup>(grid =>
                    (grid.CellSize, grid.Spacing, grid.ChildAlignment) = (
                        new(cellWidth, cellHeight),
                        new(Theme.Gap),
                        Anchor.Top
                    )
                )
                .With<ContentFitter>()
        );

    /// <summary>Scrolls anything up and down. The content is as wide as the view; its height is its own affair.</summary>
    public static Node ScrollArea(string name, Node content)
    {
        var bar = ScrollTrack("Scrollbar Vertical", vertical: true).DockRight(Theme.SmallestControl);
        return ScrollFrame(name, content.DockTop(0), default, bar)
            .With<ScrollView>(view =>
                (view.VerticalScrollbar, view.VerticalScrollbarRoom) = (OwnScrollbar(view), Theme.SmallestControl)
            );
    }

    /// <summary>A row that scrolls sideways, with its scrollbar below.</summary>
    public static Node ScrollRow(string name, params IEnumerable<Node?> items)
    {
        var bar = ScrollTrack("Scrollbar Horizontal", vertical: false).DockBottom(Theme.SmallestControl);
        var content = Row("Content", items).KeepsHeight().Hugs().DockLeft(0);
        return ScrollFrame(name, content, new(Bottom: Theme.SmallestControl), bar)
            .With<ScrollView>(view =>
                (view.Horizontal, view.Vertical, view.HorizontalScrollbar) = (true, false, OwnScrollbar(view))
            );
    }

    private static Node ScrollFrame(string name, Node content, Edges margin, Node bar) =>
        new Node(name, new Node("Viewport", content).Fill(margin).With<Mask>(), bar.Inactive())
            .Painted(Color.Clear)
            .With<ScrollView>(view => view.Content = view.Child("Viewport").Children[0]);

    // By place and not by name, because the content may hold lists of its own.
    private static Scrollbar OwnScrollbar(ScrollView view) => view.Object.Children[1].Child<Scrollbar>();

    // The bar is slim to the eye, and a whole control wide to the hand.
    private static Node ScrollTrack(string name, bool vertical)
    {
        var rail = new Node("Rail").Fill(Across(vertical, 5)).Painted(Theme.Line, Sprite.Pill);
        var handle = new Node("Handle").Fill(Across(vertical, 12)).Painted(Color.White, Sprite.Pill);
        var bar = new Node(name, CentreLine("Sliding Area", vertical).Add(rail, handle))
            .Painted(Color.Clear)
            .With<Scrollbar>(scrollbar =>
            {
                (scrollbar.IsVertical, scrollbar.Handle) = (vertical, scrollbar.Child("Handle"));
                scrollbar.TargetGraphic = scrollbar.Child<Image>("Handle");
            });
        return vertical
            ? bar.With<VerticalScrollBar>()
            : bar.Preset(self => self.Child<Image>("Handle").Color = Theme.Accent);
    }

    /// <summary>A line without thickness through the middle of its parent, for a handle to run along.</summary>
    private static Node CentreLine(string name, bool vertical) =>
        vertical ? new Node(name).Span(0.5f, 0, 0.5f, 1) : new Node(name).Span(0, 0.5f, 1, 0.5f);

    /// <summary>The margins that make something on a centre line stand out to both sides.</summary>
    private static Edges Across(bool vertical, float reach) =>
        vertical ? Edges.Symmetric(-reach, 0) : Edges.Symmetric(0, -reach);
}
