using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Tests;

/// <summary>
/// The COPD plan's grid of symptoms by keys alone: each row of answers is one stop of Tab, so that her Tab meant for
/// the next row never lands on a worse answer of the same row, where her Space chose it.
/// </summary>
public class SymptomGridKeyboardJourneys
{
    private static readonly string[] s_rows = ["c_r_1a", "c_r_2a", "c_r_3a"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_goes_from_row_to_row_and_the_arrows_move_within_a_row(bool spanish)
    {
        using var patient = ActionPlanRoad.SignIn(spanish: spanish);
        patient.KeysOnly = true;
        patient.OpenSurvey().Sees("copd_action_plan_page1_question").Settle().Wait(1);
        var stops = patient.TabStops();
        Assert.True(
            stops.Count(stop => stop.StartsWith("Answer", StringComparison.Ordinal)) <= 6,
            $"Tab stops at: {string.Join(", ", stops)}"
        );

        // Her Space on the first row's first answer, then a Tab, is the next row's first answer, never the first
        // row's "Worse than usual".
        patient.TabTo($"{s_rows[0]}/Answer1").PressSpace().PressKey(Key.Tab);
        Assert.True(patient.HasFocus($"{s_rows[1]}/Answer1"), $"Tab from the first row went to {KeyFocus.Shown?.Path}");

        // The arrows move the ring within the row and choose nothing: only her Space does.
        patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus($"{s_rows[1]}/Answer2"), $"Right went to {KeyFocus.Shown?.Path}");
        Assert.False(patient.Find<SurveyResponse>(s_rows[1]).HasAnswer, "Right alone answered the row");
        patient.PressSpace().PressKey(Key.Tab);
        Assert.True(
            patient.HasFocus($"{s_rows[2]}/Answer1"),
            $"Tab from the second row went to {KeyFocus.Shown?.Path}"
        );

        // Back a row, Tab stands on her answer.
        patient.PressKey(Key.Tab, shift: true);
        Assert.True(patient.HasFocus($"{s_rows[1]}/Answer2"), $"Shift+Tab came to {KeyFocus.Shown?.Path}");
        patient.Screenshot("focus-symptom-grid" + (spanish ? "-es" : ""));

        var rows = s_rows.Select(row => patient.Find<SurveyResponse>(row)).ToList();
        Assert.Equal([ResultColor.GREEN, ResultColor.YELLOW], rows.Take(2).Select(row => row.SelectedResultColor));
        Assert.False(rows[2].HasAnswer);
    }
}
