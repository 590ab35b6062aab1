using Pravu.Exercise;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// A timed round: Go starts the 30 seconds, and each +1 or press of the space bar counts one stand.
public sealed partial class ExplanationTest_SitToStand
{
    private const int FramesBeforeTheKeyCountsAgain = 3;

    /// <summary>From the clock's centre to the canvas's left edge, and from the canvas's middle up, at its smaller size.</summary>
    private const float ClockFromLeftEdge = 190;

    private const float ClockHeight = 10;
    private const float ClockScale = 0.6f;

    // Deliberately opposite the clock rather than in the middle: in the practice round she follows the trainer, whom a
    // counter in the middle hid.
    private static readonly Vector3 s_counterPosition = new(440, -120, 0);

    public void ProcessPracticeResponse()
    {
        var answer = Screen.LastLeftRightResponse;
        Log.Info("Test_RoutineUI.Instance.ButtonPanelLeftRight.LastLeftRightResponse : " + answer);
        if (answer != LeftRightResponse.LEFT)
        {
            Log.Info("User chose NOT to practice");
            return;
        }
        Log.Info("User chose to practice");
        CurrentPracticeRound++;
        STSTData.PractiveRoundAttempted = true;
        STSTData.PracticeData[CurrentPracticeRound] = new AttemptData_30STST(CurrentPracticeRound, true);
    }

    public void SetupForPractice()
    {
        InPracticeRound = true;
        UsePerspective(true);
        BringInStartButton();
        if (Rig is { } rig)
            Run(rig.PlayTrainerAnim("sit_to_stand_hold"));
        Rig?.DelayBringingInQuilla();
    }

    public void SetupForExercise()
    {
        InPracticeRound = false;
        BringInStartButton();
    }

    public void GoAction()
    {
        LastPlusTime = Clock.Now;
        skippedDuringSTST = true;
        var round = InPracticeRound ? PracticeRound : Trial;
        round?.StartDatetime = LastPlusTime;
        round?.Status = AttemptStatus.SKIPPED;

        Screen.BringInPlusOneButton(Texts.Get("plus_one_button_label_sit_to_stand"));
        SpacebarControl.Instance.NullifyPressAction();
        StandsCountedByKeys(true);
        Screen.BringInRepCounter(Texts.Get(CountedWordKey), s_counterPosition);
        Screen.StartTimer(TIME_LIMIT, UIContext.TEST, DismissStopAndContinue, false, TIME_LIMIT, true);
        ContinueNow();
        if (InPracticeRound)
        {
            Run(PlaceClockClearOfHer());
            Run(SitToStandLoop());
        }
        Run(WaitToSetSpaceBarActions());
    }

    /// <summary>One stand, from +1 or the space bar; the count stops at 99.</summary>
    public void PlusAction()
    {
        SpacebarControl.Instance.NullifyPressAction();
        if (!Screen.PlusOneButton.IsInteractable)
            return;
        if (PlusOneCount < PlusOneLimit)
        {
            PlusOneCount++;
            Log.Info("InPracticeRound=" + InPracticeRound);
            if (InPracticeRound)
            {
                Log.Info("STSTData.PracticeData.ContainsKey(CurrentPracticeRound)=" + (PracticeRound != null));
                PracticeRound?.AddRepData(PlusOneCount, LastPlusTime, true);
            }
            else
                Trial.AddRepData(PlusOneCount, LastPlusTime, false);
            LastPlusTime = Clock.Now;
        }
        Screen.ShowRepCount(PlusOneCount, CountedWordKey);
        Run(WaitToSetSpaceBarActions());
    }

    /// <summary>The 30 seconds are up. A clock that runs out during an instruction records nothing.</summary>
    public void DismissStopAndContinue()
    {
        if (CurrentLineHasAttribute("instructions"))
            return;
        if (InPracticeRound)
        {
            if (PracticeRound is { } practice)
            {
                (practice.EndDatetime, practice.Status) = (Clock.Now, AttemptStatus.COMPLETED);
                STSTData.PracticeAttemptCompleted++;
            }
        }
        else
        {
            (Trial.EndDatetime, Trial.Status) = (Clock.Now, AttemptStatus.COMPLETED);
            STSTData.AttemptsCompleted = (FirstTextEntered ? 1 : 0) + 1;
        }
        skippedDuringSTST = false;
        Run(EndOfExerciseSequence());
    }

    // The round has no Stop: its clock ends it, and after Go the button goes and the space bar counts stands.
    private void BringInStartButton()
    {
        StartStopButton.Display(true);
        StartStopButton.Display(true, UIContext.TEST);
        GoLeadsOn(StartStopButton);
        PlusOneCount = 0;
        GoStopControl? goStop = null;
        goStop = GoStopControl.Arm(
            StartStopButton,
            () =>
            {
                goStop?.Disarm();
                if (!SkipThisExplanation)
                    GoAction();
            },
            () => { }
        );
    }

    private Routine EndOfExerciseSequence()
    {
        yield return Wait.Frame;
        StandsCountedByKeys(false);
        Screen.DismissTrackingUI();
        SpacebarControl.Instance.NullifyPressAction();
        Run(CompleteMessage.Instance.PlayMessage());
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_pause", this);
        if (InPracticeRound)
            Rig?.HideOnlyQuilla();
        yield return Wait.Seconds(1);

        // The count to confirm comes once the praise has gone, so that it does not lie over the number.
        yield return Wait.While(() => CompleteMessage.Instance.IsPlaying);
        ContinueExplanation();
    }

    // The key is taken from the press that counted and given back a moment later, so one press counts once.
    private Routine WaitToSetSpaceBarActions()
    {
        if (StartStopButton.Showing)
            StartStopButton.Dismiss();
        for (var frame = 0; frame < FramesBeforeTheKeyCountsAgain; frame++)
            yield return Wait.Frame;
        SpacebarControl.Instance.EnableForPressAndRelease(PlusAction, null);
    }
}
