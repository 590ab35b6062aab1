using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The sentences of the lessons that a patient read. What she learns, and the talks that she answers, are hers and her
/// care team's; the log goes to support, so none of it belongs there. (The tests' and games' instructions are the
/// app's own words, and may be logged as the lines are played.)
/// </summary>
internal sealed class SeenSentences
{
    // Shorter texts are labels and names, which the log may well share with the screen.
    private const int Shortest = 24;
    private const int FramesBetweenLooks = 15;
    private readonly HashSet<string> _seen = [];
    private int _frames;

    public static SeenSentences Watch(Patient patient)
    {
        var seen = new SeenSentences();
        var frame = patient.RunFrame;
        patient.RunFrame = () =>
        {
            frame();
            if (++seen._frames % FramesBetweenLooks == 0)
                seen.Look();
        };
        return seen;
    }

    /// <summary>The log lines that hold a sentence that she saw, each with the sentence.</summary>
    public List<string> InLog() =>
        [
            .. Sandbox.Current.Log.SelectMany(line =>
                _seen.Where(sentence => line.Contains(sentence, StringComparison.Ordinal)).Select(s => $"{s}: {line}")
            ),
        ];

    private void Look()
    {
        if (Scenes.ActiveName != LessonRoutineScene.SceneName)
            return;
        foreach (var text in Sight.Now().Texts)
            if (text.Words.Length >= Shortest && text.Words.Contains(' '))
                _seen.Add(text.Words);
    }
}
