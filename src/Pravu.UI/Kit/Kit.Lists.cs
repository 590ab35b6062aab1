namespace Pravu.UI;

// A list may have hundreds of rows, so these pieces are bare controls without animators.
public static partial class Kit
{
    private static readonly ShapeSprite s_rowShape = Theme.ControlShape.Bordered(2, Theme.Line);
    private static readonly ShapeSprite s_chosenRowShape = Theme.ControlShape.Bordered(4, Theme.Primary);

    /// <summary>A framed row that is one <see cref="Button"/>.</summary>
    public static Node ListRow(string name, params IEnumerable<Node?> children) =>
        Row(name, children).Spaced(12).Padded(Edges.Symmetric(12, 0)).Painted(Theme.Paper, s_rowShape).Clicks();

    public static void PaintListRow(Button row, bool selected, Color color) =>
        (row.Image!.Color, row.Image.Sprite) = selected ? (Theme.PrimaryWash, s_chosenRowShape) : (color, s_rowShape);

    public static Node PlainIconButton(string name, string icon) =>
        new Node(name, Icon("Icon", icon)).Fixed(ChoiceHeight, ChoiceHeight).Clicks().WashedOnHover();

    public static Node PlainCheckBox(string name)
    {
        var shape = Sprite.Rounded(10);
        var box = new Node("Box").Size(MarkSize, MarkSize).Painted(Theme.Paper, shape.Bordered(3, Theme.Outline));
        var on = new Node("On", Icon("Tick", "CheckBold", Theme.Paper, 34))
            .Size(MarkSize, MarkSize)
            .Painted(Theme.Primary, shape);
        return new Node(name, box, on)
            .Fixed(ChoiceHeight, ChoiceHeight)
            .With<Toggle>(toggle =>
            {
                toggle.OnMark = toggle.Child("On");
                toggle.ValueChanged += _ => toggle.PlayClick();
                toggle.StateChanged += state => DimContent(toggle, state);
            })
            .WashedOnHover();
    }

    /// <summary>A word on a pill, such as a row's state.</summary>
    public static Node Tag(string name) =>
        Row(name, Text("Text", Theme.SmallestText + 2, FontWeight.SemiBold).Colored(Theme.Paper))
            .Padded(Edges.Symmetric(16, 6))
            .Hugs()
            .Painted(Theme.MutedInk, Sprite.Pill);

    /// <summary>A message on a pale band with an icon before it. The name is the band's; its text is "Text".</summary>
    public static Node Note(string name, string icon, Color ink, Color wash) =>
        Row(name, Icon("Icon", icon, ink), Body("Text").Grows())
            .Spaced(16)
            .Padded(Edges.Symmetric(22, 14))
            .Painted(wash, Theme.ControlShape);

    private static void PlayClick(this Component control) =>
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_button_press_off", control);

    private static Node Clicks(this Node node) => node.With<Button>(button => button.Clicked += button.PlayClick);
}
