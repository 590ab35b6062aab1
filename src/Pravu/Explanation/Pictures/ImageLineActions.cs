/*
 * Maps the picture attributes of a script line to steps that run as the line plays. Showing is
 * split in two: one step fills and places the panel, a later one reveals the picture.
 */
using Pravu.ClinicalTests;

namespace Pravu.Explanation;

/// <summary>The pictures of a line.</summary>
internal sealed class ImageLineActions : LineActions
{
    protected override Dictionary<string, Action<LineSetup>> Rows =>
        new()
        {
            ["center_image"] = AddImageEvents,
            ["hide_image"] = setup => setup.End(HideImage),
            ["image_duo"] = AddImageDuoEvents,
        };

    private static void HideImage() => Hud.Existing<ImagePanel>()?.Dismiss();

    private static void AddImageEvents(LineSetup setup)
    {
        var position = ImagePanel.PositionFor(setup.Line);
        // Without an Image tag no step is registered, not even the one that hides the picture at
        // the end.
        if (setup.Line.RequiredTag("Image") is not { } image)
            return;
        setup
            .Before(() => ImagePanel.Instance.SetImageAndDisplay(image, position))
            .Begin(() => ImagePanel.Instance.StartImageSequence());
        // With keep_image_up the picture outlasts its line, until something such as a line with
        // hide_image dismisses it.
        if (!setup.Line.Has("keep_image_up"))
            setup.End(HideImage);
    }

    private static void AddImageDuoEvents(LineSetup setup)
    {
        // A missing tag becomes "", which leaves that side's picture unchanged but blanks a
        // caption.
        string Tag(string name) => setup.Line.RequiredTag(name) ?? "";

        setup
            .Holds()
            .Before(() =>
                ImagePanelDuo.Instance.SetImagesAndDisplay(
                    Tag("LeftImage"),
                    Tag("RightImage"),
                    Tag("LeftText"),
                    Tag("RightText")
                )
            )
            .Begin(() =>
            {
                ImagePanelDuo.Instance.StartImageSequence();
                Test_RoutineUI.Instance.BringInCenterButton(Tag("CenterText"));
                Test_RoutineUI.Instance.EnableCenterButton(false);
            });
    }
}
