using Pravu.ClinicalTests;
using Pravu.Play;
using static Pravu.Tests.SixMinuteWalkRoad;

namespace Pravu.Tests;

/// <summary>The measurements forms of a six-minute walk, in the window sizes and languages that she may have.</summary>
public class SixMinuteWalkFormJourneys
{
    /// <summary>
    /// The rest clock after the walk stands clear of the measurements form, in both languages, in a window of 4:3, of
    /// 16:9 and of 720 lines: in Spanish at 1200x900 it lay over the form's last rows.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, true)]
    [InlineData(1200, 900, false)]
    [InlineData(1600, 900, true)]
    [InlineData(1600, 900, false)]
    [InlineData(1280, 720, true)]
    public void The_rest_clock_stands_clear_of_the_form(int width, int height, bool spanish)
    {
        using var patient = SignIn(p =>
            p.Portal.EditProfile(
                "demo",
                profile =>
                {
                    if (spanish)
                        (profile.Flags["enable_language_spanish"], profile.Flags["language_spanish_default"]) = (
                            "1",
                            "1"
                        );
                }
            )
        );
        Screen.Size = new(width, height);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.UpToTheGo().Press("StartStopButton").Wait(70).Press("PlusOneButton");
        patient.Sees("CURRENT_HEART_RATE", within: 330).Wait(2);
        patient.Screenshot($"6mwt-rest-clock-{width}x{height}" + (spanish ? "-es" : ""));
        var clock = Hud.Get<HUDClockDisplay_V4>("ClockDisplay").Object;
        var face = clock.Child("ClockBacking").WorldRect;
        var form = Test_RoutineUI.Instance.SupplimentalPanel.Object.WorldRect;
        var next = Hud.Get<ButtonPanel>("RoutineNextButton").Object.WorldRect;
        Assert.True(clock.IsActiveInHierarchy, "no rest clock");
        // In the card's foot: under the form's rows, within its edges, and beside Next.
        Assert.True(face.Top <= form.Bottom, $"the clock at {face} reaches up into the form at {form}");
        Assert.True(face.Left >= form.Left - 1, $"the clock at {face} stands out of the card left of {form.Left}");
        Assert.False(face.Overlaps(next), $"the clock at {face} lies over Next at {next}");
    }
}
