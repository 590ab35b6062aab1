/*
 * Holds the frame of a test run: Test clears the recorded data, counts down, starts tracking,
 * waits for all the trials, closes the section and saves. Subclasses shape it through the virtual
 * switches and by choosing the head directions, the records that take the results and what follows
 * the end. The handle of each nested routine is kept here, so that StopTest can end the run at
 * whatever layer it has reached.
 */
using Pravu.Records;
using static Pravu.Records.HeadTracking;

namespace Pravu.Vestibular;

/// <summary>
/// The acuity test: levels of optotype size from the largest down, each a shuffled set of trials of up to three
/// appearances of the ring. A head direction whose three trials of a level are all wrong is not tested again.
/// </summary>
public abstract partial class DVA_SubExp_TestBase(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    /// <summary>
    /// Also sets when the flashing routine stops the beat and starts waiting to remind her, which
    /// is after the third appearance.
    /// </summary>
    public const int OPTOTYPE_FLASHES_PER_TRIAL = 3;
    /// <summary>
    /// Compared with the wrong answers for one direction in one level, so it has to equal the three
    /// trials that DVA_HeadMovementBucket gives.
    /// </summary>
    public const int TRIALS_PER_LEVEL = 3;
    public const float WARNING_COOLDOWN_TIME = 0.5f;

    public RoutineHandle? FlashOptotypeCoroutine { get; private set; }
    public RoutineHandle? TrialCoroutine { get; private set; }
    public RoutineHandle? TrialsForOptotypeSizeCoroutine { get; private set; }
    public RoutineHandle? AllTrialsCoroutine { get; private set; }
    public RoutineHandle? TestCoroutine { get; private set; }

    public virtual bool FlashOptotypeOnAndOff => true;
    public virtual bool ShowLateResponseErrors => true;
    public virtual bool ShowHeadDPSErrors => true;
    public virtual bool ShowHeadDistanceErrors => true;
    public virtual bool RecordOptotypeDataEveryFlash => true;
    public virtual bool UseMetronome => true;

    /// <summary>
    /// By default a level is three trials of NONE. Three misses put NONE among the failed
    /// directions, the next bucket is empty, and the test ends.
    /// </summary>
    public virtual DVA_HeadMovementBucket GetHeadMovementBucket(
        bool isUserUsingSensor,
        List<RELATIVE_DIRECTIONS> failedDirections
    ) => new([RELATIVE_DIRECTIONS.NONE], failedDirections, false);

    /// <summary>With the tracker, the head must be in place, fast enough and turning towards the side tested.</summary>
    public virtual bool ReadyToUnlockOptotoype(RELATIVE_DIRECTIONS headTargetDirection) =>
        !IsUserUsingSensor
        || HeadIsPlaced && TestArea.InTargetDPSRange && TestArea.CurrentHeadMovementDirection == headTargetDirection;

    /// <summary>
    /// Overrides call this first, so the flashing and the test section have ended before the
    /// explanation goes on.
    /// </summary>
    public virtual void EndOfTestSection()
    {
        StopFlashOptotype();
        TestArea.EndTestSection();
    }

    public virtual DVA_ConditionData? GetConditionData(RELATIVE_DIRECTIONS headMovementTargetDirection) => null;

    public virtual List<DVA_ConditionData> GetAllConditionDataForThisTest() => [];

    protected bool HeadIsPlaced
    {
        get
        {
            // An overdue answer also counts as not placed, so with the sensor no further
            // appearance starts while the display waits for one.
            var display = TestArea.ErrorDisplay;
            return display.HeadDistanceState == HEAD_DISTANCE_STATE.IN_RANGE
                && !display.HeadIsTooSlow
                && !display.WaitingForAnswer
                && TestArea.HeadInPosition;
        }
    }

    public Routine Test(HEAD_AXIS headTrackingAxis)
    {
        VestibularLocalDataSaver.ClearData();
        VestibularLocalDataSaver.Write("dva_test_start", "");
        TestArea.TestUI.UpdateDistanceCheckPosition(false);
        TestArea.SetScreenSizeLimits();
        StartMetronome();
        // Tracking starts only after the countdown, while the beat is already running during it.
        yield return TestArea.TestUI.RunCountdown();
        TestArea.StartTracking(
            headTrackingAxis,
            IsUserUsingSensor && ShowHeadDPSErrors,
            IsUserUsingSensor && ShowHeadDistanceErrors,
            true
        );
        // The section is closed and the data saved only after the last trial. A run ended by
        // StopTest never gets as far as saving.
        yield return RunAllTrials();
        EndOfTestSection();
        VestibularLocalDataSaver.Write("dva_test_end", "");
        VestibularLocalDataSaver.SaveData("dva");
    }

    public void StartTest(HEAD_AXIS headTrackingAxis) => TestCoroutine = Run(Test(headTrackingAxis));

    public RoutineHandle RunTest(HEAD_AXIS headTrackingAxis) => TestCoroutine = Run(Test(headTrackingAxis));

    public void StopTest()
    {
        TestArea.StopTracking();
        // Goes from the innermost routine to the outermost. Layers that have not run yet still
        // have a null handle.
        foreach (
            var routine in new[]
            {
                FlashOptotypeCoroutine,
                TrialCoroutine,
                TrialsForOptotypeSizeCoroutine,
                AllTrialsCoroutine,
                TestCoroutine,
            }
        )
            StopCoroutineCheck(routine);
    }

    public void StopFlashOptotype() => StopCoroutineCheck(FlashOptotypeCoroutine);

    public void DisplayOptotype(bool show)
    {
        TestArea.TestUI.DisplayOptotype(show);
        // Set together with the ring, so that the error display holds the same state as the screen
        // whenever it is switched.
        TestArea.ErrorDisplay.ShowOptotypeOnClearErrors = show;
    }

    public void StartMetronome()
    {
        // Trials ask for the beat after every answer, whatever the test, so this check is what
        // keeps a test without a metronome silent.
        if (UseMetronome)
            TestArea.StartMetronome();
    }

    public void StopMetronome() => TestArea.StopMetronome();
}
