/*
 * Reports a questionnaire of domains and a health slider, and takes its score from the slider
 * alone. The slider is found among the questions by its id, and the captions at its two ends are
 * sent along from the test info.
 */
using Pravu.Questionnaires;

namespace Pravu.Records;

/// <summary>
/// The record of the EQ-5D-5L: five domains, each sent as a level, and today's health on a scale from 0 to 100,
/// which is its score.
/// </summary>
public sealed class KyvExamDataEQ5D5L(MultipageVerticalTestInfoEQ5D5L testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    private const string HealthScaleId = "vas";

    public override string ActivityPrefix => "eq5d5l";

    public MultipageVerticalTestInfoEQ5D5L EQ5D5LTestInfo { get; } = testInfo;

    /// <summary>
    /// Without a health scale this is 0; ScoreText is what tells a missing or unanswered scale from
    /// a real 0.
    /// </summary>
    public int ScoreAsInt => HealthScale?.Score ?? 0;

    public override string ScoreText => HealthScale is { Answered: true } scale ? $"{scale.Score}" : DataParamGroup.NA;

    private ExamQuestionData? HealthScale => Questions.Find(question => question.ID == HealthScaleId);

    public override DataParamGroup ReportUniqueOutputParams() =>
        base.ReportUniqueOutputParams()
            .AddString("vas_anchor_top", ExamQuestionData.CleanText(EQ5D5LTestInfo.SliderTopText))
            .AddString("vas_anchor_bottom", ExamQuestionData.CleanText(EQ5D5LTestInfo.SliderBottomText));

    /// <summary>
    /// The slider is built as the same type as the domains, so only its id keeps it out of this
    /// list.
    /// </summary>
    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (
            var domain in Questions.OfType<ExamQuestionDataEQ5D5L>().Where(question => question.ID != HealthScaleId)
        )
            group.Append(domain.Report());
        return group;
    }
}
