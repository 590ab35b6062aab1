namespace Pravu.UI;

public static partial class Kit
{
    /// <summary>Looks like a field and is a button: "Text" is a value, and pressing opens the choices.</summary>
    public static Node ValueBox(string name) =>
        new Node(
            name,
            Label("Text").Fill(new(20, 2, 62, 2)).Centered().Shrinks(),
            Icon("Icon", "UnfoldMoreHorizontal").Pin(Anchor.Right, 14)
        )
            .Painted(Theme.Paper, s_fieldShape)
            .Pressable();

    /// <summary>The frame behind the chosen row of a wheel.</summary>
    public static Node WheelBand(string name) =>
        new Node(name).Painted(Theme.PrimaryWash, Theme.ControlShape.Bordered(3, Theme.Primary));

    /// <summary>A ring around what the keys now type into, as dark and as wide as the ring of the keyboard's focus.</summary>
    public static Node FocusRing(string name) =>
        new Node(name)
            .Painted(Color.White, Theme.ControlShape.Filled(Color.Clear).Bordered(Theme.FocusWidth, Theme.Ink))
            .PassesPointer();

    /// <summary>A thin upright rule along one side of a wheel, a shade darker than its ground: the wheel's edge.</summary>
    public static Node WheelRule(string name) => new Node(name).Painted(Theme.Line, Sprite.Pill).PassesPointer();

    /// <summary>The tall confirming button at the end of an open spinner: its tick above its "Text".</summary>
    public static Node SpinnerOkButton(string name) =>
        Column(name, Icon("Icon", "Check", Theme.Paper, 40), Label("Text").Colored(Theme.Paper).Centered().Shrinks())
            .Padded(Edges.Symmetric(6, 0))
            .Spaced(6)
            .Align(Anchor.Center)
            .With<VerticalLayoutGroup>(group => group.StretchChildren = false)
            .With<ContentFitter>(fitter => fitter.FitHeight = false)
            .Painted(Theme.Primary, Theme.ControlShape)
            .With<Button>(button => button.Colors = s_filledColors)
            .Pressable();
}
