using Pravu.Records;

namespace Pravu.Vestibular;

// What every family needs to keep and report its game's record.
public partial class Explanation_VestibularExercise
{
    private bool _hasReported;

    /// <summary>The screen diagonal in inches that the patient gave in the set-up.</summary>
    protected static float EnteredScreenInches => VestibularPersistentData.Instance.VestibSetupScreenSize;

    /// <summary>The viewing distance in inches that the patient gave in the set-up.</summary>
    protected static int EnteredDistanceInches => VestibularPersistentData.Instance.VestibSetupScreenDistance;

    /// <summary>Has each rest and its end go to the record, with what the patient chose at its end.</summary>
    protected void ListenForRests(Action<bool, Exercise_Outcome> registerPause) => _registerPause = registerPause;

    protected void StopListeningForRests() => _registerPause = null;

    /// <summary>Sends the record once, whether the exercise was finished or skipped.</summary>
    protected void ReportRecord(
        string prefix,
        string activityName,
        DateTime activityStart,
        bool skipped,
        DataParamGroup report
    )
    {
        if (_hasReported)
            return;
        _hasReported = true;
        KyvData.Instance.ReportData(
            activityStart,
            VestibularExerciseRoutine.Instance?.DateTime_Start ?? activityStart,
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

    private Action<bool, Exercise_Outcome>? _registerPause;
}
