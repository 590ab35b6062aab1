using Pravu.Vestibular;

namespace Pravu.Workbench;

/// <summary>The acuity test without a tracker: her screen's size and distance typed, and each ring read rightly.</summary>
internal static class TourDva
{
    public static bool Step(Patient patient)
    {
        if (
            TourSteps.TypeNumber(patient, "DVA_ScreenSize/DoneButton", "SCREEN_SIZE", "24")
            || TourSteps.TypeNumber(patient, "DVA_DistanceFromScreen/DoneButton", "SCREEN_DISTANCE", Nearest())
        )
            return true;
        if (
            Hud.Existing<DVA_TestArea>("DVA_TestArea")?.TestUI is { } screen
            && screen.ArrowSection is { IsShowing: true, ArrowDirectionAction: not null }
        )
        {
            var ring = screen.DemoOptotypeDisplay.OptotypeShowing ? screen.DemoOptotypeDisplay : screen.OptotypeDisplay;
            var arrow = ring.Optotype.Angle switch
            {
                90 => "UpArrowButton",
                180 => "LeftArrowButton",
                270 => "DownArrowButton",
                _ => "RightArrowButton",
            };
            if (TourSteps.CanSeeAndPress(patient, arrow))
            {
                patient.Press(arrow).Wait(0.2f);
                return true;
            }
        }
        return TourSteps.PressFirst(patient, ["StartButton"]) || TourTests.Step(patient);
    }

    /// <summary>She sits as near as the test's words ask for her screen, the only distances that its wheels take.</summary>
    private static string Nearest() =>
        Hud.Existing<DVA_TestArea>("DVA_TestArea") is { } area
            ? $"{area.OptotypeScaler.UntrackedMinDistanceFromScreen}"
            : "30";
}
