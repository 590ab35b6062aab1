/*
 * Works out the results of one leg from its attempts and words them for the report. Scores are
 * computed anew at each read from two inputs: the EnteredText of the attempts, and
 * AttemptsCompleted, which the caller has to keep in step because nothing here counts it.
 * InitializeOLST_SideData comes first, as it supplies the side and the attempts.
 * ReportUniqueOutputParams then sends the statistics and ReportUniqueItemByItemParams the single
 * attempts.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// One side of the single-leg stand: up to three timed attempts and the statistics over their confirmed times. A time
/// that does not read as a number adds nothing, but its attempt still counts in every mean.
/// </summary>
public sealed class SideData_LegStand
{
    private const string NoAttempts = "No attempts completed";
    private const string Tie = "N/A due to tie";

    private string _activityName = "";

    public string SideNotSelectedResponse { get; } = "Side Not Selected";
    public ExerciseSide Side { get; set; } = ExerciseSide.CENTER;
    public bool SideSelected { get; set; }
    /// <summary>
    /// Keyed by the attempt's Number, which starts at 1, not by its index.
    /// </summary>
    public Dictionary<int, AttemptData_LegStand> QuestionData { get; set; } = [];
    public bool PracticeAttemptCompleted { get; set; }
    public int AttemptsCompleted { get; set; }

    public string ActivityPrefix => _activityName;
    /// <summary>
    /// Any side but LEFT reads as right, the initial CENTER included, so Side has to be set before
    /// the parameters are named.
    /// </summary>
    public string SideString => Side == ExerciseSide.LEFT ? "left" : "right";
    public static string SkippedTestResponse => Texts.English("skipped_test_response");
    public static string SkippedTestResponse_NativeLanguage => Texts.Get("skipped_test_response");

    public float Score => BestScore;

    /// <summary>
    /// The seed of -1 survives when no time reads as a number, so -1 can mean nothing completed or
    /// nothing readable.
    /// </summary>
    public float BestScore => AttemptsCompleted < 1 ? -1 : Times.Aggregate(-1f, Math.Max);

    /// <summary>
    /// The order matters: a side that was not selected has no completed attempts either, and would
    /// otherwise read as skipped.
    /// </summary>
    public string OutcomeScore =>
        !SideSelected ? SideNotSelectedResponse
        : AttemptsCompleted < 1 ? SkippedTestResponse
        : F2(BestScore);

    public string ScoreInterpretation => AttemptsCompleted < 1 ? SkippedTestResponse : Texts.English(InterpretationKey);

    public string ScoreInterpretation_NativeLanguage =>
        AttemptsCompleted < 1 ? SkippedTestResponse : Texts.Get(InterpretationKey);

    /// <summary>
    /// With none completed, "0" means that the first attempt was skipped; any other status, or no
    /// first attempt at all, gives "Not Attempted".
    /// </summary>
    public string CompletedAttempts =>
        AttemptsCompleted != 0 ? AttemptsCompleted.ToString(CultureInfo.InvariantCulture)
        : Attempt(1)?.Status == AttemptStatus.SKIPPED ? "0"
        : "Not Attempted";

    /// <summary>
    /// A worst time needs at least two completed attempts, since a single one is already the best.
    /// </summary>
    public string WorstScore =>
        AttemptsCompleted switch
        {
            0 => NoAttempts,
            1 => "N/A due to the number of trials",
            _ => Times.Count == 0 ? Tie : F2(Times.Min()),
        };

    public string MiddleScore
    {
        get
        {
            if (AttemptsCompleted == 0)
                return NoAttempts;
            if (AttemptsCompleted < 3)
                return "N/A due to number of trials";
            // WorstScore may hold words instead of a time, as when no entry is readable; they fail
            // to parse and end here.
            if (!float.TryParse(WorstScore, NumberStyles.Float, CultureInfo.InvariantCulture, out var worst))
                return Tie;
            var best = BestScore;
            // Both bounds are strict: 10, 14 and 12 give 12. For 12, 12 and 15 nothing lies
            // between, so the second attempt's 12 is used, or 0 if that entry is unreadable.
            var between = Times.LastOrDefault(time => time < best && time > worst, float.NaN);
            return F2(float.IsNaN(between) ? Parse(Attempt(2)) ?? 0 : between);
        }
    }

    /// <summary>
    /// Divides by the completed attempts, not by the readable times: 10, 12 and one unreadable
    /// entry give 22 / 3, about 7.33.
    /// </summary>
    public float MeanScore => AttemptsCompleted < 1 ? 0 : SumOfScores / AttemptsCompleted;

    /// <summary>
    /// The deviation over the whole set, not a sample's n - 1: for 10, 12 and 14 the squares add up
    /// to 8, and the root of 8 / 3 is about 1.63.
    /// </summary>
    public float STDScore =>
        AttemptsCompleted < 2
            ? 0
            : MathF.Sqrt(Times.Sum(time => (time - MeanScore) * (time - MeanScore)) / AttemptsCompleted);

    public float SumOfScores => AttemptsCompleted < 1 ? 0 : Times.Sum();

    // As her results table reads the time: under 15 seconds is a higher risk of falls.
    private string InterpretationKey =>
        RecordPorts.Results.Band(RatedScore.LegStand, BestScore) == ResultBand.High
            ? "olst_score_interpretation_text_high"
            : "olst_score_interpretation_text_moderate";

    /// <summary>The times that read as numbers, in attempt order.</summary>
    private List<float> Times => [.. QuestionData.Values.Select(Parse).OfType<float>()];

    /// <summary>
    /// Sets the completed count back to 0 and replaces attempts of the same number. SideSelected
    /// and attempts under other numbers stay as they were.
    /// </summary>
    public void InitializeOLST_SideData(
        string activityName,
        ExerciseSide side,
        IEnumerable<AttemptData_LegStand> questionData
    )
    {
        (_activityName, Side, AttemptsCompleted) = (activityName, side, 0);
        foreach (var attempt in questionData)
            QuestionData[attempt.Number] = attempt;
    }

    public DataParamGroup ReportUniqueOutputParams()
    {
        var prefix = SideString + "_";
        // Every value below is computed even when there is nothing to report, a best score of
        // "-1.00" for one; this flag marks it as absent and the words say why.
        var (none, skipped) = (
            !SideSelected || AttemptsCompleted == 0,
            SideSelected ? SkippedTestResponse : SideNotSelectedResponse
        );
        var native = SideSelected ? SkippedTestResponse_NativeLanguage : SideNotSelectedResponse;
        return new DataParamGroup()
            .AddString(prefix + "score", F2(BestScore), none, skipped)
            .AddString(prefix + "score_interpretation", ScoreInterpretation, none, skipped)
            .AddString(
                prefix + "score_interpretation_native_language",
                ScoreInterpretation_NativeLanguage,
                none,
                native
            )
            .AddString(prefix + "attempts_completed", CompletedAttempts, !SideSelected, SideNotSelectedResponse)
            .AddString(prefix + "score_best", F2(BestScore), none, skipped)
            .AddString(prefix + "score_middle", MiddleScore, none, skipped)
            .AddString(prefix + "score_worst", WorstScore, none, skipped)
            .AddString(prefix + "score_mean", F2(MeanScore), none, skipped)
            .AddString(prefix + "score_std", F2(STDScore), none, skipped)
            .AddString(
                prefix + "score_all_attempts_total",
                SumOfScores.ToString(CultureInfo.InvariantCulture),
                none,
                skipped
            );
    }

    public DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var attempt in QuestionData.Values)
            group.Append(attempt.Report());
        return group;
    }

    private AttemptData_LegStand? Attempt(int number) => QuestionData.GetValueOrDefault(number);

    /// <summary>
    /// Reads with the invariant culture, so "12.5" is a time and "12,5" is not.
    /// </summary>
    private static float? Parse(AttemptData_LegStand? attempt) =>
        float.TryParse(attempt?.EnteredText, NumberStyles.Float, CultureInfo.InvariantCulture, out var time)
            ? time
            : null;

    private static string F2(float value) => value.ToString("f2", CultureInfo.InvariantCulture);
}
