using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of the hospital-items search game: every attempt of the lesson's visits to the game, with the best
/// share of points among those that reached the results.
/// </summary>
public sealed class KyvGameData_ItemSearch : KyvGameData
{
    private string _activityName = "";

    public Dictionary<int, GameAttemptData> AttemptData { get; set; } = [];
    public int TotalAttempts { get; set; }
    public int Input_MaxPointsWithoutBonuses { get; set; }

    public override string ActivityPrefix => _activityName;

    public int BestScore =>
        AttemptData
            .Values.Where(attempt => attempt.Completed)
            .Select(attempt => attempt.PercentCorrect)
            .DefaultIfEmpty(-1000)
            .Max();

    public int Score => BestScore;

    public bool NoCompletedAttempts => !AttemptData.Values.Any(attempt => attempt.Completed);

    public override string OutcomeScore =>
        TotalAttempts < 1 ? SkippedTestResponse : BestScore.ToString("n1", CultureInfo.InvariantCulture);

    /// <summary>The attempts given are not taken: a record always starts with none of its own.</summary>
    public void InitializeItemSearchData(string activityName, GameAttemptData[]? attemptData = null)
    {
        _activityName = activityName;
        AttemptData ??= [];
    }

    /// <summary>A number that is already there is replaced, so that no attempt is counted twice.</summary>
    public void AddAttemptData(GameAttemptData attempt) => AttemptData[attempt.ID] = attempt;

    public override DataParamGroup ReportUniqueOutputParams() =>
        new DataParamGroup()
            .AddInt("outcome_score", BestScore, NoCompletedAttempts)
            .AddInt("attempts_total", TotalAttempts);

    public override DataParamGroup ReportUniqueInputParams() =>
        new DataParamGroup().AddInt("points_max_no_bonus", Input_MaxPointsWithoutBonuses);

    public override DataParamGroup ReportUniqueItemByItemParams() =>
        AttemptData.Values.Aggregate(new DataParamGroup(), (group, attempt) => group.Append(attempt.Report()));
}
