using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.Play;

/// <summary>A stop in a routine: its script announces a rating, and holds until the rating menu lets it go on.</summary>
public abstract class Explanation_AutoROPS : ExplanationBase
{
    public override string ExplanationName => $"exp_autorops_{CurrentContext}";
    public override bool TracksData => false;

    public void SetupContinue()
    {
        ExerciseButtons.Continue.SetText(Texts.Get("autorops_continue_button"));
        ExerciseButtons.Continue.BringIn(() => Run(BringInROPS()));
        ExerciseButtons.Continue.EnableButton(true);
        // It is the way on from here: by the keyboard the ring comes to it, and not to Rest beside it.
        ArrivesOnContinue(true);
        // Nothing moves here, but she may still rest, or leave from the rest menu; Escape rests too.
        if (VestibularExerciseRoutine.Instance is not null)
            Vestibular_RoutineUI.Instance.StartListeningForRest();
        else
            Run(Hud.Get<RestMenu_V4>().StartListeningForRest(disregardIsShowing: true));
    }

    /// <summary>Back from the rating without an answer: the step's words and its button come back.</summary>
    public void AskAgain()
    {
        ExpText.FadeExplanationTo(1, 0.5f);
        SetupContinue();
    }

    public void HidePauseButton()
    {
        Exercise_RoutineUI.Instance.SetTitleName(ExplanationDisplayName);
        Hud.Existing<RestMenu_V4>()?.ShowRestButton(false);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(SetupContinue, HidePauseButton);
        // Left from the rest menu, it takes its way on with it: "Rate how I feel" stood for two seconds after her
        // "Yes, exit", and a press on it asked this rating after she had left.
        ExplanationInternalEndEvent = WithdrawContinue;
        base.OnStart();
    }

    private static void WithdrawContinue()
    {
        ArrivesOnContinue(false);
        ExerciseButtons.Withdraw();
    }

    /// <summary>Only while the step waits on it: the routine's other uses of the button say for themselves.</summary>
    private static void ArrivesOnContinue(bool arrives) =>
        ExerciseButtons.Continue.Object.GetOrAdd<FocusOnArrival>().Enabled = arrives;

    private Routine BringInROPS()
    {
        var stillHere = IsStillThisLine();
        WithdrawContinue();
        if (VestibularExerciseRoutine.Instance is not null)
            Vestibular_RoutineUI.Instance.StopListeningForRest();
        else
            Hud.Existing<RestMenu_V4>()?.ShowRestButton(false);
        ExpText.FadeExplanationTo(0, 0.5f);
        yield return Wait.Seconds(1);

        // Once the step is left, from the rest menu or otherwise, it asks nothing: after her "Yes, exit" the rating
        // came all the same, and with the rest menu over it, leaving waited under the loading words for an answer
        // that she could not give.
        if (stillHere())
            ROPS_Menu.Instance.OpenMenu(ROP_ACTIVATION_TYPE_HOW.automatic, CurrentContext);
    }
}
