/*
 * Each layer starts the next through a Run method and waits for its handle, so levels and trials
 * follow strictly one after another. A trial differs: it starts the flashing beside itself and
 * waits for an answer or a rest. The answer travels back through callbacks, from the arrow click
 * to the trial and on to the level's count of wrong answers. Those counts decide which head
 * directions the next level still tests.
 */
using Pravu.Records;
using static Pravu.Records.HeadTracking;

namespace Pravu.Vestibular;

// The nested routines of one test: all levels, one level, one trial, and the appearances of one trial's ring.
public abstract partial class DVA_SubExp_TestBase
{
    public RoutineHandle RunAllTrials() => AllTrialsCoroutine = Run(AllTrials());

    public RoutineHandle RunTrialsForOptotypeSize(
        int optotypeSize,
        DVA_HeadMovementBucket headBucket,
        List<RELATIVE_DIRECTIONS> failedDirections
    ) => TrialsForOptotypeSizeCoroutine = Run(TrialsForOptotypeSize(optotypeSize, headBucket, failedDirections));

    public RoutineHandle RunTrial(
        int optotypeSize,
        int numPerLevel,
        RELATIVE_DIRECTIONS headMovementTargetDirection,
        DVA_Optotype_Direction displayedOptotypeDirection,
        Action<bool> onResponse
    ) =>
        TrialCoroutine = Run(
            Trial(optotypeSize, numPerLevel, headMovementTargetDirection, displayedOptotypeDirection, onResponse)
        );

    public RoutineHandle RunFlashOptotype(
        RELATIVE_DIRECTIONS headTargetDirection,
        Action<DVA_Optotype_Direction> onTestArrowClick,
        DVA_ConditionData conditionData
    ) => FlashOptotypeCoroutine = Run(FlashOptotype(headTargetDirection, onTestArrowClick, conditionData));

    public Routine AllTrials()
    {
        var smallestPossibleOptotypeSize = TestArea.SmallestPossibleOptotypeSize;
        List<RELATIVE_DIRECTIONS> failedDirections = [];
        for (var optotypeSize = 0; ; optotypeSize++)
        {
            // The bucket is built anew for each level because the level before may have added to
            // failedDirections. If LEFT failed at size 2, size 3 holds only RIGHT trials, and once
            // both have failed the bucket is empty and the test ends.
            var bucket = GetHeadMovementBucket(IsUserUsingSensor, failedDirections);
            // The smallest size is itself tested: with a smallest index of 9, levels 0 to 9 run
            // and 10 breaks off.
            if (bucket.HeadMovementDirections.Count == 0 || optotypeSize > smallestPossibleOptotypeSize)
                break;
            yield return RunTrialsForOptotypeSize(optotypeSize, bucket, failedDirections);
        }
        foreach (var condition in GetAllConditionDataForThisTest().Where(condition => condition.WasSelected))
            condition.RecordEndOfConditionData();
    }

    public Routine TrialsForOptotypeSize(
        int optotypeSize,
        DVA_HeadMovementBucket headBucket,
        List<RELATIVE_DIRECTIONS> failedDirections
    )
    {
        List<string> logLines = [];
        TestArea.SetOptotypeSize(optotypeSize, logLines);
        var directions = new DVA_OptotypeDirectionsBucket();
        var failedTrials = InitFailedTrials();
        // A set, so that a direction with three trials has its level recorded as completed once.
        HashSet<RELATIVE_DIRECTIONS> tested = [];
        var numPerLevel = 0;
        foreach (var headDirection in headBucket.HeadMovementDirections)
        {
            var shown = directions.GetRandomOptotypeDirection();
            tested.Add(headDirection);
            RefreshPerTrialOnScreenLog(logLines, numPerLevel + 1, headDirection);
            // Waiting here keeps the counts complete: the callback has run for each trial before
            // UpdateFailedDirections reads them.
            yield return RunTrial(
                optotypeSize,
                numPerLevel,
                headDirection,
                shown,
                correct =>
                {
                    if (!correct)
                        failedTrials[headDirection]++;
                }
            );
            numPerLevel++;
        }
        UpdateFailedDirections(failedTrials, failedDirections);
        foreach (var headDirection in tested)
            GetConditionData(headDirection)?.RecordLatestLevelCompleted();
    }

