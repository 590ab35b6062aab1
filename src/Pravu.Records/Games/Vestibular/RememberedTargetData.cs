using System.Globalization;

namespace Pravu.Records;

/// <summary>The record of one remembered-target exercise.</summary>
public sealed class RememberedTargetData(
    IRecordedRememberedTargetSetup setupInfo,
    bool setupInstructionsShown,
    Vector2 setupScreenSizePixels
) : VorGameRecord(setupScreenSizePixels, setupInstructionsShown)
{
    public IRecordedRememberedTargetSetup SetupInfo { get; } = setupInfo;
    public IRecordedCastle? Castle { get; private set; }

    /// <summary>
    /// The castle that she chose, which the record names even when she leaves before its first round, while the
    /// scored castle is not yet built.
    /// </summary>
    public string ChosenCastleID { get; set; } = "";

    /// <summary>The chosen castle's name in her language, as she read it.</summary>
    public string ChosenCastleName { get; set; } = "";
    public List<RememberedTargetTrialData> TrialData { get; } = [];

    /// <summary>The times between rounds in which the game clock stood still.</summary>
    public List<VorPauseData> TimeStoppedData { get; } = [];

    /// <summary>Whether the castle's result came before her: only a result that she saw has its words in the record.</summary>
    public bool ResultShown { get; private set; }

    public int CorrectTotal => TrialData.Count(trial => trial.Correct);
    public int IncorrectTotal => TrialData.Count(trial => trial.Incorrect);

    /// <summary>
    /// The share of her judged rounds that were right. A round that the game's end cut off before she began it stays
    /// in the record as a trial, but she got it neither right nor wrong, so it weighs nothing here.
    /// </summary>
    public double? Accuracy => AnyRoundPlayed ? 100.0 * CorrectTotal / (CorrectTotal + IncorrectTotal) : null;

    public override string Prefix => "remembered_target";
    public override string ActivityName => "exp_vor_exercise_remembered_target";

    /// <summary>A round is played once she got it right or wrong; without one, the game has no score.</summary>
    public bool AnyRoundPlayed => CorrectTotal + IncorrectTotal > 0;

    public RememberedTargetData CopyAndClear() =>
        new(SetupInfo, SetupInstructionsShown, SetupScreenSizePixels)
        {
            ChosenCastleID = ChosenCastleID,
            ChosenCastleName = ChosenCastleName,
        };

    public void RegisterTimeStoppedEvent(bool timeStopped)
    {
        if (timeStopped)
            TimeStoppedData.Add(new());
        else if (TimeStoppedData.Count > 0)
            TimeStoppedData[^1].End();
    }

    public void RegisterCastle(IRecordedCastle castle) => Castle = castle;

    public void RegisterResultShown() => ResultShown = true;

    public void RegisterNewTrial() => TrialData.Add(new(TrialData.Count + 1));

    public void RegisterTrialComplete(string sequenceType, string damageType) =>
        TrialData.LastOrDefault()?.RegisterTrialComplete(sequenceType, damageType);

    public override DataParamGroup Report()
    {
        TimeStoppedData.ForEach(span => span.EndIfOpen());
        var report = OutputGroup().Append(InputGroup()).Append(PauseGroup());
        if (SetupSensorEnabled)
            report.Append(OutOfRangeGroup(withType: true));
        foreach (var (trial, index) in TrialData.Select((trial, i) => (trial, i)))
            report.Append(trial.Report(index));
        return report;
    }

    private DataParamGroup OutputGroup()
    {
        var destroyed = Castle is { } castle
            ? Math.Round(castle.PercentageDestroyed * 100, MidpointRounding.ToEven)
            : 0;
        return TimeGroup(ActiveSeconds(SetupInfo.GameLength, TimeStoppedData))
            .AddString("outcome_score", destroyed.ToString(CultureInfo.InvariantCulture) + "%", !AnyRoundPlayed)
            // The words that she read under her result; left before it, she was told nothing.
            .AddString("outcome_score_text", ResultShown ? Castle?.FeedbackText : "")
            .AddString("outcome", Outcome.ToString())
            .AddFloat("pause_time_total", PauseTimeTotal)
            .AddInt("pause_total", PauseData.Count)
            .AddInt("sequence_correct_total", CorrectTotal)
            .AddInt("sequence_incorrect_total", IncorrectTotal)
            .AddInt("trial_total", TrialData.Count)
            .AddInt("out_of_range", OutOfRangeData.Count)
            .AddFloat("out_of_range_time_total", OutOfRangeTimeTotal)
            .AddInt("distance_close_total", OutOfRangeCount(HEAD_DISTANCE_STATE.TOO_CLOSE), !SetupSensorEnabled)
            .AddInt("distance_far_total", OutOfRangeCount(HEAD_DISTANCE_STATE.TOO_FAR), !SetupSensorEnabled)
            .AddFloat("damage", Castle is { } hit ? hit.MaxHealth - hit.CurrentHealth : 0)
            .AddFloat("accuracy", Accuracy)
            .AddInt("times_hit", Castle?.Hits ?? 0);
    }

    private DataParamGroup InputGroup() =>
        new DataParamGroup()
            .AddFloat(
                "setup_gamelength_timer_total_seconds",
                SetupInfo.GameLength,
                SetupInfo.GameLength < 0,
                "No Time Limit"
            )
            .AddBool("setup_sensor_enabled", SetupSensorEnabled)
            .AddString("setup_target_size", SetupInfo.TargetSize.ToString())
            .AddString(
                "setup_target_size_calculated",
                TargetInches(HeightShare(GazeShiftingData.TargetDivisor(SetupInfo.TargetSize)))
            )
            .AddString("setup_screen_size", ScreenInches)
            .AddString("setup_screen_distance", DistanceInches)
            .AddString("setup_position", SetupPosition)
            .AddString("setup_auto_adjust_difficulty", SetupInfo.AutoAdjustDifficulty.ToString())
            .AddString("castle_chosen_ID", Castle?.CastleID ?? ChosenCastleID)
            .AddString("castle_chosen_text", Castle?.VisibleName ?? ChosenCastleName)
            .AddBool("setup_instructions_shown", SetupInstructionsShown);
}
