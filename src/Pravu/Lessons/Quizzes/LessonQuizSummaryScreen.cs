using Pravu.Menus;

namespace Pravu.Lessons;

/// <summary>A quiz's results in the chat feed: the score, a word about it, the character's face, and three ways on.</summary>
public sealed partial class LessonQuizSummaryScreen : AdaptiveUIPanel
{
    /// <summary>Truncated, so that two of three is 66. A quiz that asked nothing scores 0.</summary>
    public static int PercentCorrect(int correctPoints, int possiblePoints) =>
        possiblePoints <= 0 ? 0 : (int)((float)correctPoints / possiblePoints * 100);

    public static (string Comment, string Expression) CommentFor(int correctPoints, int possiblePoints) =>
        possiblePoints > 0 && correctPoints == possiblePoints ? ("lesson_quiz_comment_text_good", "-Smiling")
        : PercentCorrect(correctPoints, possiblePoints) > 49 ? ("lesson_quiz_comment_text_medium", "-Thinking")
        : ("lesson_quiz_comment_text_bad", "-Nervous");

    /// <summary>Her right answers of those that she gave.</summary>
    public static string ScoreWords(int correctPoints, int possiblePoints) =>
        Texts.Get("lesson_quiz_score_points").Replace("{0}", $"{correctPoints}").Replace("{1}", $"{possiblePoints}");

    /// <summary>
    /// The questions that she left to the clock or skipped, said apart from her score, so that five questions never
    /// read as three; none when she answered them all.
    /// </summary>
    public static string UnansweredWords(int unanswered) =>
        unanswered > 0 ? Texts.Get("lesson_quiz_score_unanswered").Replace("{0}", $"{unanswered}") : "";

    /// <param name="unanswered">The questions that she left unanswered, which the possible points leave out.</param>
    public void Init(
        string patientName,
        string headerText,
        int correctPoints,
        int possiblePoints,
        Action exitAction,
        Action retryAction,
        Action continueAction,
        int unanswered = 0
    )
    {
        SetText("Label_Header", headerText);
        SetText("ScoreLabel", Texts.Get("lesson_quiz_button_text_score"));
        SetText("ScorePoints", ScoreWords(correctPoints, possiblePoints));
        SetText("Label_Unanswered", UnansweredWords(unanswered));
        GetChild<RichText>("Label_Unanswered")?.Object.Active = unanswered > 0;
        var percent = PercentCorrect(correctPoints, possiblePoints);
        if (LessonRoutine.Instance?.CurrentLesson?.CurrentPhase is { } quiz)
            LessonPage.AddQuizScore(quiz.InternalName, new QuizHistory(correctPoints, possiblePoints, Clock.Now));

        var (comment, expression) = CommentFor(correctPoints, possiblePoints);
        SetText("Label_ScoreComment", Texts.Get(comment));
        if (patientName != "")
            GetChild<UIImageHelper>("Character")
                ?.SetSpriteFromAssetBundle("art_lessons_character_expressions", patientName + expression);

        Choice("ExitButton", "lesson_quiz_button_text_exit", exitAction);
        Choice("RetryButton", "lesson_quiz_button_text_retry", retryAction);
        Choice("ContinueButton", "lesson_quiz_button_text_continue", continueAction);
        Display(true);
    }

    private void Choice(string button, string textKey, Action action) =>
        SetButtonDelegateAndText(
            button,
            Texts.Get(textKey),
            () =>
            {
                action();
                Display(false);
            }
        );
}
