using Pravu.Games;
using Pravu.Vestibular;
using Pravu.Workbench;
using static Pravu.Tests.TrailsRoad;

namespace Pravu.Tests;

public class TrailsScreenJourneys
{
    /// <summary>
    /// Two monitors of one diagonal but other resolutions, in windows that take other shares of them: the record
    /// gives each monitor's own pixels and the inch they make, and the circles come out the same size on both. She
    /// types "24", as she would write it.
    /// </summary>
    [Theory]
    [InlineData(1600, 1080, 1600, 900, "80.43")]
    [InlineData(1920, 1080, 1440, 1080, "91.79")]
    public void The_circles_have_the_same_real_size_on_any_monitor_and_the_record_gives_its_pixels(
        int monitorWidth,
        int monitorHeight,
        int windowWidth,
        int windowHeight,
        string dpi
    )
    {
        using var patient = Patient.SignIn("tess");
        SimulatedDisplay
            .Install(new(monitorWidth, monitorHeight), 24)
            .SetResolution(new(windowWidth, windowHeight), fullScreen: false);
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).TypeScreenSize("24").Press(Done);
        patient.Sees(Line(2), within: 20).Press("TrailsInputSelectorUI/MouseButton");
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);

        var tutorial = Level("TrailsLevelTutorialA");
        patient.WaitUntil(() => tutorial.Buttons is [{ InputEnabled: true }, ..], 30, "the practice").Wait(1);
        patient.Screenshot($"trails-screen-{monitorWidth}x{monitorHeight}");
        var pixelsPerInch = Hud.Get<SandTrails>().PlayAreaScaler.PixelsPerInch;
        var circleInches =
            tutorial.Buttons[0].Object.WorldRect.Size.X * DisplayFacts.MonitorPixelsPerCanvasUnit / pixelsPerInch;
        Assert.Equal(0.7f, circleInches, 0.005f);

        patient.SkipTheTest();
        var value = patient.TrailsRecord();
        Assert.Equal(
            [$"{monitorWidth}", $"{monitorHeight}", dpi, "24.00"],
            [
                value("screen_resolution_pixels_width"),
                value("screen_resolution_pixels_height"),
                value("screen_resolution_dpi"),
                value("screen_size_diagonal_manual_entry_inches"),
            ]
        );
    }

    [Fact]
    public void At_her_next_test_the_size_she_gave_last_is_offered_and_can_be_taken_as_it_is()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).TypeScreenSize("24").Press(Done);
        patient.Sees(Line(2), within: 20).SkipTheTest().LeaveTheResults();
        Assert.Equal("24.0", patient.Portal.Keys("tess")[ExplanationTrailsMakingTestIntro.LastScreenSizeKey]);
        Assert.Single(patient.Portal.Records("test_trail_making_test"));

        patient.SignOut().SignInAgain().StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).AtScreen("SCREEN_SIZE/ValueBox").Sees("24.0");
        patient.Press(Done).Sees(Line(2), within: 20).Press("TrailsInputSelectorUI/MouseButton");
        patient.Sees(Line(3), within: 20).SkipTheTest();
        var records = () => patient.Portal.Records("test_trail_making_test");
        patient.WaitUntil(() => records().Count == 2, 30, "the second test's record");
        var inches = records()[1].Parameters.Single(p => p.Name == "h_tmt_screen_size_diagonal_manual_entry_inches");
        Assert.Equal("24.00", inches.Value);
    }
}
