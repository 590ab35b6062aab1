namespace Pravu.UI;

public static partial class Kit
{
    /// <summary>A radio row as low as a control may be, so that a scale from 0 to 10 fits on the screen.</summary>
    public static Node ScaleRow(string name)
    {
        var frame = new Node("Frame").Fill(2).Painted(Theme.PrimaryWash, Theme.ControlShape.Bordered(3, Theme.Primary));
        return MarkedRow(name, labelled: true, round: true, inset: 12, frame)
            .With<LayoutElement>(element => element.MinHeight = Theme.SmallestControl)
            .Preset<LayoutGroup>(group => group.Padding = group.Padding with { Right = 28 })
            .Spaced(8)
            .WashedOnHover();
    }

    extension(Node node)
    {
        /// <summary>Gives a <see cref="ScaleRow"/> its part of the bar that marks the scores to aim for.</summary>
        public Node InTargetZone(bool labelled) =>
            node.Add(
                new Node("Banner").DockRight(10, new(Right: 8)).Floats().Painted(Theme.Success).PassesPointer(),
                labelled
                    ? Text("TargetZone", Theme.CaptionText, FontWeight.SemiBold)
                        .Colored(Theme.Success)
                        .Reads("rops_target_zone")
                        .Hugs()
                    : null
            );
    }
}
