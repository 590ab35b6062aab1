namespace Pravu.Records;

/// <summary>
/// The record of the EQ-5D-5L: five domains, each sent as a level, and today's health on a scale from 0 to 100,
/// which is its score.
/// </summary>
public sealed class KyvExamDataEQ5D5L(IHealthScale testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    private const string HealthScaleId = "vas";

    public override string ActivityPrefix => "eq5d5l";

    public IHealthScale EQ5D5LTestInfo { get; } = testInfo;

    private const int WorstLevel = 5;

    public int ScoreAsInt => HealthScale?.Score ?? 0;

    /// <summary>One of the five questions has its worst answer, as extreme pain.</summary>
    public bool AnsweredAtWorst => Domains.Any(domain => domain is { Answered: true, Score: WorstLevel });

    public override string ScoreText => HealthScale is { Answered: true } scale ? $"{scale.Score}" : DataParamGroup.NA;

    private IEnumerable<ExamQuestionDataEQ5D5L> Domains =>
        Questions.OfType<ExamQuestionDataEQ5D5L>().Where(question => question.ID != HealthScaleId);

    private ExamQuestionData? HealthScale => Questions.Find(question => question.ID == HealthScaleId);

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var key = RecordPorts.Results.HealthTodayTextKey(ScoreAsInt, AnsweredAtWorst);
        var unrated = Skipped || HealthScale is not { Answered: true };
        var none = Skipped ? SkippedTestResponse : DataParamGroup.NA;
        return base.ReportUniqueOutputParams()
            .AddString("score_interpretation", Texts.English(key), unrated, none)
            .AddString("score_interpretation_native_language", Texts.Get(key), unrated, none)
            .AddString("vas_anchor_top", ExamQuestionData.CleanText(EQ5D5LTestInfo.SliderTopText))
            .AddString("vas_anchor_bottom", ExamQuestionData.CleanText(EQ5D5LTestInfo.SliderBottomText));
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var domain in Domains)
            group.Append(domain.Report());
        return group;
    }
}
