namespace Pravu.UI;

public static partial class Kit
{
    /// <summary>A picture over a "Text" that says why there is nothing here. It starts inactive.</summary>
    public static Node EmptyState(string name, string picture) =>
        Middle(name, Picture("Picture", picture).Tall(260), Body("Text").Centered());

    /// <summary>Says that something could not be fetched, over a "RetryButton". It starts inactive.</summary>
    public static Node Failure(string name, string textKey) =>
        Middle(
            name,
            Icon("Icon", "CloudOffOutline", Theme.Warning, 96),
            Body("Text").Reads(textKey).Centered(),
            ButtonRow(MainButton("RetryButton", "Refresh").Reads("page_retry_button"))
        );

    private static Node Middle(string name, params Node[] parts) => Column(name, parts).Size(640, 0).Inactive();

    extension(Node node)
    {
        /// <summary>Makes it as wide as a page, from just under this height to the foot of the screen.</summary>
        public Node PageBelow(float top) =>
            node.Span(0.5f, 0, 0.5f, 1, new(-Theme.PageWidth / 2, top + Theme.Gap, -Theme.PageWidth / 2, Theme.Gap));

        /// <summary>For what a patient typed: nothing in it is taken for a tag.</summary>
        public Node Verbatim() => node.Preset<RichText>(text => text.ReadsTags = false);
    }
}
