namespace Pravu.Exercise;

/// <summary>The plain buttons of the exercise screen. They stand just above the text box, on either side of the trainer.</summary>
public static class ExerciseButtons
{
    private const string ContinueName = "ContinueRoutineButton";

    public static ButtonPanel Continue => Hud.Get<ButtonPanel>(ContinueName);

    /// <summary>Where the way on always is.</summary>
    public static Node OnTheRight(Node button) => AboveTextBox(button, Anchor.BottomRight);

    public static Node OnTheLeft(Node button) => AboveTextBox(button, Anchor.BottomLeft);

    /// <summary>Disables and hides the button, if the screen has it.</summary>
    public static void Withdraw(string name = ContinueName)
    {
        var button = Hud.Existing<ButtonPanel>(name);
        button?.EnableButton(false);
        button?.Display(false);
    }

    private static Node AboveTextBox(Node button, Vector2 corner) => button.Hugs(300).Pin(corner, 30, 226).Hidden();

    // Her way on, as Continue once she has said how many she did: by the keyboard it comes with the ring, where her
    // first Tab went to Rest. As Finish while the set counts, it ends her set, and as the Continue of "Did you do 3
    // repetitions?" short of the ten she was set, it records a set that she did not finish: only her Tab takes the
    // ring there, never a Return meant for the Start before, however long after it.
    [Template(ContinueName)]
    private static Node BuildContinue() =>
        OnTheRight(
                Kit.MainButton("", "Check")
                    .With<FocusOnArrival>()
                    .With<NeverByItself>(never =>
                        (never.FirstTab, never.OnlyByTab, never.While) = (true, true, () => IsCounting || ConfirmsFewer)
                    )
            )
            .HelpTarget(ContinueName);

    private static bool IsCounting => ExplanationExercise.CurrentExerciseExplanation is { ActiveTracking: true };

    /// <summary>It asks her to confirm fewer repetitions than she was set, as the 0 of a set that a key ended.</summary>
    private static bool ConfirmsFewer =>
        ExplanationExercise.CurrentExerciseExplanation is { CurrentLine.ConfirmRepsLine: true } exercise
        && exercise.CompletedReps < exercise.TargetReps;

    [Template("EditButton")]
    [Template("UpdateResultsButton")]
    private static Node BuildEdit(string name) => OnTheLeft(Kit.QuietButton("", "PencilOutline")).HelpTarget(name);
}
