using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The Tests list by her keys alone: Tab goes down it as she reads, one stop a test, its row.</summary>
public class TestsListKeyboardJourneys
{
    /// <summary>
    /// From the first test, ticking each with Space, Tab goes row by row to the end of the list, however far it has
    /// scrolled the list, and Shift+Tab goes back up the same way. A walk saw Tab go on to the row after the
    /// next once the list scrolled, and come back up to the one it skipped, so that counting Tabs she ticked the wrong
    /// test.
    /// </summary>
    [Theory]
    [InlineData(false, 1600, 900)]
    [InlineData(true, 1200, 900)]
    public void Tab_goes_down_the_tests_and_back_one_stop_a_test_as_the_list_scrolls(
        bool spanish,
        int width,
        int height
    )
    {
        using var patient = Patient.SignIn(
            "tomas",
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        Screen.Size = new(width, height);
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp().Wait(1);
        var suffix = $"{width}x{height}{(spanish ? "-es" : "")}";
        var rows = Menus.TestPage.Instance!.FindAll<SceneObject>("ActivityToggle").ConvertAll(box => box.Parent!);
        Assert.True(rows.Count > 4, $"Too few tests to scroll: {rows.Count}");
        patient.TabTo(rows[0].Path);
        // The pointer rests over the list, where her hand left the mouse, as the rows scroll under it.
        patient.MoveTo(rows[3].WorldRect.Center);

        var faults = new List<string>();
        foreach (var row in rows)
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
}
