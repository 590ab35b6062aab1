using Pravu.Core;
using Pravu.Questionnaires;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in every frame of a multiple-choice questionnaire as a patient answers it, a page back included:
/// update, layout, finding what changed and recording the drawing, in the main thread's processor time.
/// </summary>
public sealed class QuestionnaireFrameBenchmark : Benchmark
{
    private const string Next = "RoutineNextButton";

    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();

    public override IEnumerable<Figure> Measure()
    {
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        var patient = Patient.OnEmptyScreen();
        var test = new SceneObject("Questionnaire test").Add<ExplanationTest_mFFABQ>();
        test.BeginExplanation(null);
        patient.Sees(Next, within: 30);

        // From the press that brings the questions in: the texts and the test screen were made behind a loading screen.
        var (frames, walls) = (new List<double>(), new List<double>());
        patient.RunFrame = () =>
        {
            var wall = 0.0;
            frames.Add(
                ThreadClock.Milliseconds(() => wall = Milliseconds(() => World.Step(Patient.FrameSeconds, Record)))
            );
            walls.Add(wall);
        };

        patient.Press(Next).Sees("QuestionBoxTop", within: 30);
        for (var page = 0; page < test.TestInfo.Pages.Count; page++)
        {
            patient.Press("QuestionBoxTop/Answer3").Press("QuestionBoxBottom/Answer2");
            if (page == 1)
                patient.Press("PrevButton").Press("QuestionBoxTop/Answer5").Press(Next);
            patient.Press(Next);
        }

        var name =
            $"A questionnaire's 99th-percentile frame (median {Median(frames):0.0}; wall clock {Percentile(walls, 99):0.0})";
        return
        [
            new(name, Percentile(frames, 99), 4, "ms"),
            new($"Its longest frame (wall clock {walls.Max():0})", frames.Max(), 50, "ms"),
        ];
    }

    private void Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        foreach (var region in _changes.Find())
            CanvasPainter.Repaint(canvas, region, App.Ground);
        _recorder.EndRecording().Dispose();
    }
}
