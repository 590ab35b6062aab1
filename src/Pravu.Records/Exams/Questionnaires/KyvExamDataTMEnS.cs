/*
 * Builds the report of a questionnaire in which one question may have several boxes ticked.
 * ReportQuestion chooses between two shapes: with no ticked box it keeps the base report and may
 * add typed text, and with ticked boxes it takes out the single-answer fields and lets
 * ReportCheckbox add a set of fields for each box. Both shapes ask TMEnSTestInfo whether an answer
 * takes typed text, and name what they add through Prefix.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of the TMEnS questionnaire. Besides each answer it sends every ticked box of a checkbox question and
/// whatever was typed beside an answer.
/// </summary>
public sealed class KyvExamDataTMEnS(IAnswerChoices testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "tmens";

    public IAnswerChoices TMEnSTestInfo { get; } = testInfo;

    /// <summary>It has no score of its own: its answers are what it sends.</summary>
    public override DataParamGroup ReportUniqueOutputParams() => new();

    public override string OutcomeScore => Skipped ? SkippedTestResponse : DataParamGroup.NA;

    protected override DataParamGroup ReportQuestion(ExamQuestionData question)
    {
        if (question.SelectedCheckboxes.Count == 0)
        {
            var group = base.ReportQuestion(question);
            // Answered is tested first, so the score of an unanswered question is never used to
            // look up a text box.
            if (question.Answered && TMEnSTestInfo.CheckResponseHasInputTextbox(question.ID, question.Score))
                group.AddString(Prefix(question) + "response_text_entry", question.AuxTextInput);
            return group;
        }

        var ticked = question.Report(new() { TestOrder = true, NativeResponse = true });
        // This must run before the loop below, whose own fields, such as
        // "question_3_checkbox_2_response", end in the same words and would be removed too.
        ticked.Params.RemoveAll(param =>
            param.ParamName.EndsWith("response", StringComparison.Ordinal)
            || param.ParamName.EndsWith("response_native_language", StringComparison.Ordinal)
            || param.ParamName.EndsWith("_score", StringComparison.Ordinal)
        );
        // Sorting by score keeps the order of the fields the same whatever order the boxes were
        // ticked in.
        foreach (var (score, typed) in question.SelectedCheckboxes.OrderBy(box => box.Key))
            ReportCheckbox(ticked, question, score, typed);
        return ticked;
    }

    private void ReportCheckbox(DataParamGroup group, ExamQuestionData question, int score, string typed)
    {
        var name = Prefix(question) + "checkbox_" + score.ToString(CultureInfo.InvariantCulture) + "_";
        group
            .AddString(name + "response", AnswerText(question, score, english: true))
            .AddString(name + "response_native_language", AnswerText(question, score, english: false));
        if (TMEnSTestInfo.CheckResponseHasInputTextbox(question.ID, score))
            group.AddString(name + "text_entry", typed);
    }

    private string AnswerText(ExamQuestionData question, int score, bool english) =>
        ExamQuestionData.CleanText(TMEnSTestInfo.AnswerText(question.ID, score, english));

    private static string Prefix(ExamQuestionData question) => "question_" + question.ID + "_";
}
