/*
 * Times a signed-in patient's task list, filled with 300 tasks in two groupings. Open rebuilds the
 * list, and Scroll then moves whatever the last Open left, so the listing is measured first. Both
 * end in RecordFrame, so each figure includes a world step and the recording of its drawing.
 */
using Pravu.Menus;
using Pravu.Records;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>The daily-task page with far more tasks than anyone is given.</summary>
public sealed class DailyTasksBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();

    public override IEnumerable<Figure> Measure()
    {
        using var patient = Patient.SignIn();
        var list = ActivitiesMenuPage.Instance!.ActivityButtonHolder;
        foreach (var perRoutine in new[] { 5, 1 })
        {
            // Integer division forms the groups: at 5, tasks 0 to 4 share Routine 0, making 60
            // routines; at 1, each task has its own.
            var tasks = Enumerable
                .Range(0, 300)
                .Select(index => new ActivityDataJson(ActivityTypes.RoutineExercises, "exp_exercise_biceps_curls")
                {
                    GroupTitle = $"Routine {index / perRoutine}",
                })
                .ToList();
            var name = $"300 tasks in {300 / perRoutine} routines";
            yield return new(name + ": listing them", MedianMilliseconds(() => Open(list, tasks), runs: 7), 150, "ms");
            yield return new(
                name + ": a frame of scrolling",
                MedianMilliseconds(() => Scroll(list.ScrollRectView)),
                1,
                "ms"
            );
        }
    }

    private void Open(ActivityButtonHolder list, List<ActivityDataJson> tasks)
    {
        list.RemoveAllButtons();
        list.CreateActivities(tasks);
        RecordFrame();
    }

    private void Scroll(ScrollView view)
    {
        // The taller the content, the smaller the swing: a height of 9,000 gives 0.1, so the
        // position moves between 0.4 and 0.6.
        view.VerticalPosition = 0.5f + 900 / view.Content.Height * MathF.Sin((float)Time.Now);
        RecordFrame();
    }

    private void RecordFrame()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        World.Step(1 / 60f, () => CanvasPainter.Paint(canvas));
        _recorder.EndRecording().Dispose();
    }
}
