using Pravu.Core;
using Pravu.Lessons;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>The lesson chat: our own work in each frame while a patient scrolls through a conversation of 200 lines.</summary>
public sealed class LessonChatBenchmark : Benchmark
{
    private const int Lines = 200;

    private static readonly string[] s_speakers = ["Doc", "Ebbit", "Wessa", "Doc", "Coach", "Dulmi"];
    private static readonly string[] s_sayings =
    [
        "Hello! Today we look at the knee.",
        "The knee is where the thigh bone meets the shin bone. It lets your leg bend and straighten, and carries you up stairs.",
        "That helps.",
        "Cartilage covers the ends of the bones, so that they glide over each other when you move. When it wears thin, bone can rub on bone, and that can hurt.",
    ];

    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();

    public override IEnumerable<Figure> Measure()
    {
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        var patient = Patient.OnEmptyScreen();
        var frames = ScrollALongChat(patient);
        return
        [
            new(
                $"A chat of {Lines} lines scrolled: 99th-percentile frame (median {Median(frames):0.0})",
                Percentile(frames, 99),
                4,
                "ms"
            ),
        ];
    }

    private List<double> ScrollALongChat(Patient patient)
    {
        var routine = Hud.Get<LessonRoutine>();
        routine.Display(true);
        routine.DisplayRoutineUI(true);
        routine.ClearChatFeed();
        for (var i = 0; i < Lines; i++)
            Templates.Instantiate<Bubble_Chat>(nameof(Bubble_Chat), routine.ChatContent)!.Init(LineOf(i));
        patient.Step(3);
        routine.UpdateScrollComponents(0);
        patient.Step(3);

        var frames = new List<double>();
        patient.RunFrame = () => frames.Add(ThreadClock.Milliseconds(() => World.Step(Patient.FrameSeconds, Record)));
        var travelled = 0f;
        for (var sweep = 0; sweep < 4; sweep++)
        {
            var from = routine.ChatFeed!.VerticalPosition;
            patient.Wheel("ChatFeed", sweep % 2 == 0 ? 60 : -60);
            travelled += Math.Abs(routine.ChatFeed.VerticalPosition - from);
        }

        // A feed that did not move would measure nothing.
        if (travelled < 0.5f)
            throw new InvalidOperationException($"The chat hardly scrolled ({travelled:0.00} of the way).");
        return frames;
    }

    private static ConversationLine LineOf(int i)
    {
        var line = new ConversationLine("", s_sayings[i % s_sayings.Length], "bench_" + i, i);
        line.LineText = line.LineText_Native;
        line.Attributes["actor"] = s_speakers[i % s_speakers.Length];
        line.Attributes["expression"] = "Explaining";
        line.SetActor();
        return line;
    }

    private void Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        foreach (var region in _changes.Find())
            CanvasPainter.Repaint(canvas, region, App.Ground);
        _recorder.EndRecording().Dispose();
    }
}
