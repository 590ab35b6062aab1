using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of a rating scale whose script lines ask the questions: one question for each line that is read, kept
/// by that line's index. The history graphs read each question's "question_" + ID + "_score".
/// </summary>
public abstract class KyvExamDataVAS : KyvExamData
{
    private string _prefix = "";

    public SortedDictionary<int, ExamQuestionData> QuestionData { get; } = [];

    public override string ActivityPrefix => _prefix;

    /// <summary>The questions' scores in line order, joined by ",".</summary>
    public override string OutcomeScore =>
        Skipped ? SkippedTestResponse : string.Join(',', QuestionData.Values.Select(ScoreText));

    public void InitializeVASData(string prefix, params ExamQuestionData[] questions)
    {
        _prefix = prefix;
        foreach (var question in questions)
            QuestionData[question.Index] = question;
    }

    /// <summary>The real score of the question of a line, -1 while it has none.</summary>
    public float ScoreOfLine(int lineIndex) =>
        QuestionData.TryGetValue(lineIndex, out var question) ? question.ScoreFloat : -1;

    /// <summary>The key of the words of her results row, so that the record words its band as the row did.</summary>
    public Func<string>? ResultTextKey { get; set; }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        if (ResultTextKey?.Invoke() is not { } key)
            return new();
        return new DataParamGroup()
            .AddString("score_interpretation", Texts.English(key), Skipped, SkippedTestResponse)
            .AddString("score_interpretation_native_language", Texts.Get(key), Skipped, SkippedTestResponse);
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var question in QuestionData.Values)
            group.Append(question.Report(QuestionReport.Standard with { CentreAnchor = false }));
        return group;
    }

    private static string ScoreText(ExamQuestionData question) =>
        !question.Answered ? question.SkippedItemResponse
        : question.ReportFloat ? question.ScoreFloat.ToString("f2", CultureInfo.InvariantCulture)
        : question.Score.ToString(CultureInfo.InvariantCulture);
}
