/*
 * Shows a question's answers in the radio box and writes each press or typed word back to the
 * question's record. BringInQuestionBox ties the box's three callbacks to the handlers below, and
 * each handler changes the record first and then calls OnPageClick, whose listener reads the new
 * state. Ticks live twice, in the rows on screen and in SelectedCheckboxes, so the code that
 * clears one must clear the other.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

// The rows of a question's answers, and what each press or typed word does to its record.
public sealed partial class MultipageVerticalQuestionPage
{
    private void BringInQuestionBox(ExamQuestionData question)
    {
        // A locked divider stays where it is, whatever the height of the question.
        if (!TestInfo.LockExplanationTextDivider)
            PutDividerUnderQuestion(QuestionMaxHeight);
        Log.Info("||| MultipageVerticalQuestionPage.BringInQuestionBox() bringing in RadioQuestionBox...");
        RadioBox.BringIn(
            TestInfo.GetAnswersForQuestionVisible(question.ID),
            TestInfo.GetAnswersForQuestionEnglish(question.ID),
            PageInfo.AnswerAlignment,
            line => OnRadioAnswer(question, line),
            line => OnInlineText(question, line),
            line => OnCheckboxClick(question, line),
            hideAllDividers: false,
            TestInfo.AnswerFontSize,
            useTopPadding: true,
            TestInfo.ResponseLeftOffset,
            question.UseGridLayout,
            question.SelectedCheckboxes,
            question.AuxTextInput
        );
        // Coming back to an answered page restores the choice, found by its English text.
        if (question.Answered)
            RadioBox.SelectResponse(question.ResponseText.English);
    }

    private void OnRadioAnswer(ExamQuestionData question, RadioButtonResponseLine line)
    {
        question.ResponseText = (line.ResponseTextEnglish, line.ResponseTextVisible);
        question.Score = line.ResponseScore;
        // What was typed belongs to the answer beside which it was typed.
        if (line.HasTextInput)
            question.UpdateAuxTextInput(line.ResponseScore, false, line.TypedText);
        else
            question.ClearAuxTextInput();
        OnPageClick?.Invoke();
    }

    /// <summary>
    /// Hands on the row's own NotARadioButton flag, where OnRadioAnswer passes a fixed false.
    /// </summary>
    private void OnInlineText(ExamQuestionData question, RadioButtonResponseLine line)
    {
        question.UpdateAuxTextInput(line.ResponseScore, line.NotARadioButton, line.TypedText);
        OnPageClick?.Invoke();
    }

    /// <remarks>The row has already ticked or unticked itself.</remarks>
    private void OnCheckboxClick(ExamQuestionData question, RadioButtonResponseLine line)
    {
        // A refused tick is undone on the row alone, as the record has not taken it yet.
        if (IsOverTheLimit(question, line))
            line.ChangeSelectionState(false);
        else
        {
            // Only a tick clears other answers; unticking an exclusive answer brings none of them
            // back.
            question.SetCheckboxState(line.ResponseScore, line.Selected, line.TypedText);
            if (line.Selected && line.ExclusiveCheckboxOtherQuestionIDs.Count > 0)
                ClearAllBut(question, line);
            if (line.Selected && line.DeselectCheckboxQuestionID != "")
                ClearNamed(line);
        }
        OnPageClick?.Invoke();
    }

    /// <summary>
    /// The count does not yet include the new tick: with a maximum of 3 and three recorded, the
    /// fourth finds 3 &gt;= 3 and is refused. Unticking passes, since the row is then not selected.
    /// </summary>
    private bool IsOverTheLimit(ExamQuestionData question, RadioButtonResponseLine line) =>
        line.Selected
        && TestInfo.MaximumSelectionQuestionIDs.Contains(question.ID)
        && question.SelectedCheckboxes.Count >= TestInfo.SelectionLimitMaximum;

    /// <summary>An exclusive answer, such as "none of these", stands alone in its box and in the questions it names.</summary>
    private void ClearAllBut(ExamQuestionData question, RadioButtonResponseLine exclusive)
    {
        foreach (var other in RadioBox.ResponseLines.Where(other => other != exclusive && other.Selected))
        {
            other.ChangeSelectionState(false);
            // The record follows what she sees.
            question.SetCheckboxState(other.ResponseScore, false, "");
        }
        // Named questions change in their records only, and the answer with the exclusive one's
        // own score is kept there.
        foreach (var id in exclusive.ExclusiveCheckboxOtherQuestionIDs)
        {
            if (TestInfo.FindQuestion(id) is not { } named)
                continue;
            // The scores are copied to a list first, so that removing them does not disturb the
            // enumeration.
            foreach (
                var score in named.SelectedCheckboxes.Keys.Where(score => score != exclusive.ResponseScore).ToList()
            )
                named.SelectedCheckboxes.Remove(score);
        }
    }

    /// <summary>
    /// Unlike ClearAllBut, takes away only the answers listed by the row. An unticked row is passed
    /// over, and removing a score that is not recorded does nothing.
    /// </summary>
    private void ClearNamed(RadioButtonResponseLine line)
    {
        var named = TestInfo.FindQuestion(line.DeselectCheckboxQuestionID);
        foreach (var id in line.DeselectCheckboxResponseIDs)
        {
            RadioBox
                .ResponseLines.FirstOrDefault(other => other.Selected && other.ResponseScore == id)
                ?.ChangeSelectionState(false);
            named?.SelectedCheckboxes.Remove(id);
        }
    }
}
