/*
 * Builds one radio-button question from the script line and the id that a subclass passes in, then
 * draws the outcome, the score parameter and the item report from that same question.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The record of a rating of one question, asked on its script's question line.</summary>
public abstract class KyvExamDataSingleQuestion(ExplanationLine questionLine, string questionId) : KyvExamData
{
    public ExamQuestionData QuestionData { get; } =
        new(
            questionLine.CleanLineText,
            questionLine.CleanLineTextEnglish,
            questionId,
            1,
            false,
            ExamQuestionData.QUESTION_TYPE.RADIO_BUTTONS,
            false
        );

    public int Score => QuestionData.Score;

    /// <summary>
    /// A question left unanswered is reported like a skipped test, so its Score is never given as a
    /// real result. ReportUniqueOutputParams uses the same condition, and the two must stay in
    /// step.
    /// </summary>
    public override string OutcomeScore => Skipped || !QuestionData.Answered ? SkippedTestResponse : $"{Score}";

    public override DataParamGroup ReportUniqueOutputParams() =>
        new DataParamGroup().AddInt("score", Score, Skipped || !QuestionData.Answered, SkippedTestResponse);

    public override DataParamGroup ReportUniqueItemByItemParams() =>
        QuestionData.Report(new() { TestOrder = true, NativeResponse = true });
}
