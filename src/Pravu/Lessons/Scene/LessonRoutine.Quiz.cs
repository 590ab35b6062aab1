using Pravu.Records;

namespace Pravu.Lessons;

// A quiz's summary in the chat feed, and its three choices: leave the lessons, try the quiz again, or go on.
public sealed partial class LessonRoutine
{
    /// <summary>A quiz summary is in the feed; cleared with the feed.</summary>
    public bool QuizResultsShowing { get; private set; }

    /// <summary>The line tagged "quiz_summary_appears" brings the summary in.</summary>
    public void AddQuizSummary()
    {
        ShowRestButton(false);
        QuizResultsShowing = true;
        if (ChatContent is null || Playing is not { } quiz)
            return;
        var summary = SpawnAndParent<LessonQuizSummaryScreen>(nameof(LessonQuizSummaryScreen), ChatContent)!;
        summary.Init(
            quiz.CoursePatient,
            quiz.DisplayName,
            Conversation.CorrectResponses,
            Conversation.ResponseCount,
            ExitConversation,
            RestartConversation,
            EndConversation,
            Conversation.UnansweredResponses
        );
        UpdateScrollComponents(0.5f);
        ShowOnceLanded(summary);
        Layout.Flush();
        ShowSkipAudio(false);
    }

    /// <summary>Exit: the run ends after this quiz.</summary>
    public void ExitConversation()
    {
        Choose("Exit to Main Menu");
        SetRoutineToExit();
    }

    /// <summary>Retry: the quiz begins again with a fresh record, once this pass is reported.</summary>
    public void RestartConversation()
    {
        Choose("Retry");
        Playing?.ResetData = true;
        if (CurrentLesson?.CurrentPhase is { } component)
            component.ForceNextSiblingPhaseIndex = component.PhaseIndex;
    }

    /// <summary>Continue: the lesson goes on with its next component.</summary>
    public void EndConversation() => Choose("Continue");

    private void Choose(string buttonSelected)
    {
        if (QuizResultsShowing)
            ResumeAndScrollConversation();
        if (Playing is not { } quiz)
            return;
        quiz.LessonConversationData.Outcome = Lesson_Outcome.Completed;
        quiz.LessonConversationData.QuizSummaryScreen_ButtonSelected = buttonSelected;
        quiz.ContinueConversation();
        HideChatFeed();
    }
}
