using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Exercise;

/// <summary>Lets the patient practise Go and Stop before the first timed test.</summary>
public sealed class Explanation_StopGo_Tutorial : ExplanationBase
{
    public const int ClockDismissLimit = 5;
    public const int TIME_LIMIT = 60;

    private RoutineHandle? _count;
    private GoStopControl? _goStop;

    public override string ExplanationName => "exp_stop_go_button_tutorial";

    /// <summary>The practice runs that have ended.</summary>
    public int ClockDismissCount { get; private set; }

    public bool StartStopButtonEnabled { get; private set; } = true;

    private static HUDClockDisplay_V4 ClockDisplay => Hud.Get<HUDClockDisplay_V4>("ClockDisplay");
    private static ButtonPanel NextButton => Test_RoutineUI.Instance.NextButton;

    protected override void OnStart()
    {
        base.OnStart();
        ExplanationBeginEvents.Add(SetUpTutorial);
        EveryLineEndEvents.Add(DismissGoButton);
    }

    private void SetUpTutorial()
    {
        (ClockDismissCount, StartStopButtonEnabled) = (0, true);
        Test_RoutineUI.Instance.SetTitleName(ExplanationDisplayName);
        NextButton.EnableButton(false);
        NextButton.BringIn(true, true, NextDelegate);
        StartStopButton.Display(true, UIContext.TEST);
        // Go is her way on here, while Next waits for her to stop: with no ring her first Tab went to Exit test.
        StartStopButton.Object.GetOrAdd<FocusOnArrival>();
        ClockDisplay.SetConfiguration(UIContext.TUTORIAL);
        ClockDisplay.ResetClock();
        ClockDisplay.Display(true, showMask: true);
        ListenForGo();
    }

    private void ListenForGo() => _goStop = GoStopControl.Arm(StartStopButton, GoAction, EndRun, StopReleased);

    private void GoAction()
    {
        StartStopButton.SetGoTime();
        ClockDisplay.ResetClock();
        ClockDisplay.Display(true, showMask: false);
        _count = Run(
            ClockDisplay.TimedCountdown(TIME_LIMIT, DismissStopAndContinue, true, UIContext.TUTORIAL, TIME_LIMIT, false)
        );
    }

    private void StopReleased()
    {
        // The ring stays where her Stop left it, on the button that turns back into Go, and Next, now pressable, is her
        // next Tab: taken on to Next by itself, her Tab from where she thought it stood went round to Exit test.
        NextButton.EnableButton(true);
        ListenForGo();
    }

    private void DismissStopAndContinue()
    {
        ListenForGo();
        EndRun();
    }

    // The clock keeps the time she stopped at until the next Go, so that she sees what she timed.
    private void EndRun()
    {
        _count?.Stop();
        ClockDisplay.CancelTimer();
        if (++ClockDismissCount < ClockDismissLimit)
            return;

        NextButton.Dismiss();
        NextButton.EnableButton(true);
        EndPractice();
    }

    private void NextDelegate(PointerEvent data)
    {
        if (!NextButton.IsInteractable)
            return;
        SoundManager.Instance.StopMusic();
        EndPractice();
    }

    private void EndPractice()
    {
        StartStopButtonEnabled = false;
        _goStop?.Disarm();
        ContinueExplanation();
    }

    private void DismissGoButton()
    {
        _count?.Stop();
        StartStopButton.Dismiss();
        ClockDisplay.Dismiss();
    }
}
