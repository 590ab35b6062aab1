/*
 * Builds the text inputs, which all come from Field: a placeholder, the typed text and a focus
 * frame over a bordered background. The public makers then add size, icon, margins and the kind of
 * content, and some override what Field set, so their steps must stay after it. Entry goes on top,
 * wrapping a field in the panel that ties it to an on-screen keypad and its limits.
 */
namespace Pravu.UI;

// Each is an InputField with the parts "Placeholder" and "Text". Reads(key) fills the placeholder.
public static partial class Kit
{
    private static readonly ShapeSprite s_fieldShape = Theme.ControlShape.Bordered(2, Theme.Outline);
    /// <summary>
    /// The clear fill matters: this frame is drawn over the field, and a solid one would hide the
    /// text.
    /// </summary>
    private static readonly ShapeSprite s_focusShape = Theme
        .ControlShape.Filled(Color.Clear)
        .Bordered(4, Theme.Primary);

    // Darkened like a button, a field would look disabled.
    private static readonly StateColors s_fieldColors = StateColors.None with
    {
        Highlighted = Color.Lerp(Theme.Paper, Theme.PrimaryWash, 0.35f),
        Disabled = StateColors.Standard.Disabled,
    };

    /// <summary>One line of text.</summary>
    public static Node TextField(string name, string? icon = null) =>
        Field(name, Theme.BodyText, TextAlignment.Left, new(icon is null ? 26 : 84, 4, 26, 4))
            .Size(640, Theme.ButtonHeight)
            .Add(icon is null ? null : Icon("Icon", icon, Theme.MutedInk, 40).Pin(Anchor.Left, 26));

    /// <summary>
    /// Naming an icon also widens the left margin from 26 to 84, which clears the icon: 26 of inset
    /// and 40 of width end at 66, leaving a gap of 18.
    /// </summary>
    public static Node PasswordField(string name) => TextField(name, "LockOutline").Accepts(InputContent.Password);

    /// <summary>Several lines, which wrap and scroll.</summary>
    public static Node TextArea(string name, float height = 210) =>
        Field(name, Theme.BodyText, TextAlignment.TopLeft, Edges.Symmetric(26, 18))
            .Size(900, height)
            .With<InputField>(input => (input.MultiLine, input.TextComponent.Wrap) = (true, true));

    /// <summary>A whole number, large and centred.</summary>
    public static Node NumberField(string name, float width = 220) =>
        Field(name, Theme.HeadingText, TextAlignment.Center, Edges.Symmetric(14, 4))
            .Fixed(width, Theme.ButtonHeight)
            .Accepts(InputContent.Integer)
            .Preset<InputText>(text => text.Weight = FontWeight.SemiBold);

    /// <summary>
    /// Placeholder and text share the margin and alignment, so typing starts where the hint stood.
    /// The placeholder keeps the body size whatever fontSize is, as in a number field. Wrapping is
    /// off here, and TextArea turns it on again. "FocusMark" comes last to lie over the others, and
    /// passes the pointer so that a press still reaches the field.
    /// </summary>
    private static Node Field(string name, float fontSize, TextAlignment alignment, Edges margin) =>
        new Node(
            name,
            Text("Placeholder", Theme.BodyText, FontWeight.Regular).Fill(margin).Aligned(alignment).Muted().Shrinks(),
            Text("Text", fontSize, FontWeight.Regular)
                .Fill(margin)
                .Aligned(alignment)
                .With<InputText>(text => text.Wrap = false),
            new Node("FocusMark").Fill().Painted(Color.White, s_focusShape).PassesPointer()
        )
            .Painted(Theme.Paper, s_fieldShape)
            .With<InputField>(input =>
                (input.FocusMark, input.Colors) = (input.Child<Image>("FocusMark"), s_fieldColors)
            );

    extension(Node node)
    {
        public Node Accepts(InputContent content) => node.Preset<InputField>(input => input.Content = content);

        /// <summary>The most characters that can be typed into its field.</summary>
        public Node Limited(int characters) => node.Preset<InputField>(input => input.CharacterLimit = characters);

        /// <summary>Makes a field, or what holds one, a <see cref="TextEntryPanel"/> that starts shown.</summary>
        public Node Entry(TextEntryConfiguration configuration, float lowerLimit = 0, float upperLimit = 0) =>
            node.Element<TextEntryPanel>(showing: true)
                .With<TextEntryPanel>(panel =>
                {
                    // Only FULL_KEYBOARD brings up the letters; any other configuration gets the
                    // number pad, so a new one that needs letters must be added to this test.
                    panel.TargetKeypad =
                        configuration == TextEntryConfiguration.FULL_KEYBOARD
                            ? KEYPAD_TYPE.KEYBOARD
                            : KEYPAD_TYPE.NUMBER_PAD;
                    panel.Configure(configuration);
                    panel.SetLimits(lowerLimit, upperLimit);
                });
    }
}
