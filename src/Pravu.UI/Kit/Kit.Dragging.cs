namespace Pravu.UI;

public static partial class Kit
{
    /// <summary>An outlined place that invites a drop.</summary>
    public static Node DropZone(string name, string textKey) =>
        Row(name, Icon("Icon", "PlusCircleOutline", Theme.MutedInk), Body("Text").Reads(textKey).Muted())
            .KeepsHeight()
            .Spaced(14)
            .Align(Anchor.Center)
            .Painted(Theme.Paper, Theme.ControlShape.Bordered(2, Theme.Outline))
            .PassesPointer();
}
