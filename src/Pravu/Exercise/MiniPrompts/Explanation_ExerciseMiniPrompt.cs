/*
 * Runs a step that only has to be shown and acknowledged, with a chair on the stage. BringInUI and
 * HideUI are events of its lines: the first stamps the start and, unless play is hands-free,
 * brings in a continue button, and the second stamps the end and clears the button. Subclasses
 * supply names, clips and chair depth.
 */
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>A short step between exercises with nothing to count, such as sitting down.</summary>
public abstract class Explanation_ExerciseMiniPrompt : ExplanationExercise
{
    /// <summary>
    /// Lets one press through for each showing. BringInUI resets it.
    /// </summary>
    private bool _alreadyContinued;

    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override string AnimationBundleName => "exp_exercise_sit_to_stand";
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(
                TrainerEquipment.Chair_ArmRests_Flat,
                new Vector3(-0.1f, 0, ChairDepth),
                new Vector3(-90, 0, 0),
                new Vector3(15)
            ),
        ];

    protected virtual float ChairDepth => -6;

    public void BringInUI()
    {
        _alreadyContinued = false;
        Stamp(data => data.RegisterStartDatetime());
        StartListeningForRest();
        Stamp(data => data.RegisterStartInteract());
        // Hands-free there is no button, and the outcome is registered in HideUI instead.
        if (AutoPlay)
            return;

        Stamp(data => data.RegisterOutcome(Exercise_Outcome.COMPLETED));
        // Marks the line so that the end of its sequence does not move it on before the press.
        // TryAdd leaves an attribute that is already there alone, where Add would throw.
        CurrentLine?.Attributes.TryAdd("dont_continue_after_sequence", "");
        ExerciseButtons.Continue.SetText(Texts.Get("exercise_standard_continue_label"));
        Run(WaitToShowContinueButton());
    }

    public void HideUI()
    {
        Stamp(data => data.RegisterEndInteract());
        // With a button, BringInUI has already registered this outcome.
        if (AutoPlay)
            Record.CurrentSide.RegisterOutcome(Exercise_Outcome.COMPLETED);
        ExerciseButtons.Withdraw();
        Stamp(data => data.RegisterEndDatetime());
    }

    public override void SendExerciseResults() => FinishAnimation();

    protected override void OnStart()
    {
        AddExplanationEvent(BringInUI, HideUI);
        base.OnStart();
    }

    private Routine WaitToShowContinueButton()
    {
        // The button waits for the text to fade in and for the rest menu to close.
        yield return Wait.Seconds(TextFadeTime);
        yield return Wait.While(() => RestMenu_V4.IsShowing);
        // The step may have been skipped during those waits, and the button must not appear after
        // that.
        if (SkipThisExplanation)
            yield break;
        ExerciseButtons.Continue.BringIn(ContinueAction);
        ExerciseButtons.Continue.EnableButton(true);
    }

    private void ContinueAction()
    {
        if (_alreadyContinued)
            return;
        // Set before the work below, so a second press cannot finish the step twice.
        _alreadyContinued = true;
        ExerciseButtons.Withdraw();
        SoundManager.Instance.StopMusic();
        OnFinishTracking(true);
    }
}
