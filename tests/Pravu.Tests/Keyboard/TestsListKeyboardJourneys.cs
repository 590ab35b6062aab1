using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The Tests list by her keys alone: Tab goes down it as she reads, one stop a test, its row.</summary>
public class TestsListKeyboardJourneys
{
    /// <summary>
    /// From the first test (or, back from a test, from the test she took), ticking each with Space, Tab goes row by row to the end of the list, however far it has
    /// scrolled the list, and Shift+Tab goes back up the same way. A walk saw Tab go on to the row after the
    /// next once the list scrolled, and come back up to the one it skipped, so that counting Tabs she ticked the wrong
    /// test.
    /// </summary>
    [Theory]
    [InlineData(false, 1600, 900, false)]
    [InlineData(true, 1200, 900, false)]
    [InlineData(false, 1600, 900, true)]
    [InlineData(false, 1200, 900, true)]
    [InlineData(true, 1200, 900, true)]
    public void Tab_goes_down_the_tests_and_back_one_stop_a_test_as_the_list_scrolls(
        bool spanish,
        int width,
        int height,
        bool backFromATest
    )
    {
        using var patient = Patient.SignIn(
            "tomas",
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
                p.Portal.EditProfile("tomas", profile => profile.Tokens.Add("exp_test_mffabq"));
            }
        );
        Screen.Size = new(width, height);
        if (backFromATest)
            ComeBackFromATest(patient);
        else
            patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp().Wait(1);
        var suffix = $"{width}x{height}{(spanish ? "-es" : "")}{(backFromATest ? "-back" : "")}";
        var rows = Menus.TestPage.Instance!.FindAll<SceneObject>("ActivityToggle").ConvertAll(box => box.Parent!);
        Assert.True(rows.Count > 4, $"Too few tests to scroll: {rows.Count}");
        // Back from a test she goes on from the test she took, where the ring stands; else from the first.
        var first = rows.FindIndex(row => KeyFocus.Shown == row);
        if (!backFromATest || first < 0)
            (first, _) = (0, patient.TabTo(rows[0].Path));
        // The pointer rests over the list, where her hand left the mouse, as the rows scroll under it.
        patient.MoveTo(rows[3].WorldRect.Center);

        var faults = new List<string>();
        foreach (var row in rows.Skip(first))
        {
            if (KeyFocus.Shown != row)
                faults.Add($"Tab went to {KeyFocus.Shown?.Path ?? "nothing"} where {row.Path} was next");
            faults.AddRange(ReadingOrder.Backward("Tests list"));
            if (faults.Count > 0)
                break;
            if (row == rows[^1])
                patient.Screenshot($"tests-list-tab-last-{suffix}");
            // She ticks each test on her way down, which puts the ticked tests in the pane beside the list.
            patient.PressSpace();
            if (!row.Get<Menus.ActivityTaskButton>()!.IsChecked)
                faults.Add($"Space on {row.Path} did not tick it");
            patient.PressKey(Key.Tab);
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults.Distinct()));

        // Shift+Tab goes back up the same way.
        patient.TabTo(rows[^1].Path);
        for (var at = rows.Count - 1; at >= 0 && faults.Count == 0; at--)
        {
            if (KeyFocus.Shown != rows[at])
                faults.Add($"Shift+Tab went to {KeyFocus.Shown?.Path ?? "nothing"} where {rows[at].Path} was next");
            patient.PressKey(Key.Tab, shift: true);
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults.Distinct()));
    }

    /// <summary>She takes a test from the list, skips it, and reads her way back from its results to the list.</summary>
    private static void ComeBackFromATest(Patient patient)
    {
        patient.StartQuestionnaires("mffabq").NextUntil($"{QuestionnaireRoad.Top}/Answer0");
        patient.Press("SkipTestButton").Press(SkipTestConfirmation.YesButtonName).ToTheResults();
        for (var page = 0; page < 8 && Scenes.ActiveName != Core.MainMenu.SceneName; page++)
        {
            patient.Wait(2);
            if (patient.CanPress(QuestionnaireRoad.Next))
                patient.Press(QuestionnaireRoad.Next);
        }
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).Sees("TestActivityPage/BackButton").Wait(1);
    }
}
