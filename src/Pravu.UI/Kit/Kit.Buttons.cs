namespace Pravu.UI;

// Each is a ButtonPanel that starts shown, with the parts "Text" and, if one is named, "Icon".
// With<T>() makes it a subclass; Hidden() makes it wait for its BringIn.
public static partial class Kit
{
    // The standard tints barely show on a strong fill, and a patient should see that the press was taken.
    private static readonly StateColors s_filledColors = StateColors.Standard with
    {
        Highlighted = new(0.84f, 0.87f, 0.9f),
        Pressed = new(0.7f, 0.74f, 0.78f),
    };

    /// <summary>The one thing that the screen wants done.</summary>
    public static Node MainButton(string name, string? icon = null) => FilledButton(name, icon, Theme.Primary);

    /// <summary>Start, go, done.</summary>
    public static Node GoButton(string name, string? icon = null) => FilledButton(name, icon, Theme.Success);

    /// <summary>Stop, delete, leave without saving.</summary>
    public static Node DangerButton(string name, string? icon = null) => FilledButton(name, icon, Theme.Danger);

    /// <summary>Cancel, back, and every other second choice.</summary>
    public static Node QuietButton(string name, string? icon = null) =>
        LabelledButton(name, icon, Theme.Primary).Painted(Theme.Paper, Theme.OutlinedShape).With<CoveredLook>();

    /// <summary>A small choice that should not compete with the others.</summary>
    public static Node SoftButton(string name, string? icon = null) =>
        LabelledButton(name, icon, Theme.Primary).Painted(Theme.PrimaryWash, Theme.ControlShape).With<CoveredLook>();

    /// <summary>A round button whose icon says it all. It has no "Text".</summary>
    public static Node IconButton(string name, string icon, float size = 76) =>
        new Node(name, Icon("Icon", icon, Theme.Primary, size * 0.58f))
            .Fixed(size, size)
            .Painted(Theme.PrimaryWash, Sprite.Circle)
            .Pressable();

    /// <summary>The buttons at the foot of a dialog or a page, the main one last. Several share the width equally.</summary>
    public static Node ButtonRow(params Node[] buttons) =>
        Row("Buttons", buttons is [var only] ? [only.Hugs(380)] : buttons.Select(button => button.Grows()))
            .Align(Anchor.Center);

    private static Node FilledButton(string name, string? icon, Color fill) =>
        LabelledButton(name, icon, Theme.Paper)
            .Painted(fill, Theme.ControlShape)
            .With<Button>(button => button.Colors = s_filledColors);

    private static Node LabelledButton(string name, string? icon, Color ink) =>
        Row(name, icon is null ? null : Icon("Icon", icon, ink, 40), Label("Text").Colored(ink).Centered().Shrinks())
            .Size(320, Theme.ButtonHeight)
            .KeepsHeight()
            .Padded(Edges.Symmetric(26, 4))
            .Spaced(14)
            .Align(Anchor.Center)
            .With<HorizontalLayoutGroup>(group => group.StretchChildren = true)
            .Pressable();

    private static void DimContent(Selectable button, ControlState state)
    {
        foreach (var graphic in button.FindAll<Graphic>(includeInactive: true))
        {
            // White lettering is already faint on a faded fill.
            if (graphic != button.TargetGraphic && graphic.Color != Theme.Paper)
                graphic.Tint = Color.White.WithAlpha(state == ControlState.Disabled ? 0.5f : 1);
        }
    }

    extension(Node node)
    {
        /// <summary>Makes anything with a background a <see cref="ButtonPanel"/>: a tile, a row of a list.</summary>
        public Node Pressable() =>
            node.With<Button>(button => button.StateChanged += state => DimContent(button, state))
                .Element<ButtonPanel>(showing: true)
                .With<ButtonPanel>(panel => panel.SetPressAndReleaseSFX("", ""))
                .EscapesByName();
    }
}
