/*
 * Compares the part of the picture that a camera framing leaves to the trainer with the edge of
 * the banner facing it, and passes over lines without a known camera position, a top or lower
 * banner, or a listed framing.
 */
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>A line that moves the camera keeps the trainer clear of the banner that its words stand in.</summary>
public sealed class BannerCameraCheck : ScriptCheck
{
    protected override IEnumerable<string> ProblemsOf(ScriptLine line)
    {
        if (
            !Enum.TryParse<CameraPosition>(line["camera_position"], out var position)
            || !Enum.TryParse<TextConfigurationID>(line["alignment"], out var alignment)
            || alignment is not (TextConfigurationID.TOP_THIRD_BANNER or TextConfigurationID.LOWER_THIRD)
            || !CameraFramings.All.TryGetValue(position, out var framing)
        )
            yield break;

        var banner = TextBoxConfig.TextBoxSettings[alignment];
        var (_, bottom, top) = framing.ClearArea;
        var halfHeight = Screen.CanvasHeight / 2;
        // Heights are measured from the middle of the canvas, upwards. With a half height of 500,
        // a top of 0.6 reaches 300; a banner centred at 400 and 160 high starts at 320, so it is
        // clear. Edges that just touch also pass.
        var covered =
            alignment == TextConfigurationID.TOP_THIRD_BANNER
                ? top * halfHeight > banner.BannerPosition.Y - banner.Size.Y / 2
                : bottom * halfHeight < banner.BannerPosition.Y + banner.Size.Y / 2;
        if (covered)
            yield return $"the banner covers the trainer that {position} frames";
    }
}
