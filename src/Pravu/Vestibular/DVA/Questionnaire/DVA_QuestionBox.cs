/*
 * Fills one question box from a record: Init takes the question, shows the box, writes its text
 * and answers and then sets the toggle row, which Describe builds and QuestionToggle finds by
 * name.
 */
using Pravu.Questionnaires;

namespace Pravu.Vestibular;

/// <summary>A question of the test's questionnaire: in bold, without a number, with a toggle below when asked.</summary>
public sealed class DVA_QuestionBox : MultipleChoiceQuestionBox
{
    private TogglePanel? _questionToggle;

    /// <summary>
    /// Inactive panels are searched too, because Describe builds the toggle inactive; a miss is not
    /// cached, so the next read searches again.
    /// </summary>
    public TogglePanel? QuestionToggle =>
        _questionToggle ??= FindAll<TogglePanel>(includeInactive: true)
            .Find(panel => panel.Object.Name == "QuestionToggle");

    public bool IsToggled => QuestionToggle?.Toggle.IsOn == true;

    public new bool Init(
        Records.ExamQuestionDataBase boxInfo,
        MultipleChoiceTestInfo testInfo,
        Action onAnswerClick,
        bool toggle
    )
    {
        // Without a question the box stops here, before Show and the label are reached.
        if (TakeQuestion(boxInfo, testInfo, onAnswerClick) is not { } question)
            return false;
        Show();
        QuestionLabel.Text = question.FormattedQuestionText;
        QuestionLabel.Weight = FontWeight.Bold;
        InitToggleButtons(
            testInfo.GetVisibleAnswersForQuestion(question),
            testInfo.GetEnglishAnswersForQuestion(question)
        );
        if (QuestionToggle is { } questionToggle)
        {
            questionToggle.ToggleText.Text = testInfo.ToggleText ?? "";
            questionToggle.Object.Active = toggle;
        }
        return true;
    }

    public static Node Describe(string name) =>
        Describe<DVA_QuestionBox>(
            name,
            Kit.Column("Answers", AnswerRow(), Kit.CheckBox("QuestionToggle").Inactive()).Spaced(12)
        );
}
