using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A task of the day's list and of the questionnaires list is one stop of Tab, its row: Return does what a click on
/// the row does, Space what a click on its box does, and the arrows move along the tasks without choosing and stop at
/// either end.
/// </summary>
public class TaskRowKeyboardJourneys
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_task_is_one_stop_Return_opens_it_and_Space_ticks_it(bool spanish, bool questionnaires)
    {
        using var patient = Patient.SignIn(
            questionnaires ? "tomas" : "vera",
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp();
        if (questionnaires)
            patient.Press("TestButton").CloseHelp().Wait(1);
        var suffix = $"{(questionnaires ? "-questionnaires" : "")}{(spanish ? "-es" : "")}";
        var list = Holder(questionnaires);
        var rows = KeyFocus.Order().FindAll(control => control.IsWithin(list.ScrollRectView.Content.Object));
        Assert.True(rows.Count > 1, $"Too few tasks: {rows.Count}");
        Assert.All(rows, row => Assert.True(RowOf(row) is not null, $"{row.Path} is a stop within a task's row"));

        // One Tab a task, from the first to what comes after the list.
        patient.TabTo(rows[0].Path).Screenshot("focus-task-row" + suffix);
        foreach (var next in rows.Skip(1))
        {
            patient.PressKey(Key.Tab);
            Assert.True(
                KeyFocus.Shown == next,
                $"Tab went to {KeyFocus.Shown?.Path}, not to the next task {next.Path}"
            );
        }
        patient.PressKey(Key.Tab);
        Assert.True(
            KeyFocus.Shown is { } after && !after.IsWithin(list.ScrollRectView.Object),
            $"Tab from the last task went to {KeyFocus.Shown?.Path}, not past the list"
        );

        // The arrows move along the tasks and choose nothing.
        patient.TabTo(rows[0].Path).PressKey(Key.Down);
        Assert.True(KeyFocus.Shown == rows[1], $"Down from the first task went to {KeyFocus.Shown?.Path}");
        Assert.False(RowOf(rows[1])!.IsSelected, "Down opened the task");
        patient.PressKey(Key.Up);
        Assert.True(KeyFocus.Shown == rows[0], $"Up went to {KeyFocus.Shown?.Path}");

        // At either end they stop, as a set of choices does: going round, Up from the first task went to the last.
        patient.PressKey(Key.Up);
        Assert.True(KeyFocus.Shown == rows[0], $"Up from the first task went to {KeyFocus.Shown?.Path}");
        patient.TabTo(rows[^1].Path).PressKey(Key.Down);
        Assert.True(KeyFocus.Shown == rows[^1], $"Down from the last task went to {KeyFocus.Shown?.Path}");

        // Space presses the box, as a click on the box does: it ticks the task and opens nothing, and again unticks it.
        var stop = rows.Find(row => RowOf(row) is ActivityTaskButton { ActivityToggle.Object.Active: true })!;
        var task = (ActivityTaskButton)RowOf(stop)!;
        patient.TabTo(stop.Path);
        var ticked = task.IsChecked;
        patient.PressKey(Key.Space);
        Assert.True(task.IsChecked != ticked, "Space did not press the box");
        Assert.False(task.IsSelected, "Space opened the task");
        Assert.True(KeyFocus.Shown == stop, $"Space moved the ring to {KeyFocus.Shown?.Path}");
        patient.Screenshot("focus-task-ticked" + suffix);
        patient.PressKey(Key.Space);
        Assert.True(task.IsChecked == ticked, "Space again did not press the box again");

        // Return presses the row, as a click on it does: the task opens, and is ticked.
        patient.PressKey(Key.Enter).CloseHelp();
        Assert.True(task.IsSelected, "Return did not open the task");
        Assert.True(task.IsChecked, "Return did not tick the task as a click on its row does");
        patient.Screenshot("focus-task-opened" + suffix);
    }

    /// <summary>
    /// A test on the tests page has nothing to open: Return ticks and unticks it, as Space does, and the ring stays on
    /// it. A Return ticked it and never unticked it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_to_choose_has_nothing_to_open_Return_ticks_and_unticks_it_as_Space_does(bool spanish)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp().Wait(1);
        var page = TestPage.Instance!;
        var test = page.ActivityButtonHolder.ButtonActivityList.First(row => row.ActivityToggle.Object.Active);
        var stop = test.ActivityButton.Object;
        patient.TabTo(stop.Path);
        var suffix = spanish ? "-es" : "";
        (Key Key, bool Ticked)[] presses =
        [
            (Key.Enter, true),
            (Key.Enter, false),
            (Key.Enter, true),
            (Key.Space, false),
            (Key.Space, true),
            (Key.Enter, false),
        ];
        foreach (var (key, ticked) in presses)
        {
            patient.PressKey(key);
            Assert.True(
                test.IsChecked == ticked,
                $"{key} left {test.ActivityVisibleName} {(test.IsChecked ? "ticked" : "unticked")}"
            );
            Assert.True(
                page.CheckActivityInfoList.Count == (ticked ? 1 : 0),
                $"{page.CheckActivityInfoList.Count} chosen after {key}"
            );
            Assert.True(KeyFocus.Shown == stop, $"{key} moved the ring to {KeyFocus.Shown?.Path}");
            // Ticked by her Return, the test's card shows what it is, as after a click on its row.
            if (ticked && key == Key.Enter)
                Assert.True(page.ActivityButtonHolder.CurrentActiveButton == test, "Her Return did not show the test");
            patient.Screenshot($"focus-test-{(ticked ? "ticked" : "unticked")}-by-{key}{suffix}".ToLowerInvariant());
        }
    }

    private static ActivityButtonHolder Holder(bool questionnaires) =>
        questionnaires ? TestPage.Instance!.ActivityButtonHolder : ActivitiesMenuPage.Instance!.ActivityButtonHolder;

    /// <summary>The task whose row the stop is.</summary>
    private static ActivityBaseButton? RowOf(SceneObject stop) =>
        stop.FindInParents<ActivityBaseButton>() is { } task && task.ActivityButton.Object == stop ? task : null;
}
