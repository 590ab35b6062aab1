using Pravu.Lessons;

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

    public override IEnumerable<Figure> Measure()
    {
        var frames = new FrameTimer();
        ScrollALongChat(Patient.OnEmptyScreen(), frames);
        return [frames.NinetyNinth($"A chat of {Lines} lines scrolled:")];
    }

    private static void ScrollALongChat(Patient patient, FrameTimer frames)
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

        patient.RunFrame = () => frames.Step();
        var travelled = 0f;
        for (var sweep = 0; sweep < 4; sweep++)
        {
            var from = routine.ChatFeed!.VerticalPosition;
            patient.Wheel("ChatFeed", sweep % 2 == 0 ? 60 : -60);
            travelled += Math.Abs(routine.ChatFeed.VerticalPosition - from);
        }

        // A feed that did not move would measure nothing. Taller lines make a longer feed, which the same wheel crosses
        // less of, so this asks only for a tenth of the way.
        if (travelled < 0.1f)
            throw new InvalidOperationException($"The chat hardly scrolled ({travelled:0.00} of the way).");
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
}
