using Pravu.Records;

namespace Pravu.Vestibular;

// What every family needs to keep and report its game's record.
public partial class Explanation_VestibularExercise
{
    /// <summary>A restart plays the explanation again, and that play has a record of its own.</summary>
    private bool ReportedThisPlay { get; set; }

    /// <summary>The screen diagonal in inches that the patient gave in the set-up.</summary>
    protected static float EnteredScreenInches => UI.VOR_TestArea.ScreenSizeSection.ScreenSize;

    /// <summary>
    /// The viewing distance in inches that the patient gave: this time, or at an earlier set-up when she was not asked
    /// again, since the game is set to that one; null when she never gave one.
    /// </summary>
    protected static int? EnteredDistanceInches =>
        UI.VOR_TestArea.GameDistanceFromScreen is { WasAsked: true, Given: true } distance
            ? distance.ScreenDistance
            : StoredDistanceInches;

    private static int? StoredDistanceInches =>
        VOR_ScreenSize.SetupIsKnown && VestibularPersistentData.Instance.VestibSetupScreenDistance is > 0 and var inches
            ? inches
            : null;

    /// <summary>Has each rest and its end go to the record, with what the patient chose at its end.</summary>
    protected void ListenForRests(Action<bool, Exercise_Outcome> registerPause, Action<bool>? pauseGame = null)
    {
        UI.SetRestEvents(() =>
        {
            pauseGame?.Invoke(true);
            registerPause(true, Exercise_Outcome.NOT_ATTEMPTED);
        });
        UI.SetContinueEvents(() =>
        {
            registerPause(false, UI.LastEndRestOutcome);
            pauseGame?.Invoke(false);
        });
    }

    protected static void StopListeningForRests()
    {
        UI.ClearRestEvents();
        UI.ClearContinueEvents();
    }

    /// <summary>Completes the game's record with how she set up, and sends it.</summary>
    /// <param name="trackedDistance">
    /// Where the tracker keeps her head, in inches; null where the game keeps her in a range only, so that the record
    /// carries the distance she gave.
    /// </param>
    protected void ReportGameRecord(VorGameRecord record, int? trackedDistance)
    {
        record.SetupScreenSizeDiagonalInches = EnteredScreenInches;
        record.SetupScreenDistance = UsesEyeTracker && trackedDistance is { } tracked ? tracked : EnteredDistanceInches;
        record.SetupSensorEnabled = UsesEyeTracker;
        record.SetupPosition = PositionSelected;
        record.SetEndDatetime();
        ReportRecord(record.Prefix, record.ActivityName, record.DatetimeStart, record.Skipped, record.Report());
    }

    /// <summary>Sends the record once, whether the exercise was finished or skipped.</summary>
    protected void ReportRecord(
        string prefix,
        string activityName,
        DateTime activityStart,
        bool skipped,
        DataParamGroup report
    )
    {
        if (ReportedThisPlay)
            return;
        ReportedThisPlay = true;
        KyvData.Instance.ReportData(
            activityStart,
            VestibularRoutineLoader.RoutineDate ?? activityStart,
            VestibularRoutineLoader.CustomRoutineToLoad,
            skipped,
            activityName,
            prefix,
            this,
            null,
            Settings.JsonData,
            report
        );
    }
}
