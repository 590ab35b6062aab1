using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>Goes on from a line that waits for the patient. Whoever brings it in gives it its click.</summary>
public sealed class ExerciseContinueFromHoldButton : ButtonPanel
{
    public void EnableQuickAdvanceButton(bool enable) => EnableButton(enable);

    protected override void OnCreate() => SetPressDelegates(false, ContinueAfterTrainer);

    private void ContinueAfterTrainer(PointerEvent data)
    {
        if (!IsInteractable || ExerciseRig.Instance is not { } rig)
            return;

        // Tied to this line, so that a movement which ends late cannot release the next one.
        var goOn = ExplanationBase.CurrentExplanation?.ContinueThisLine() + SoundManager.Instance.StopMusic;
        rig.SetAnimationSequenceEndEvent(rig.isSequencePlaying ? goOn : null);
    }

    [Template(nameof(ExerciseContinueFromHoldButton))]
    private static Node Build() =>
        ExerciseButtons.OnTheRight(
            Kit.MainButton("", "ChevronDoubleRight")
                .Reads("exercise_instructions_quick_advance_button_text")
                .With<ExerciseContinueFromHoldButton>()
        );
}