    public Routine Trial(
        int optotypeSize,
        int numPerLevel,
        RELATIVE_DIRECTIONS headMovementTargetDirection,
        DVA_Optotype_Direction displayedOptotypeDirection,
        Action<bool> onResponse
    )
    {
        Log.Info("||| Starting Trial()...");
        // The base GetConditionData returns null, so a test that runs trials must override it for
        // each direction its bucket can hold.
        var conditionData = GetConditionData(headMovementTargetDirection)!;
        conditionData.RecordNewTrial(
            optotypeSize,
            numPerLevel,
            DvaData.WholeTestTrialsTotal,
            displayedOptotypeDirection,
            headMovementTargetDirection,
            IsUserUsingSensor,
            TestArea.OptotypePixelSize,
            TestArea.OptotypeSizeInCM
        );
        TestArea.PrepareToFlashNextOptotype(IsUserUsingSensor, displayedOptotypeDirection);
        // Shared by the click handler and the waits below: clearing it ends the trial and makes
        // any later click count for nothing.
        var waitingForResponse = true;

        void OnTestArrowClick(DVA_Optotype_Direction selected)
        {
            // An arrow key pressed while she rests is no answer.
            if (!waitingForResponse || DvaPause.Holds)
                return;
            // Stopping the routine cancels the appearances still to come and the late-answer
            // reminder.
            StopFlashOptotype();
            TestArea.TestUI.FinishOptotypeFlashing();
            var correct = selected == displayedOptotypeDirection;
            conditionData.RecordLatestTrialCompleted(correct, selected);
            onResponse(correct);
            waitingForResponse = false;
        }

        RunFlashOptotype(headMovementTargetDirection, OnTestArrowClick, conditionData);
        // Ends on an answer or on a rest, whichever comes first. After an answer the loop below is
        // skipped.
        yield return Wait.While(() => waitingForResponse && !DvaPause.Holds);

        // A rest in the middle of a trial: what she saw before it is not what she answers, and its time is not the
        // trial's. Once she goes on, the ring is shown again from its first appearance, and its clock starts then.
        while (waitingForResponse)
        {
            StopFlashOptotype();
            DisplayOptotype(false);
            // Its first appearance after the rest takes the answer again.
            TestArea.TestUI.ArrowSection.LockTestArrows(showArrows: true);
            // The same ring direction is prepared again, so the trial's record and the comparison
            // in the click handler still hold.
            TestArea.PrepareToFlashNextOptotype(IsUserUsingSensor, displayedOptotypeDirection);
            yield return Wait.While(() => DvaPause.Holds);
            // The flashing routine stops the beat after its last appearance, so it may be silent
            // by the time she rests.
            StartMetronome();
            RunFlashOptotype(headMovementTargetDirection, OnTestArrowClick, conditionData);
            yield return Wait.While(() => waitingForResponse && !DvaPause.Holds);
        }
        DisplayOptotype(false);
        // Brings the beat back for the next trial, as the flashing may have run to its end and
        // stopped it.
        StartMetronome();
        Log.Info("||| Ending Trial()...");
    }

    public Routine FlashOptotype(
        RELATIVE_DIRECTIONS headTargetDirection,
        Action<DVA_Optotype_Direction> onTestArrowClick,
        DVA_ConditionData conditionData
    )
    {
        for (var appearance = 0; appearance < OPTOTYPE_FLASHES_PER_TRIAL; appearance++)
        {
            // With the sensor, each appearance waits for the head. Without it, a flashing ring
            // waits a set time, and a ring that stays on appears at once.
            if (IsUserUsingSensor)
                yield return Wait.Until(() => ReadyToUnlockOptotoype(headTargetDirection) && !DvaPause.Holds);
            else if (FlashOptotypeOnAndOff)
                yield return Wait.For(DvaPause.Seconds(DvaConstants.SensorlessOptotypeFlashTriggerTime));

            VestibularLocalDataSaver.Write("dva_optotype_appear", "");
            DisplayOptotype(true);
            conditionData.LatestLevelData?.LatestTrialData?.RecordDatetimeStart();
            // The first appearance is recorded in every test, the later ones only where the test
            // asks for it.
            if (appearance == 0 || RecordOptotypeDataEveryFlash)
                conditionData.RecordOptotypeData(
                    IsUserUsingSensor,
                    TestArea.HeadDistanceTracker.HeadPosition,
                    TestArea.CurrentDPS,
                    DvaData.WholeTestOptotypeTotal
                );
            // Answers are taken from the first appearance on, and the arrows need no unlocking at
            // the later ones.
            if (appearance == 0)
                TestArea.TestUI.ArrowSection.UnlockTestArrows(onTestArrowClick);
            if (FlashOptotypeOnAndOff)
            {
                yield return WaitAndPauseIfErrorMessagesOnScreen(DvaConstants.OptotypeDisplayTime, wholeFrames: true);
                DisplayOptotype(false);
            }
            // Three appearances have two gaps; after the last the routine goes straight on to stop
            // the beat.
            if (appearance < OPTOTYPE_FLASHES_PER_TRIAL - 1)
                yield return WaitAndPauseIfErrorMessagesOnScreen(DvaConstants.OptotypeFlashBetweenTime);
        }
        StopMetronome();
        if (!ShowLateResponseErrors)
            yield break;
        // An answer stops this routine, so the reminder is reached only while the trial is still
        // unanswered.
        yield return Wait.For(DvaPause.Seconds(DvaConstants.ResponseReminderTriggerTime));
        TestArea.ErrorDisplay.RegisterWaitingForAnswer();
    }

