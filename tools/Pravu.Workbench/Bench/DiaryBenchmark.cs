/*
 * Opens three diary screens twice over for one signed-in patient and sums the processor time of
 * the frames each takes. Measure walks through the menus, closing each screen before the next
 * press, while Opening swaps the patient's RunFrame for a timed one that also records the drawing
 * through Record.
 */
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// The work, in the main thread's processor time, of the diary's biggest screens from the press that opens each until
/// it has settled, for a patient with weeks of history and every part of the diary: the first time, and again.
/// </summary>
public sealed class DiaryBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();

    public override IEnumerable<Figure> Measure()
    {
        // A one-pixel image takes the place of each rendered shot, which keeps the making of its
        // pixels out of the figures.
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        using var patient = Patient.SignIn("dale");
        patient.CloseHelp().Press("DiarySubMenuButton").Wait(1).CloseHelp();
        // Both passes use the same patient and process, so the second meets whatever the first has
        // already loaded or built.
        foreach (var time in new[] { "first", "second" })
        {
            yield return Opening(
                patient,
                $"The health profile, {time} time",
                "ButtonUserProfile",
                "HealthProfileMenu/DoneButton"
            );
            patient.Press("HealthProfileMenu/DoneButton").Wait(2).CloseHelp();
            yield return Opening(
                patient,
                $"The check-in, {time} time",
                "ButtonNewDiary",
                "HealthCheckInPopup/CancelButton"
            );
            patient.Press("HealthCheckInPopup/CancelButton").Wait(1).CloseHelp();
            patient.Press("ButtonCOPDActionPlan").Wait(1).CloseHelp();
            yield return Opening(
                patient,
                $"The calendar of five weeks of days, {time} time",
                "ButtonCalendar",
                "ScrollMonthLeft"
            );
            patient.Press("DoneButton").Wait(1).Press("ButtonDone").Wait(1);
            patient.CloseHelp();
        }
    }

    private Figure Opening(Patient patient, string name, string press, string shown)
    {
        var frames = new List<double>();
        // Only the press and the wait after it run timed frames. The plain step is put back before
        // help is closed, so that neither this nor the walk to the next screen is counted.
        patient.RunFrame = () => frames.Add(ThreadClock.Milliseconds(() => World.Step(Patient.FrameSeconds, Record)));
        patient.Press(press).Wait(1);
        patient.RunFrame = () => World.Step(Patient.FrameSeconds);
        // Fails the run if the press did not bring up the expected screen, whose figure would
        // otherwise mean nothing.
        patient.CloseHelp().Sees(shown);
        // The limit binds the sum, not the slowest frame: frames of 40, 10 and 5 ms give 55, with
        // 40.0 in the name. Max needs at least one frame.
        return new($"{name}: work (slowest of {frames.Count} frames {frames.Max():0.0})", frames.Sum(), 150, "ms");
    }

    private void Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        CanvasPainter.Paint(canvas);
        _recorder.EndRecording().Dispose();
    }
}
