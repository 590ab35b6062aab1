namespace Pravu.UI;

public static partial class Kit
{
    /// <summary>Stacks its children from the top, each as wide as itself, and is as tall as they are.</summary>
    public static Node Column(string name, params IEnumerable<Node?> children) =>
        new Node(name, children)
            .With<VerticalLayoutGroup>(group =>
                (group.Spacing, group.StretchChildren, group.ChildAlignment) = (Theme.Gap, true, Anchor.Top)
            )
            .With<ContentFitter>();

    /// <summary>Lines its children up from the left, centred in height, and is as tall as the tallest.</summary>
    public static Node Row(string name, params IEnumerable<Node?> children) =>
        new Node(name, children)
            .With<HorizontalLayoutGroup>(group => (group.Spacing, group.ChildAlignment) = (Theme.Gap, Anchor.Left))
            .With<ContentFitter>();

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Node Spring() => new Node("Spring").Grows();

    extension(Node node)
    {
        public Node Padded(Edges padding) => node.Preset<LayoutGroup>(group => group.Padding = padding);

        public Node Spaced(float gap) => node.Preset<StackLayoutGroup>(group => group.Spacing = gap);

        /// <summary>Where a row or column puts its children when there is room to spare.</summary>
        public Node Align(Vector2 anchor) => node.Preset<LayoutGroup>(group => group.ChildAlignment = anchor);

        /// <summary>Makes a row or column keep the height that it is given, by its anchors or its size.</summary>
        public Node KeepsHeight() => node.With<ContentFitter>(fitter => fitter.FitHeight = false);

        /// <summary>Makes a row, a button or a text as wide as its content.</summary>
        public Node Hugs(float minWidth = 0) =>
            node.With<ContentFitter>(fitter => fitter.FitWidth = true)
                .With<LayoutElement>(element => element.MinWidth = minWidth);

        /// <summary>Gives it a share of the spare room of the row or column that it is in.</summary>
        public Node Grows(float share = 1) => node.With<LayoutElement>(element => element.Flexible = share);

        /// <summary>A size that a row or a column does not stretch.</summary>
        public Node Fixed(float width, float height) =>
            node.Size(width, height)
                .With<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (width, height));

        public Node Wide(float width) =>
            node.Place(self => self.Width = width).With<LayoutElement>(element => element.PreferredWidth = width);

        public Node Tall(float height) =>
            node.Place(self => self.Height = height).With<LayoutElement>(element => element.PreferredHeight = height);

        /// <summary>Lets it place itself although its parent is a row or a column.</summary>
        public Node Floats() => node.With<LayoutElement>(element => element.IgnoreLayout = true);
    }
}
