namespace Pravu.UI;

public static partial class Kit
{
    /// <summary>The circle of a scale's row, within the band that the ring leaves in a row as low as a control.</summary>
    private const float ScaleMarkSize = 28;

    /// <summary>
    /// How far the chosen band of a scale's row keeps above and below from the row's edges: clear of the ring, which
    /// lies at the row's edges.
    /// </summary>
    private const float ChosenBandInset = UI.FocusRing.WithinRow + 2;

    /// <summary>A radio row as low as a control may be, so that a scale from 0 to 10 fits on the screen.</summary>
    public static Node ScaleRow(string name)
    {
        // The rows touch, so the ring around a row lies within it: the chosen band stands within what the ring leaves,
        // its edges whole, and the circle within the band, with the ring or without it. A band that filled the row
        // had its top and bottom edges under the ring.
        var frame = new Node("Frame")
            .Fill(new(2, ChosenBandInset, 18, ChosenBandInset))
            .Painted(Theme.PrimaryWash, Theme.ControlShape.Bordered(3, Theme.Primary));
        return MarkedRow(
                name,
                labelled: true,
                round: true,
                inset: 12 + (MarkSize - ScaleMarkSize) / 2,
                frame,
                ScaleMarkSize
            )
            .With<LayoutElement>(element => element.MinHeight = Theme.SmallestControl)
            .Preset<LayoutGroup>(group => group.Padding = group.Padding with { Right = 34 })
            .Spaced(8)
            .WashedOnHover();
    }

    /// <summary>A toggle for a row of short answers: its "Text" in the middle, and a tick in the corner when it is on.</summary>
    public static Node Tile(string name, float height)
    {
        var tick = new Node("Checkmark", Icon("Tick", "CheckBold", Theme.Paper, 20))
            .Size(30, 30)
            .Pin(Anchor.TopRight, 0, -9)
            .Painted(Theme.Primary, Sprite.Circle);
        var on = new Node("On", tick).Fill().Painted(Theme.PrimaryWash, Theme.ControlShape.Bordered(4, Theme.Primary));
        var text = Text("Text", 28, FontWeight.SemiBold).Fill(Edges.Symmetric(10, 4)).Centered().Shrinks();
        return new Node(name, on, text)
            .Tall(height)
            .Painted(Theme.Paper, Theme.ControlShape.Bordered(2, Theme.Outline))
            .Toggles();
    }

    extension(Node node)
    {
        /// <summary>Gives a <see cref="ScaleRow"/> its part of the bar that marks the scores to aim for.</summary>
        /// <param name="label">The text key that names the bar, on one of its rows only.</param>
        public Node InTargetZone(string? label) =>
            node.Add(
                new Node("Banner").DockRight(10).Floats().Painted(Theme.Success).PassesPointer(),
                label is not null
                    ? Text("TargetZone", Theme.CaptionText, FontWeight.SemiBold)
                        .Colored(Theme.Success)
                        .Reads(label)
                        .Hugs()
                    : null
            );
    }
}
