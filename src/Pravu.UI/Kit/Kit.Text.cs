namespace Pravu.UI;

// A text wraps. In a row or a column it takes the room it needs; elsewhere give it a size.
public static partial class Kit
{
    public static Node Title(string name) => Text(name, Theme.TitleText, FontWeight.Bold);

    public static Node Heading(string name) => Text(name, Theme.HeadingText, FontWeight.Bold);

    /// <summary>Body text with more weight: the name of a row, a field or a value.</summary>
    public static Node Label(string name) => Text(name, Theme.BodyText, FontWeight.SemiBold);

    public static Node Body(string name) => Text(name, Theme.BodyText, FontWeight.Regular);

    public static Node Caption(string name) => Text(name, Theme.CaptionText, FontWeight.Regular).Muted();

    /// <summary>The height of a line of body text with its spacing.</summary>
    public const float BodyLineHeight = 44;

    /// <summary>
    /// A hint, an error or a refusal beside a field. It keeps the room of its lines whether it says something or
    /// nothing, and says a longer message smaller, so that nothing she may press moves as it comes, goes or changes.
    /// Empty it with <c>Text = ""</c>; switched off, it would give its room away.
    /// </summary>
    public static Node MessageLine(string name, int lines = 1) => Body(name).Shrinks().Tall(lines * BodyLineHeight);

    /// <summary>For the few texts that have a size of their own, such as a counter.</summary>
    public static Node Text(string name, float size, FontWeight weight) =>
        new Node(name).With<RichText>(text =>
            (text.FontSize, text.Weight, text.Color, text.Wrap, text.BlocksPointer) = (
                size,
                weight,
                Theme.Ink,
                true,
                false
            )
        );

    /// <summary>A heading with a badge before it. The name is the text's.</summary>
    public static Node IconHeading(string name, string icon, Color? color = null) =>
        Row("Heading", Badge("HeadingBadge", icon, color), Heading(name).Grows());

    extension(Node node)
    {
        /// <summary>Fills its first text from the text tables, and keeps it in the chosen language.</summary>
        public Node Reads(string key) => node.Preset<RichText>(text => text.GetOrAdd<LocalizedText>().Key = key);

        /// <summary>Fills its first text with something that is the same in every language.</summary>
        public Node Saying(string literal) => node.Preset<RichText>(text => text.Text = literal);

        public Node Aligned(TextAlignment alignment) => node.Preset<RichText>(text => text.Alignment = alignment);

        public Node Centered() => node.Aligned(TextAlignment.Center);

        public Node Muted() => node.Preset<RichText>(text => text.Color = Theme.MutedInk);

        /// <summary>Lets a text in a box of fixed size get smaller when it would not fit.</summary>
        public Node Shrinks() =>
            node.Preset<RichText>(text => (text.AutoSize, text.MinFontSize) = (true, Theme.SmallestText));
    }
}
