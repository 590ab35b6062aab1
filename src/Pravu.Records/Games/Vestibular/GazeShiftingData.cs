/*
 * Gathers what happens during one gaze-shifting game and flattens it into named values for
 * reporting. Calls that concern a target write to the last entry of TrialData, so RegisterNewTrial
 * has to come first; with no trial yet they do nothing. Report combines this state with the
 * outcome, pauses and out-of-range spans that the base record supplies. The settings are fixed at
 * construction, while the score, ball, background and cats hold defaults until they are
 * registered.
 */
namespace Pravu.Records;

/// <summary>The record of one gaze-shifting exercise.</summary>
public sealed class GazeShiftingData(
    IRecordedGazeShiftingSetup setupInfo,
    Vector2 setupScreenSizePixels,
    bool setupInstructionsShown
) : VorGameRecord(setupScreenSizePixels, setupInstructionsShown)
{
    public IRecordedGazeShiftingSetup SetupInfo { get; } = setupInfo;
    public int PointsScored { get; private set; }

    /// <summary>The band of her score, as the closing scene named it.</summary>
    public string OutcomeScoreRange { get; private set; } = "";
    /// <summary>
    /// Null until RegisterBallAndBG runs; the report then writes index 0 with an empty name, so a 0
    /// alone does not prove that a ball was chosen.
    /// </summary>
    public GSBallImageInfo? BallImageInfo { get; private set; }
    public string SelectedBGName { get; private set; } = "";
    public IReadOnlyDictionary<string, string>? CatDictionary { get; private set; }
    public IReadOnlyList<string>? SelectedCatIDs { get; private set; }
    /// <summary>
    /// Kept in order of play: the last entry is the target in play, and an entry's place gives its
    /// number in the report.
    /// </summary>
    public List<GazeShiftingTrialData> TrialData { get; } = [];

    public override string Prefix => "gaze_shift";
    public override string ActivityName => "exp_vor_exercise_gaze_shifting";

    /// <summary>
    /// The new record shares the same setup object but starts with no trials, score, ball,
    /// background or cats, so these must be registered again.
    /// </summary>
    public GazeShiftingData CopyAndClear() => new(SetupInfo, SetupScreenSizePixels, SetupInstructionsShown);

    public void RegisterNewTrial(Vector2 position, Vector2 positionPrevious) =>
        TrialData.Add(new(position, positionPrevious));

    /// <summary>
    /// Only this call marks a trial as a success. A target that never gets it still counts as a
    /// trial: 10 targets with 7 completed report a trial_total of 10 and a hits_total of 7.
    /// </summary>
    public void RegisterTrialComplete(bool perfect, int perfectHitsConsecutive, bool hitWasCombo) =>
        TrialData.LastOrDefault()?.RegisterTrialComplete(perfect, perfectHitsConsecutive, hitWasCombo);

    public void RegisterAutoInstructions() => TrialData.LastOrDefault()?.RegisterAutoInstructions();

    /// <param name="headScreenPosition">Where on the canvas the head points, from its middle, y up.</param>
    public void RegisterHeadTrackingUpdate(Vector2 headScreenPosition) =>
        TrialData.LastOrDefault()?.RegisterHeadTrackingUpdate(headScreenPosition);

    public void RegisterBallAndBG(GSBallImageInfo ballImageInfo, string backgroundName) =>
        (BallImageInfo, SelectedBGName) = (ballImageInfo, backgroundName);

    /// <summary>
    /// Both collections are kept by reference, so a later change to them by the caller would show
    /// in the report.
    /// </summary>
    public void RegisterCatsSelected(
        IReadOnlyDictionary<string, string> catDictionary,
        IReadOnlyList<string> selectedCatIDs
    ) => (CatDictionary, SelectedCatIDs) = (catDictionary, selectedCatIDs);

    public void RegisterFinalScore(int pointsScored, string outcomeScoreRange) =>
        (PointsScored, OutcomeScoreRange) = (pointsScored, outcomeScoreRange);

    public override DataParamGroup Report()
    {
        var report = OutputGroup().Append(InputGroup()).Append(PauseGroup());
        // Without the sensor the separate spans are left out, though OutputGroup still writes
        // their count and total time.
        if (SetupSensorEnabled)
            report.Append(OutOfRangeGroup(withType: true));
        // The index starts at 0 and the trial adds 1, so the first target's names begin with
        // trial_1_.
        foreach (var (trial, index) in TrialData.Select((trial, i) => (trial, i)))
            report.Append(trial.Report(index));
        return report;
    }

    /// <summary>
    /// The combo value counts the trials whose hit was part of a combo, not the length of the
    /// longest run.
    /// </summary>
    private DataParamGroup OutputGroup() =>
        TimeGroup(ActiveSeconds(SetupInfo.GameLength))
            .AddString("outcome", Outcome.ToString())
            .AddFloat("pause_time_total", PauseTimeTotal)
            .AddInt("pause_total", PauseData.Count)
            .AddInt("hits_total", TrialData.Count(trial => trial.Success))
            .AddInt("trial_total", TrialData.Count)
            .AddInt("item_chosen_ID", BallImageInfo?.ImageIndex ?? 0)
            .AddString("item_chosen_text", BallImageInfo?.ImageName ?? "")
            .AddInt("out_of_range", OutOfRangeData.Count)
            .AddFloat("out_of_range_time_total", OutOfRangeTimeTotal)
            .AddInt("distance_close", OutOfRangeCount(HEAD_DISTANCE_STATE.TOO_CLOSE))
            .AddInt("distance_far", OutOfRangeCount(HEAD_DISTANCE_STATE.TOO_FAR))
            .AddInt("points_scored", PointsScored)
            .AddString("outcome_score_range", OutcomeScoreRange)
            .AddInt("combo", TrialData.Count(trial => trial.HitWasCombo));

    /// <summary>
    /// Choices never registered are written as "Not Selected". A cat ID missing from the dictionary
    /// stands in for its own name: IDs "a" and "b" with only "a" named "Tom" give "Tom,b".
    /// </summary>
    private DataParamGroup InputGroup() =>
        new DataParamGroup()
            .AddFloat("setup_gamelength_timer_total_seconds", SetupInfo.GameLength)
            .AddString("setup_head_movement_direction", SetupInfo.MoveDirection.ToString())
            .AddString("setup_head_movement_speed", SetupInfo.MoveSpeed.ToString())
            .AddBool("setup_sensor_enabled", SetupSensorEnabled)
            .AddString("setup_target_size", SetupInfo.TargetSize.ToString())
            .AddString("setup_target_size_calculated", TargetInches(HeightShare(TargetDivisor(SetupInfo.TargetSize))))
            .AddString("setup_screen_size", ScreenInches)
            .AddString("setup_screen_distance", DistanceInches)
            .AddString("setup_background_complexity", SetupInfo.BackgroundComplexity.ToString())
            .AddString("setup_background_name", SelectedBGName is "" ? "Not Selected" : SelectedBGName)
            .AddString("setup_position", SetupPosition)
            .AddString("setup_auto_adjust_difficulty", SetupInfo.AutoAdjustDifficulty.ToString())
            .AddString("setup_cat_chosen_ID", SelectedCatIDs is { } ids ? string.Join(",", ids) : "Not Selected")
            .AddString(
                "setup_cat_chosen_text",
                SelectedCatIDs is { } chosen && CatDictionary is { } names
                    ? string.Join(",", chosen.Select(id => names.GetValueOrDefault(id, id)))
                    : "Not Selected"
            )
            .AddBool("setup_instructions_shown", SetupInstructionsShown);

    /// <summary>The share of the canvas height that a target of this size takes.</summary>
    public static int TargetDivisor(VestibularTargetSize size) =>
        size switch
        {
            VestibularTargetSize.Large => 6,
            VestibularTargetSize.Medium => 8,
            _ => 10,
        };
}
