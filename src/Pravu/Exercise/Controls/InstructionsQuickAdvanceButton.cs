using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>Hurries the instructions on. Any tap cuts the voice short; this one also ends a line that waits for the trainer.</summary>
public sealed class InstructionsQuickAdvanceButton : ButtonPanel
{
    public const string HelpSequence = "exercise_routine_next_button";

    public void EnableQuickAdvanceButton(bool enable) => EnableButton(enable);

    protected override void OnCreate()
    {
        SetPressDelegates(false, PressQuickAdvanceDelegate);
        SetReleaseDelegates(false, ReleaseQuickAdvanceDelegate);
    }

    private static void ContinueExplanationEvent() => ExplanationBase.CurrentExplanation?.EndSpeechWaiting();

    private void PressQuickAdvanceDelegate(PointerEvent data)
    {
        if (IsInteractable && ExplanationBase.CurrentExplanation?.CurrentLine?.HoldsForAnimation == true)
            ExerciseRig.Instance?.SetAnimationSequenceEndEvent(ContinueExplanationEvent);
    }

    private void ReleaseQuickAdvanceDelegate(PointerEvent data)
    {
        PopoverTriggerManager.Instance.RemoveActiveTrigger(HelpSequence);

        // It stays grey until the trainer has finished the movement.
        if (ExplanationBase.CurrentExplanation is { CurrentLine.HoldsForAnimation: true })
            EnableQuickAdvanceButton(false);
    }

    /// <remarks>
    /// The way on of a line of the instructions, where the ring stands as the line comes and once the tip about it
    /// closes: by the keyboard, she found no ring on the page.
    /// </remarks>
    [Template(nameof(InstructionsQuickAdvanceButton))]
    private static Node Build(string name) =>
        ExerciseButtons.OnTheRight(
            Kit.QuietButton("", "ChevronDoubleRight")
                .Reads("exercise_instructions_quick_advance_button_text")
                .With<InstructionsQuickAdvanceButton>()
                .With<FocusOnArrival>()
                .HelpTarget(name)
        );
}
