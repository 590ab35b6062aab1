namespace Pravu.Records;

/// <summary>The record of a rating of one question, in her language and in English as its script's line asks it.</summary>
public abstract class KyvExamDataSingleQuestion(string question, string questionEnglish, string questionId)
    : KyvExamData
{
    public ExamQuestionData QuestionData { get; } =
        new(question, questionEnglish, questionId, 1, false, ExamQuestionData.QUESTION_TYPE.RADIO_BUTTONS, false);

    public int Score => QuestionData.Score;

    public override string OutcomeScore => Skipped || !QuestionData.Answered ? SkippedTestResponse : $"{Score}";

    public override DataParamGroup ReportUniqueOutputParams() =>
        new DataParamGroup().AddInt("score", Score, Skipped || !QuestionData.Answered, SkippedTestResponse);

    public override DataParamGroup ReportUniqueItemByItemParams() =>
        QuestionData.Report(new() { TestOrder = true, NativeResponse = true });
}
