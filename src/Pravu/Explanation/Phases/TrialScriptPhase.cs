/*
 * Runs the trial from gym to main menu: it loads the gym, dresses and poses the trainer, then
 * starts the explanation with Leave as its end event.
 */
using Pravu.Core;

namespace Pravu.Explanation;

/// <summary>Sets the gym up for the <see cref="ExplanationPhase"/> below it, and leaves for the main menu afterwards.</summary>
internal sealed class TrialScriptPhase : ContextPhase
{
    public override Routine Begin()
    {
        yield return Run(base.Begin());
        yield return Run(Loader.LoadAdditiveContent(Context.SceneDictionary[PravuEnvironmentType.GYM], null));
        ExerciseRig.Instance!.AddExplanationAnimations(false, "exp_exercise_biceps_curls");
        ExerciseRig.Instance.SetConfiguration(
            StageConfiguration.CHAIR_SANS_CUSHION,
            [new(TrainerEquipment.ResistanceBand_BicepsCurls, Vector3.Zero, Vector3.Zero, Vector3.One)]
        );
        ExerciseRig.Instance.StartAnimationSequence("biceps_curls_idle");
        // Not awaited, so this routine finishes while the script is still playing; Leave is what
        // ends the phase.
        Run(Child<ExplanationPhase>().Begin(Leave));
    }

    private void Leave()
    {
        Loader.AddLevel("MainMenu");
        Run(End());
    }
}
