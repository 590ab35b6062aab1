/*
 * Takes one step of the trail making test per call, for a loop that calls again until the main
 * menu is back. Step tries the screen's size, then the next circle, then the buttons, and falls
 * back on the general test steps; false means nothing was done.
 */
using Pravu.Games;

namespace Pravu.Workbench;

/// <summary>The trail making test: her screen's size, her finger, both practices and both trails, joined in order.</summary>
internal static class TourTrails
{
    private static readonly string[] s_waysThrough =
    [
        "Popovers/CloseButton",
        "Popovers/DoneButton",
        "TrailsInputSelectorUI/FingerTouchButton",
        "InstructionsBanner/ContinueButton",
    ];

    public static bool Step(Patient patient)
    {
        if (TourSteps.TypeNumber(patient, "ScreenSizeSelectorUI/DoneButton", "SCREEN_SIZE", "24"))
            return true;
        if (NextCircle() is { } circle)
        {
            patient.TapAt(circle.Object.WorldRect.Center).Wait(0.3f);
            return true;
        }
        return TourSteps.PressFirst(patient, s_waysThrough) || TourTests.Step(patient);
    }

    /// <summary>
    /// The index equals Count once a trail is finished, so the check both skips that level and
    /// keeps the lookup in range.
    /// </summary>
    private static TrailsButton? NextCircle() =>
        Hud.Existing<SandTrails>()
            ?.FindAll<TrailsLevel>()
            .Where(level => level.Object.Active && level.NextCorrectButtonIndex < level.Buttons.Count)
            .Select(level => level.Buttons[level.NextCorrectButtonIndex])
            .FirstOrDefault(button => button.InputEnabled);
}
