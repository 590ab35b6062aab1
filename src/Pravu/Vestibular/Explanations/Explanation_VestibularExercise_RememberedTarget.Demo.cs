/*
 * Plays the knight's demonstration through methods that OnStart registers as script events, some
 * in a tracked and an untracked form. Most hand DemoStep one animation of DemoSequence, and its
 * callback gives Next back. Only the second step sets the tracked mode, so it must run before the
 * steps that follow. The last step goes through BeginPractice into practice of the same kind,
 * whose replay button leads back to the start.
 */
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

// The knight's demonstration, a step to each line; Next waits for each step to end.
public sealed partial class Explanation_VestibularExercise_RememberedTarget
{
    public void PracticeSequence_1()
    {
        // Watched again from her practice, the button still reads her practice's Done.
        UI.LabelNext(Texts.Get("vestibular_setup_next"));
        // Next is live at once, because KnightWalksIn is given no callback that could enable it
        // later.
        UI.BringInNextButton(ContinueExplanation, true);
        MainGameplay.GameUI.BringIn(isPractice: true, isDemo: true);
        DemoSequence.KnightWalksIn();
        GameDataRT.RegisterInstructionsShown();
    }

    public void PracticeSequence_2() => DemoStep(demo => demo.BringInKnight, tracked: true);

    public void PracticeSequence_2_Untracked() => DemoStep(demo => demo.BringInKnightUntracked, tracked: false);

    public void PracticeSequence_3() => DemoStep(demo => demo.KnightCloseEyes);

    public void PracticeSequence_3_Untracked() => DemoStep(demo => demo.KnightCloseEyesUntracked);

    public void PracticeSequence_4() => DemoStep(demo => demo.KnightLookAway);

    public void PracticeSequence_5() => DemoStep(demo => demo.KnightOpenEyes);

    public void PracticeSequence_5_Untracked() => DemoStep(demo => demo.KnightOpenEyesUntracked);

    public void PracticeSequence_6() => DemoStep(demo => demo.KnightMisses);

    public void PracticeSequence_6_Untracked() => DemoStep(demo => demo.KnightMissesUntracked);

    /// <summary>
    /// No press of Next is needed here: the callback given to KnightLeaves starts her practice.
    /// </summary>
    public void PracticeSequence_7() => DemoSequence.KnightLeaves(() => BeginPractice(tracked: true));

    public void PracticeSequence_7_Untracked() => DemoSequence.KnightLeaves(() => BeginPractice(tracked: false));

    /// <summary>
    /// The selector picks a method of DemoSequence, which is then called with the callback that
    /// enables Next. A null tracked leaves the mode as it is: step 2 passes true and sets it before
    /// the knight comes in, step 3 passes nothing.
    /// </summary>
    private void DemoStep(Func<RememberedTarget_DemoSequence, Action<Action?>> step, bool? tracked = null)
    {
        UI.BringInNextButton(ContinueExplanation, true);
        UI.Button_Next.EnableButton(false);
        if (tracked is { } value)
            DemoSequence.ToggleTracked(value);
        step(DemoSequence)(() => UI.Button_Next.EnableButton(true));
    }

    /// <summary>After the knight: her own practice castle, with a way to see him again.</summary>
    private void BeginPractice(bool tracked)
    {
        MainGameplay.GameUI.Dismiss();
        MainGameplay.GameUI.BringInReplayButton(ReplayTutorial, tracked);
        if (tracked)
            StartTrackedPracticeGameplay();
        else
            StartUntrackedPracticeGameplay();
    }

    private void ReplayTutorial()
    {
        // The script is moved back before the stop, which is the same call that her practice's
        // Next makes to end it.
        LoopBackTo("start_of_practice");
        MainGameplay.StopPracticeGameplay(true);
    }
}
