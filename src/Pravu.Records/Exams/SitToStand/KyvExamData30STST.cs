using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// One 30-second sit-to-stand test: the chair's height, the practice rounds and the two trials with their counted
/// stands. The score is the better trial's count; a trial in which she used her hands keeps its count but scores 0.
/// </summary>
public sealed class KyvExamData30STST : KyvExamData
{
    private string _activityName = "";

    public Dictionary<int, AttemptData_30STST> QuestionData { get; } = [];
    public Dictionary<int, AttemptData_30STST> PracticeData { get; private set; } = [];
    public bool PractiveRoundAttempted { get; set; }
    public int PracticeAttemptCompleted { get; set; }
    public int AttemptsCompleted { get; set; }
    public string ChairResponse { get; set; } = SkippedTestResponse;

    public override string ActivityPrefix => _activityName;

    /// <summary>Trial 1's score after one trial, the better of both after two, and -1 with none.</summary>
    public int BestScore => TrialScores.DefaultIfEmpty(-1).Max();

    /// <summary>She used her hands in every trial that she completed, so none is compared with others of her age.</summary>
    public bool UsedHandsInEveryTrial => CompletedTrials.Count > 0 && CompletedTrials.All(trial => trial.UsedHands);

    /// <summary>
    /// The test was skipped, or no trial was completed: the record gives no score, so her row gives no band either,
    /// even for a trial that she finished before she skipped the rest.
    /// </summary>
    public bool HasNoScore => Skipped || BestScore < 0;

    public override string OutcomeScore => HasNoScore ? SkippedTestResponse : Text(BestScore);

    /// <summary>The words of her row of the results table, in English and in her language.</summary>
    public (string English, string Visible) ScoreInterpretation =>
        RecordPorts.Results.ChairStandWords(BestScore, UsedHandsInEveryTrial);

    private List<AttemptData_30STST> CompletedTrials =>
        [.. QuestionData.Values.Take(Math.Min(AttemptsCompleted, QuestionData.Count))];

    private List<int> TrialScores => [.. CompletedTrials.Select(trial => trial.TrialScore)];

    public void InitializeSTSTData(string activityName, IEnumerable<AttemptData_30STST> questionData)
    {
        _activityName = activityName;
        foreach (var attempt in questionData)
            QuestionData[attempt.Number] = attempt;
        PracticeData = [];
        PractiveRoundAttempted = false;
    }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var scores = TrialScores.Select(score => (float)score).ToList();
        var none = HasNoScore;
        var interpretation = ScoreInterpretation;
        return new DataParamGroup()
            .AddString("score", OutcomeScore)
            .AddString("score_interpretation", interpretation.English, none, SkippedTestResponse)
            .AddString("score_interpretation_native_language", interpretation.Visible, none, SkippedTestResponse)
            .AddString("chair_height", ChairResponse)
            .AddInt("attempts_completed", AttemptsCompleted)
            .AddBool("practice_round_attempted", PractiveRoundAttempted)
            .AddInt("score_best", none ? null : (long)scores.Max(), none, SkippedTestResponse)
            .AddInt("score_worst", none ? null : (long)scores.Min(), none, SkippedTestResponse)
            .AddFloat("score_mean", Statistics.Mean(scores), none, SkippedTestResponse)
            .AddFloat("score_std", Statistics.StdDeviation(scores), none, SkippedTestResponse);
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var attempt in PracticeData.Values.Concat(QuestionData.Values))
            group.Append(attempt.Report());
        return group;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
