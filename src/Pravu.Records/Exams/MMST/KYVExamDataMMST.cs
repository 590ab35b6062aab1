using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of one motion sensitivity test: the baseline dizziness, then up to ten movements, each with the
/// dizziness after it and the seconds it took to settle, rolled up into one score.
/// </summary>
public sealed partial class KYVExamDataMMST : KyvExamData
{
    /// <summary>The four movements of the shorter screen, in the order they are done.</summary>
    public static readonly IReadOnlyList<mmSTMovement> ScreenMovements =
    [
        mmSTMovement.horizontal_head_turns,
        mmSTMovement.vertical_head_turns,
        mmSTMovement.trunk_bends,
        mmSTMovement.vor_cancellation,
    ];

    private static readonly mmSTMovement[] s_outsideTheScreen =
    [
        .. Enum.GetValues<mmSTMovement>().Except(ScreenMovements),
    ];

    public KYVExamDataMMST() => SkippedInstructions = PresentationState.NA;

    public mmSTMovement CurrentMovement { get; set; }
    public string ResponseForNA { get; } = DataParamGroup.NA;
    public mmSTMovement HighestStageCompleted_Enum { get; set; }

    /// <summary>From 1; 0 until a movement is completed.</summary>
    public int HighestStageCompleted_Number { get; set; }

    public Dictionary<mmSTMovement, MMST_MovementData> TestMovements => field ??= CreateMovements();

    /// <summary>-1 until it has been rated.</summary>
    public float BaselineIntensity { get; private set; } = -1;

    public mMST_INPUT_MODE Mode { get; set; }
    public mMST_MODE Scope { get; set; }
    public bool EndedEarlyDueToSymptoms { get; set; }
    public string NotesEntered { get; set; } = DataParamGroup.NA;

    public override string ActivityPrefix => "mmst";

    public MMST_MovementData CurrentMovementData => TestMovements[CurrentMovement];

    public void SetCurrentStage(mmSTMovement movement) => CurrentMovement = movement;

    public void SetLastCompletedStage(mmSTMovement movement)
    {
        HighestStageCompleted_Enum = movement;
        HighestStageCompleted_Number = (int)movement + 1;
        TestMovements[movement].Status = MMST_Movement_Status.COMPLETED;
    }

    public void MarkUnselectedMovements()
    {
        foreach (var movement in s_outsideTheScreen)
            TestMovements[movement].Status = MMST_Movement_Status.NOT_ATTEMPTED_UNSELECTED;
    }

    /// <summary>
    /// Marks the movements after the one that follows the highest completed one; that one is the caller's to mark.
    /// Movements left out of a screen, skipped or done keep their status: a row of the form timed again after the next
    /// one was done made the highest completed the earlier one, and the next lost its COMPLETED.
    /// </summary>
    public void MarkNextMovementsStatus(MMST_Movement_Status status)
    {
        foreach (var data in TestMovements.Values)
            if (
                (int)data.ID > HighestStageCompleted_Number
                && data.Status
                    is not (
                        MMST_Movement_Status.NOT_ATTEMPTED_UNSELECTED
                        or MMST_Movement_Status.SKIPPED
                        or MMST_Movement_Status.COMPLETED
                    )
            )
                data.Status = status;
    }

    /// <summary>
    /// Every movement that has no status yet gets this one, as the one after the last that she did where the test
    /// ended between the two: it read NOT_SET beside the others that said why they were not done.
    /// </summary>
    public void MarkMovementsLeft(MMST_Movement_Status status)
    {
        foreach (var data in TestMovements.Values.Where(data => data.Status == MMST_Movement_Status.NOT_SET))
            data.Status = status;
    }

    public void SetBaselineIntensity(float score)
    {
        Log.Info("SetBaselineIntensity: score = " + score.ToString(CultureInfo.InvariantCulture));
        BaselineIntensity = score;
        foreach (var data in TestMovements.Values)
            data.BaselineIntensity = score;
    }

    public void SetManualEntry_ReturnToBaselineDuration(mmSTMovement movement, float timeValue) =>
        TestMovements[movement].ReturnToBaselineDuration_ManualEntry = timeValue;

    /// <summary>The test keeps no opt-out attempts; kept for the tests that do.</summary>
    public void AddOptOutAttempts(MMST_Movement_Status stageStatus) { }

    public bool AnyMovementsNotCompleted => LoggedStatuses().Any(data => !data.IsCompleted);

    public bool AnyStageNotAttempted =>
        LoggedStatuses().Any(data => data.Status == MMST_Movement_Status.NOT_ATTEMPTED_DUE_TO_SYMPTOMS);

    public string ModeString =>
        Mode == mMST_INPUT_MODE.NOT_SELECTED ? DataParamGroup.NA : Mode.ToString().ToLowerInvariant();

    public string ScopeString =>
        Scope switch
        {
            mMST_MODE.FULL_TEST => "full test",
            mMST_MODE.SCREEN => "partial screening",
            _ => DataParamGroup.NA,
        };

    private static Dictionary<mmSTMovement, MMST_MovementData> CreateMovements() =>
        Enum.GetValues<mmSTMovement>()
            .ToDictionary(movement => movement, movement => new MMST_MovementData(movement, Descriptions[movement]));

    // Every walk over the movements, including this one, goes in movement order.
    private IEnumerable<MMST_MovementData> LoggedStatuses()
    {
        foreach (var data in TestMovements.Values)
        {
            Log.Info($"stage: {data.ID} Status = {data.Status}");
            yield return data;
        }
    }
}
