namespace Pravu.Lessons;

// A quiz's summary in the chat feed, and its three choices.
public sealed partial class LessonRoutine
{
    /// <summary>A quiz summary is in the feed; cleared with the feed.</summary>
    public bool QuizResultsShowing { get; private set; }
}