    /// <summary>Waits, then for as long as a warning shows and half a second after.</summary>
    /// <param name="wholeFrames">Counts the wait in whole frames, as a flash is.</param>
    public RoutineHandle WaitAndPauseIfErrorMessagesOnScreen(float waitTime, bool wholeFrames = false) =>
        Run(PauseWhileWarned(waitTime, wholeFrames));

    /// <summary>
    /// Every direction gets a zero entry, so the level can add to a count without checking for its
    /// key.
    /// </summary>
    public static Dictionary<RELATIVE_DIRECTIONS, int> InitFailedTrials() =>
        Enum.GetValues<RELATIVE_DIRECTIONS>().ToDictionary(direction => direction, _ => 0);

    public static void UpdateFailedDirections(
        Dictionary<RELATIVE_DIRECTIONS, int> failedTrials,
        List<RELATIVE_DIRECTIONS> failedDirections
    )
    {
        foreach (var (direction, failed) in failedTrials)
        {
            // A direction fails only when all its trials are wrong: two misses of three keep it
            // in. This relies on the bucket giving each direction as many trials as
            // TRIALS_PER_LEVEL. A failed direction is left out of later buckets, where its count
            // stays zero, so it is not added twice.
            if (failed < TRIALS_PER_LEVEL)
                continue;
            failedDirections.Add(direction);
            Log.Info("||| Failed 3 " + direction + " trials, adding to failed directions...");
        }
    }

    public static void RefreshPerTrialOnScreenLog(
        List<string> optotypeSizeOnScreenLogLines,
        int trialNumber,
        RELATIVE_DIRECTIONS trackedHeadMovementDirection
    )
    {
        // The log is cleared for each trial, so the lines about the size must be written again
        // every time.
        DeveloperLog.Clear();
        foreach (var line in optotypeSizeOnScreenLogLines)
            DeveloperLog.Write(line);
        DeveloperLog.Write("TrialNumber(for this optotype size)=" + trialNumber);
        DeveloperLog.Write("Tracked Head Movement Direction=" + trackedHeadMovementDirection);
    }

    private Routine PauseWhileWarned(float waitTime, bool wholeFrames)
    {
        // A flash is counted in frames: 0.08 seconds at sixty frames a second is 4.8, rounded to
        // 5. Other waits go through DvaPause.
        yield return Wait.For(wholeFrames ? DvaFlash.ShowFor(waitTime) : DvaPause.Seconds(waitTime));
        var display = TestArea.ErrorDisplay;
        var coolDown = WARNING_COOLDOWN_TIME;
        // Only a warning showing when the wait ends prolongs it; one that came and went during the
        // wait adds nothing.
        if (!display.ErrorMessagesShowing)
            yield break;
        while (coolDown > 0)
        {
            // The half second must be free of warnings from end to end. If one returns after 0.3
            // seconds, the full 0.5 is counted again.
            if (display.ErrorMessagesShowing)
                coolDown = WARNING_COOLDOWN_TIME;
            else
                coolDown -= Time.Delta;
            yield return Wait.Frame;
        }
    }
}
