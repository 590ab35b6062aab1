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

    public void Init(
        string patientName,
        string headerText,
        int correctPoints,
        int possiblePoints,
        Action exitAction,
        Action retryAction,
        Action continueAction
    )
    {
        SetText("Label_Header", headerText);
        SetText("ScoreLabel", Texts.Get("lesson_quiz_button_text_score"));
        SetText(
            "ScorePoints",
            $"{correctPoints} / {possiblePoints}{Texts.Get("lesson_quiz_button_text_score_points")}"
        );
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
