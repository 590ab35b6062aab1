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
        var stops = KeyFocus.Order().FindAll(control => control.IsWithin(list.ScrollRectView.Content.Object));
        var rows = stops.FindAll(stop => !IsArrow(stop));
        Assert.True(rows.Count > 1, $"Too few tasks: {rows.Count}");
        Assert.All(rows, row => Assert.True(RowOf(row) is not null, $"{row.Path} is a stop within a task's row"));

        // One Tab a task, and one for a folder's arrow, from the first to what comes after the list.
        patient.TabTo(rows[0].Path).Screenshot("focus-task-row" + suffix);
        foreach (var next in stops.Skip(1))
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
    /// A folder's arrow opens and closes it under the pointer, so Tab stops on it too, just after its row, and Return
    /// on it opens the folder and again closes it. Passed over by Tab, it was a press that no key could make.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folders_arrow_is_a_stop_after_its_row_and_Return_on_it_opens_the_folder(bool spanish)
    {
        using var patient = LessonRoad.SignIn(
            "arlo",
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp();
        var folder = Scenes.FindAll<RowFolder>().First(row => !row.IsOpen && row.Content.Children.Count > 0);
        var head = folder.Child("Head");
        var order = KeyFocus.Order();
        var arrow = order.IndexOf(folder.ArrowButton.Object);
        Assert.True(arrow > 0, $"Tab never stops on {folder.ArrowButton.Object.Path}");
        Assert.True(order[arrow - 1].IsWithin(head), $"Tab comes to the arrow from {order[arrow - 1].Path}");

        patient.TabTo(folder.ArrowButton.Object.Path).Screenshot($"focus-folder-arrow{(spanish ? "-es" : "")}");
        patient.PressKey(Key.Enter);
        Assert.True(folder.IsOpen, "Return on the arrow did not open the folder");
        Assert.True(KeyFocus.Shown == folder.ArrowButton.Object, $"The ring went to {KeyFocus.Shown?.Path}");
        patient.Wait(1.5f).PressKey(Key.Enter);
        Assert.False(folder.IsOpen, "Return on the arrow again did not close the folder");
    }

    private static bool IsArrow(SceneObject stop) =>
        stop.FindInParents<RowFolder>() is { } folder && folder.ArrowButton.Object == stop;

    private static ActivityButtonHolder Holder(bool questionnaires) =>
        questionnaires ? TestPage.Instance!.ActivityButtonHolder : ActivitiesMenuPage.Instance!.ActivityButtonHolder;

    /// <summary>The task whose row the stop is.</summary>
    private static ActivityBaseButton? RowOf(SceneObject stop) =>
        stop.FindInParents<ActivityBaseButton>() is { } task && task.ActivityButton.Object == stop ? task : null;
}
