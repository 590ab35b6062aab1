using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// One timed up-and-go: a practice walk and two timed trials. Its score is the better trial, in seconds; the lower
/// the better.
/// </summary>
public sealed class KyvExamDataTUG : KyvExamData
{
    private string _activityName = "";

    public SortedDictionary<int, ExamAttemptData> QuestionData { get; } = [];
    public int PracticeAttemptCompleted { get; set; }
    public int AttemptsCompleted { get; set; }

    public override string ActivityPrefix => _activityName;

    /// <summary>
    /// The better time of the completed trials, 0 before any. A trial that was never stopped has no time, so it is not
    /// taken for the one that was completed.
    /// </summary>
    public float Score => TrialTimes.DefaultIfEmpty().Min();

    /// <summary>Nothing to draw on the history graph without a completed trial.</summary>
    public override string OutcomeScore =>
        Skipped ? SkippedTestResponse
        : TrialTimes.Count == 0 ? DataParamGroup.NA
        : Score.ToString("f2", CultureInfo.InvariantCulture);

    private List<float> TrialTimes =>
        [
            .. QuestionData
                .Values.Where(attempt => attempt.Number > 0 && attempt.IsCompleted)
                .Select(attempt => attempt.Time),
        ];

    public void InitializeTUGData(string activityName, IEnumerable<ExamAttemptData> questionData)
    {
        _activityName = activityName;
        foreach (var attempt in questionData)
            QuestionData[attempt.Number] = attempt;
    }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var noTrial = TrialTimes.Count == 0;
        var (english, visible) = InterpretationOf(RecordPorts.Results.Band(RatedScore.UpAndGo, Score));
        var times = TrialTimes;
        return new DataParamGroup()
            .AddFloat("score", Score, noTrial)
            .AddString("score_interpretation", english, noTrial)
            .AddString("score_interpretation_native_language", visible, noTrial)
            .AddInt("attempts_completed", PracticeAttemptCompleted + AttemptsCompleted)
            .AddFloat("score_best", times.DefaultIfEmpty().Min(), noTrial)
            .AddFloat("score_worst", times.DefaultIfEmpty().Max(), noTrial)
            .AddFloat("score_mean", Statistics.Mean(times), noTrial)
            .AddFloat("score_std", Statistics.StdDeviation(times), noTrial);
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var attempt in QuestionData.Values)
            group.Append(attempt.Report());
        return group;
    }
}
