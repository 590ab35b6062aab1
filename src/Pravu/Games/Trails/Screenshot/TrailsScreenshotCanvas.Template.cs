namespace Pravu.Games;

public sealed partial class TrailsScreenshotCanvas
{
    public const string ScreenshotLabelTemplate = "ScreenshotLabel";

    /// <summary>A clear layer over the trails, which takes no presses.</summary>
    [Template(nameof(TrailsScreenshotCanvas))]
    private static Node Build() => new Node(nameof(TrailsScreenshotCanvas)).Fill().With<TrailsScreenshotCanvas>();

    /// <summary>A circle's count of wrong presses, in bold on a white pill.</summary>
    [Template(ScreenshotLabelTemplate)]
    private static Node Label() =>
        new Node(ScreenshotLabelTemplate, Kit.Text("Text", Theme.CaptionText, FontWeight.Bold).Centered().Fill())
            .Size(150, 34)
            .Painted(Color.White.WithAlpha(0.9f), Sprite.Pill)
            .PassesPointer();
}
