/*
 * Sums the answered questions through the base class and words that sum in English and in the
 * visible language. The report takes the base's "score" entry and adds both wordings to it. Each
 * question is sent with its anchors, the middle one included, but without its place or the native
 * answer.
 */
namespace Pravu.Records;

/// <summary>The record of the COPD assessment test: the sum of its answers' scores, read in four bands.</summary>
public sealed class KYVExamDataCOPDAT(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "copdat";

    public int ScoreAsInt => SumOfScores;

    /// <summary>
    /// The bands are tested from the top down, so each needs only its lower bound: 31 and up is
    /// very high, 21 to 30 high, 10 to 20 moderate, 9 or less low.
    /// </summary>
    public (string English, string Visible) ScoreInterpretation =>
        Skipped ? SkippedTestResponseMultilingual
        : ScoreAsInt > 30 ? (GetVeryHighScoreInterpretation(true), GetVeryHighScoreInterpretation(false))
        : ScoreAsInt > 20 ? ScoreInterpretationText_High
        : ScoreAsInt >= 10 ? ScoreInterpretationText_Moderate
        : ScoreInterpretationText_Low;

    public static string GetVeryHighScoreInterpretation(bool forceEnglish)
    {
        const string key = "copdat_score_interpretation_text_very_high";
        return forceEnglish ? Texts.English(key) : Texts.Get(key);
    }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var (english, visible) = ScoreInterpretation;
        return base.ReportUniqueOutputParams()
            .AddString("score_interpretation", english, Skipped, SkippedTestResponse)
            .AddString("score_interpretation_native_language", visible, Skipped, SkippedTestResponse);
    }

    protected override DataParamGroup ReportQuestion(ExamQuestionData question) =>
        question.Report(new() { Anchors = true, CentreAnchor = true });
}
