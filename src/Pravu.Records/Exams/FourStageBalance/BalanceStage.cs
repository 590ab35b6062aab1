/*
 * Collects the attempts at one stance and reduces them to a score and a status. StartNewAttempt
 * makes an attempt current, SetAttemptsManualEntry gives that attempt its time, and Score and
 * Report work from the attempts that have one. AddOptedOutAttempts closes the stance by filling
 * the list with attempts that were not made.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>One stance of the four-stage balance test, with up to three attempts at it.</summary>
public sealed class BalanceStage(BalanceTestStage stage, int number)
{
    public const int MostAttempts = 3;

    /// <summary>
    /// With one of these statuses the stance has no score, even if an attempt was timed. FAILED is
    /// not among them, so a failed stance still scores the seconds it was held.
    /// </summary>
    private static readonly Status_4SBT_Stage[] s_unscored =
    [
        Status_4SBT_Stage.SKIPPED,
        Status_4SBT_Stage.NOT_ATTEMPTED_FAILURE,
        Status_4SBT_Stage.NOT_ATTEMPTED_UNSAFE,
        Status_4SBT_Stage.NOT_ATTEMPTED_SKIP,
    ];

    public BalanceTestStage Stage_Enum { get; } = stage;
    public int Stage_Number { get; } = number;
    public Status_4SBT_Stage Status { get; private set; }
    public List<BalanceStage_Attempt> Attempts { get; } = [];
    public BalanceStage_Attempt? CurrentAttempt { get; private set; }

    private IEnumerable<BalanceStage_Attempt> Timed =>
        Attempts.Where(attempt => attempt.Secs_Held_Manual_Entry != null);

    /// <summary>"Test Skipped" for a stance that was not held or has no time.</summary>
    public string Score =>
        s_unscored.Contains(Status) || !Timed.Any()
            ? KyvExamData.SkippedTestResponse
            : Score_Best_Float.ToString("f2", CultureInfo.InvariantCulture);

    /// <summary>
    /// The best of the attempts, where one without a time counts as 0. Max throws on an empty list,
    /// hence the check.
    /// </summary>
    public float Score_Best_Float => Attempts.Count == 0 ? 0 : Attempts.Max(attempt => attempt.Score);

    /// <summary>Takes only while no status is set.</summary>
    public void SetStatus(Status_4SBT_Stage status)
    {
        if (Status == Status_4SBT_Stage.NOT_SET)
            Status = status;
    }

    public void StartBalanceStage() => StartNewAttempt();

    /// <summary>
    /// Numbers follow the place in the list, from 1. The limit of MostAttempts is not checked here.
    /// </summary>
    public void StartNewAttempt()
    {
        CurrentAttempt = new BalanceStage_Attempt(Stage_Enum, Attempts.Count + 1);
        Attempts.Add(CurrentAttempt);
    }

    /// <summary>
    /// Does nothing before the first attempt is started.
    /// </summary>
    public void SetAttemptsManualEntry(float manualEntry) => CurrentAttempt?.Secs_Held_Manual_Entry = manualEntry;

    /// <summary>Fills the stance up to three attempts, so that every stance reports the same rows.</summary>
    public void AddOptedOutAttempts(Status_4SBT_Stage stageStatus, Status_4SBT_Attempt attemptStatus)
    {
        SetStatus(stageStatus);
        // After one real attempt this adds numbers 2 and 3; after three it adds none.
        // CurrentAttempt stays on the last one started.
        while (Attempts.Count < MostAttempts)
            Attempts.Add(new BalanceStage_Attempt(Stage_Enum, Attempts.Count + 1) { Status = attemptStatus });
    }

    public DataParamGroup Report()
    {
        var prefix = Stage_Enum.ToString().ToLowerInvariant() + "_";
        var timed = Timed.ToList();
        // Score also reads as skipped when no attempt is timed, which keeps Min below from running
        // on an empty list. Times of 4.2 and 7.5 give a best of 7.5 and a worst of 4.2.
        var unscored = Score == KyvExamData.SkippedTestResponse;
        return new DataParamGroup()
            .AddString(prefix + "stage_name", Stage_Enum.ToString().ToLowerInvariant())
            .AddString(prefix + "score", Score)
            .AddString(prefix + "status", Status.ToString())
            .AddInt(prefix + "attempts_completed", timed.Count)
            .AddFloat(prefix + "score_best", Score_Best_Float, unscored, KyvExamData.SkippedTestResponse)
            .AddFloat(
                prefix + "score_worst",
                unscored ? 0 : timed.Min(attempt => attempt.Score),
                unscored,
                KyvExamData.SkippedTestResponse
            );
    }
}
