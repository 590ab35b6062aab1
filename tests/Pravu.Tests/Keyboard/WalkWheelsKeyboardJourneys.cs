using Pravu.ClinicalTests;
using Pravu.Workbench;
using static Pravu.Tests.SixMinuteWalkRoad;

namespace Pravu.Tests;

/// <summary>
/// On the six-minute walk's course and readings, wheels opened by keys give the ring back to her row however they
/// close: by OK, by Return, by Escape or by a tap beside them. It went to Exit test, or to Next, where a second Space
/// opened the question whether she leaves or moved her on.
/// </summary>
public class WalkWheelsKeyboardJourneys
{
    [Theory]
    [InlineData("COURSE_LOCATION", false, 1600, 900)]
    [InlineData("COURSE_LOCATION", true, 1200, 900)]
    [InlineData("hp_general_weight", false, 1600, 900)]
    [InlineData("hp_general_weight", true, 1200, 900)]
    public void Wheels_closed_any_way_give_the_ring_back_to_her_row(string row, bool spanish, int width, int height)
    {
        using var patient = SignIn(p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        Screen.Size = new(width, height);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee(row))
            patient.NextOrRate();
        patient.Wait(1);
        patient.KeysOnly = true;
        foreach (var closer in (string[])["OK", "Return", "Escape", "Beside"])
        {
            patient.TabTo(Opener(row)).PressKey(Key.Space).Wait(0.6f).Sees("OKButton");
            // A weight is taken only once she has typed hers: the wheels open at a guess.
            if (closer is "OK" or "Return" && row == "hp_general_weight")
                patient.Type("160");
            // Nor is the place that its wheel opens at a place that she chose.
            if (closer is "OK" or "Return" && row == "COURSE_LOCATION")
                patient.PressKey(Key.Down).Wait(0.3f);
            Close(patient, closer);
            patient.Wait(1).DoesNotSee("OKButton");
            var name = $"6mwt-wheels-closed-{closer.ToLowerInvariant()}-{row}{(spanish ? "-es" : "")}";
            patient.Screenshot(name);
            Assert.True(
                KeyFocus.Shown?.Path.Contains(row) == true,
                $"Closed by {closer}, the wheels left the ring on {KeyFocus.Shown?.Path ?? "nothing"}"
            );
        }
    }

    private static string Opener(string row) =>
        Test_RoutineUI.Instance.SupplimentalPanel.GetParam(row) is { UsesIDKToggle: true, GetToggleState: true }
            ? $"{row}/ParamToggle"
            : $"{row}/ValueBox";

    private static void Close(Patient patient, string closer)
    {
        switch (closer)
        {
            case "OK":
                var wheels = Scenes.FindAll<FlexibleSpinnerBase>().First(open => open.SpinnerOpen);
                for (var tab = 0; tab < 10 && !wheels.OkRinged; tab++)
                    patient.PressKey(Key.Tab);
                patient.PressKey(Key.Space);
                break;
            case "Return":
                patient.PressKey(Key.Enter);
                break;
            case "Escape":
                patient.PressKey(Key.Escape);
                break;
            default:
                // Near the corner of the screen, well clear of the wheels' card.
                var screen = Scenes.FindAll<CardioSpinnerLightbox>()[0].Object.WorldRect;
                var beside = new Vector2(screen.Left + 40, screen.Center.Y + screen.Height * 0.4f);
                for (var tap = 0; tap < 2 && patient.CanSee("OKButton"); tap++)
                    patient.TapAt(beside).Wait(0.6f);
                break;
        }
    }
}
