namespace Pravu.Games;

public sealed partial class is_Item
{
    /// <summary>Its size is its place's; the highlight glows a little beyond the picture.</summary>
    [Template(TemplateName)]
    private static Node Build() =>
        new Node(TemplateName, Kit.Picture(OutlineName).Fill(new Edges(-16)), Kit.Picture(ImageName).Fill())
            .Painted(Color.Clear)
            .With<Button>()
            .Element<is_Item>(showing: true);
}
