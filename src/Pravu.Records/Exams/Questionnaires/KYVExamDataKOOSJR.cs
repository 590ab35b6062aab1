/*
 * Keeps a question set and two flags for each knee and works out the rest from them at every read.
 * The scores of the answered questions are summed, the sum is the index into ScoreIntervalTable,
 * and the interval score picks the band whose wording is reported. The flags decide whether a
 * knee's figures or a message stands in the outcome, so they must be set before the outcome or the
 * report is read.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of the knee questionnaire, answered for the left knee, the right knee or both. Each knee's raw sum is
/// turned into an interval score from 100 (no trouble) to 0.
/// </summary>
public sealed partial class KYVExamDataKOOSJR(IQuestionSet leftSideTestInfo, IQuestionSet rightSideTestInfo)
    : KyvExamData
{
    public const string SideNotSelectedResponse = "Side Not Selected";

    public IQuestionSet LeftSideTestInfo { get; set; } = leftSideTestInfo;
    public IQuestionSet RightSideTestInfo { get; set; } = rightSideTestInfo;
    public bool SelectedLeft { get; set; }
    public bool SelectedRight { get; set; }
    /// <summary>
    /// Both sides start as skipped, so a selected knee gives the skipped response until its flag is
    /// cleared.
    /// </summary>
    public bool SkippedLeft { get; set; } = true;
    public bool SkippedRight { get; set; } = true;

    public override string ActivityPrefix => "koosjr";

    public int ScoreRawLeft => RawSum(LeftSideTestInfo);
    public int ScoreRawRight => RawSum(RightSideTestInfo);
    public float ScoreIntervalLeft => Interval(ScoreRawLeft);
    public float ScoreIntervalRight => Interval(ScoreRawRight);
    public string OutcomeScoreLeft => SideOutcome(SelectedLeft, SkippedLeft, ScoreIntervalLeft);
    public string OutcomeScoreRight => SideOutcome(SelectedRight, SkippedRight, ScoreIntervalRight);

    /// <summary>
    /// The left knee comes first, and a side without a score still fills its place: a left raw sum
    /// of 14 with the right knee unselected gives "52.465,Side Not Selected".
    /// </summary>
    public override string OutcomeScore => OutcomeScoreLeft + "," + OutcomeScoreRight;

    /// <summary>
    /// Goes by selection alone, so a knee that was selected and then skipped is still named here.
    /// </summary>
    public string GetKneeSideSelected =>
        (SelectedLeft, SelectedRight) switch
        {
            (true, true) => "BOTH",
            (true, false) => "LEFT",
            (false, true) => "RIGHT",
            _ => SkippedTestResponse,
        };

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var group = new DataParamGroup();
        AddSide(group, "left", SelectedLeft, SkippedLeft, ScoreRawLeft, ScoreIntervalLeft);
        AddSide(group, "right", SelectedRight, SkippedRight, ScoreRawRight, ScoreIntervalRight);
        return group.AddString("knee_side_selected", GetKneeSideSelected);
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        // An unselected knee's questions are still listed, with the side message handed to their
        // Report. Ordinal order compares IDs character by character, so of two with the same
        // prefix, one ending in 10 comes before one ending in 2.
        foreach (
            var (questions, selected) in new[] { (LeftSideTestInfo, SelectedLeft), (RightSideTestInfo, SelectedRight) }
        )
        foreach (var question in questions.Questions.OrderBy(question => question.ID, StringComparer.Ordinal))
            group.Append(question.Report(selected, SideNotSelectedResponse, reportTestOrder: false));
        return group;
    }

    /// <summary>
    /// A knee with no answers sums to 0, which the table turns into 100, the best score; only the
    /// selected and skipped flags keep that figure out of the outcome.
    /// </summary>
    private static int RawSum(IQuestionSet side) =>
        side.Questions.Where(question => question.Answered).Sum(question => question.Score);

    /// <summary>A raw sum outside the table, which content with other scores could give, is held at its ends.</summary>
    private static float Interval(int rawSum) =>
        ScoreIntervalTable[Math.Clamp(rawSum, 0, ScoreIntervalTable.Count - 1)];

    private string SideOutcome(bool selected, bool skipped, float interval) =>
        !selected ? SideNotSelectedResponse
        : skipped ? SkippedTestResponse
        : interval.ToString(CultureInfo.InvariantCulture);

    private void AddSide(DataParamGroup group, string side, bool selected, bool skipped, int raw, float interval)
    {
        // Selection is tested first because the skipped flag starts as true: an unselected knee
        // would otherwise be reported as skipped.
        var (dontReport, message) = !selected ? (true, SideNotSelectedResponse) : (skipped, SkippedTestResponse);
        // Worded by the band that her results row gives the side.
        var (english, visible) = InterpretationOf(RecordPorts.Results.Band(RatedScore.KneeLeft, interval));
        group
            .AddInt("score_raw_" + side, raw, dontReport, message)
            .AddFloat("score_interval_" + side, interval, dontReport, message, 3)
            .AddString("score_interpretation_" + side, english, dontReport, message)
            .AddString("score_interpretation_" + side + "_native_language", visible, dontReport, message);
    }
}
