using Pravu.ClinicalTests;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>The knee questionnaire's choice of knee by keys alone: Left, Both and Right are one stop.</summary>
public class KneeSidesKeyboardJourneys
{
    /// <summary>
    /// Tab stops once on the three sides; the arrows move the ring along them, stop at either end and choose nothing,
    /// her Space chooses, and back by Tab the ring stands on her choice. Next then takes her to the questions.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_knees_are_one_stop_whose_arrows_move_and_whose_Space_chooses(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_koosjr");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("koosjr").NextUntil("RightToggle").Settle().Wait(1);
        string[] sides = ["LeftToggle", "BothToggle", "RightToggle"];
        var panel = Hud.Get<TogglePanel_Both>();
        string[] Chosen() =>
            [
                .. new[] { panel.LeftToggle, panel.BothToggle, panel.RightToggle }
                    .Where(t => t.IsOn)
                    .Select(t => t.Object.Name),
            ];
        var stops = patient.TabStops();
        Assert.True(stops.Count(sides.Contains) == 1, $"Tab stops at {string.Join(", ", stops)}");

        patient.TabTo("LeftToggle");
        for (var right = 0; right < 4; right++)
            patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus("RightToggle"), $"Right past the last went to {KeyFocus.Shown?.Path}");
        Assert.Empty(Chosen());
        Assert.True(Test_RoutineUI.Instance.NextWaits, "The arrows alone chose a knee");
        patient.PressKey(Key.Left).PressSpace();
        Assert.Equal(["BothToggle"], Chosen());
        patient.PressKey(Key.Left).PressKey(Key.Left);
        Assert.True(patient.HasFocus("LeftToggle"), $"Left past the first went to {KeyFocus.Shown?.Path}");
        Assert.Equal(["BothToggle"], Chosen());
        patient.Screenshot($"focus-knee-sides{(spanish ? "-es" : "")}");

        patient.TabTo(Next);
        for (var back = 0; back < 9 && !sides.Any(patient.HasFocus); back++)
            patient.PressKey(Key.Tab, shift: true);
        Assert.True(patient.HasFocus("BothToggle"), $"Back on the knees the ring is on {KeyFocus.Shown?.Path}");
        patient.Press(Next).NextUntil($"{Top}/Answer0");
    }
}
