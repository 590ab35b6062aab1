/*
 * Shows the three typed questions and carries each number from its group to the question record.
 * Init must run before an entry can be recorded, since it sets QuestionInfo and the page's
 * callback; the page then calls Show, or Hide when it has answer buttons instead. A changed entry
 * comes back from its group through OnTextEntered, which updates the record and then notifies the
 * page.
 */
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The SAQ's last page: three numbers from 0 to 100 in place of answer buttons.</summary>
public sealed class SAQLastPageQuestionBox : SpawnableObject
{
    public RichText LabelMainHeading => field ??= Child<RichText>("LabelMainHeading");
    public RichText LabelQualityOfLife => field ??= Child<RichText>("LabelQualityOfLife");
    public CanvasGroup Fader => field ??= GetOrAdd<CanvasGroup>();
    /// <summary>
    /// Found on first use and then kept. A group's place in this array picks its question text and
    /// its earlier answer, and is the index under which its entry is recorded.
    /// </summary>
    public SAQLastPageQuestionGroup[] QuestionGroups => field ??= [.. FindAll<SAQLastPageQuestionGroup>()];
    public Action? OnAnswerClick { get; private set; }
    public ExamQuestionDataSAQLastPage? QuestionInfo { get; private set; }
    public int QuestionLabelLineCount => LabelMainHeading.LineCount;

    public void Init(ExamQuestionDataSAQLastPage questionInfo, MultipleChoiceTestInfo testInfo, Action onAnswerClick)
    {
        (QuestionInfo, OnAnswerClick) = (questionInfo, onAnswerClick);
        LabelMainHeading.Text = questionInfo.QuestionTextVisible;
        LabelQualityOfLife.Text = questionInfo.QualityOfLifeText;
        for (var n = 0; n < QuestionGroups.Length; n++)
        {
            // Filling a group in does not reach OnTextEntered, because the group detaches its
            // listener while it writes the earlier answer.
            QuestionGroups[n]
                .Init(
                    n,
                    questionInfo.LastPageQuestionsTextVisible,
                    questionInfo.InputCaptionText,
                    questionInfo.Answers.ElementAtOrDefault(n),
                    OnTextEntered
                );
        }
    }

    public void Show()
    {
        Object.Active = true;
        (Fader.Alpha, Fader.BlocksPointer) = (1, true);
    }

    public void Hide()
    {
        (Fader.Alpha, Fader.BlocksPointer) = (0, false);
        Object.Active = false;
    }

    public void OnTextEntered(int questionIndex, int? answerValue)
    {
        // The record is updated first, so the page's callback finds the new value there. A null is
        // passed on too: typing 101 gives null, as it is outside 0 to 100.
        QuestionInfo?.RecordAnswer(questionIndex, answerValue);
        OnAnswerClick?.Invoke();
    }

    public static Node Describe() =>
        Kit.Column(
                "LastPageQuestionBox",
                Kit.Text("LabelMainHeading", Theme.HeadingText, FontWeight.Medium),
                Kit.Body("LabelQualityOfLife").Muted(),
                SAQLastPageQuestionGroup.Describe("QuestionGroup0"),
                SAQLastPageQuestionGroup.Describe("QuestionGroup1"),
                SAQLastPageQuestionGroup.Describe("QuestionGroup2")
            )
            .Spaced(18)
            .With<CanvasGroup>()
            .With<SAQLastPageQuestionBox>();
}
