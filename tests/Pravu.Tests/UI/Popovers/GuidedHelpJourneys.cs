/*
 * Follows a new patient through the guided help around a first routine. One test plays the routine
 * to its end and counts the pages of help from the sandbox's log, by way of the pattern in
 * PagesShown. The other stops at the first tip over the trainer and checks its place on the
 * screen, then that the routine goes on beneath it.
 */
using System.Text.RegularExpressions;
using Pravu.Exercise;
using Pravu.Workbench;

namespace Pravu.Tests;

public partial class GuidedHelpJourneys
{
    [Fact]
    public void A_new_patient_meets_few_tips_from_the_first_sign_in_to_the_end_of_a_routine()
    {
        using var patient = Patient.SignIn("new");
        patient
            .AnswerFirstTimeQuestions()
            .AssignRoutine("exp_exercise_biceps_curls, sets=2, right_reps=2, left_reps=2")
            .Choose(Patient.TrialRoutine)
            .Press("ActivitiesMenuPage/StartButton")
            .CloseHelp()
            .Start(instructions: true)
            .WaitUntil(() => PopoversUI.IsShowing)
            .Press("RestRoutineButton")
            .Press("RestMenu_V4/ContinueButton")
            .PlayToTheEnd()
            .OpenRoutines();

        var runs = Sandbox.Current.Log.Select(line => PagesShown().Match(line)).Where(match => match.Success).ToList();
        // Both limits must hold: runs of 4, 4 and 4 pages pass with a sum of 12, but a single run
        // of 5 fails.
        Assert.True(
            runs.Sum(match => int.Parse(match.Groups[1].Value)) <= 12
                && runs.All(match => int.Parse(match.Groups[1].Value) <= 4),
            string.Join("\n", runs.Select(match => match.Value))
        );
    }

    [Fact]
    public void A_tip_over_the_trainer_holds_nothing_and_covers_neither_her_nor_her_words_nor_a_button()
    {
        using var patient = Patient.SignIn("new");
        patient
            .AnswerFirstTimeQuestions()
            .StartRoutine("exp_exercise_biceps_curls, right_reps=2, left_reps=2", instructions: true)
            .WaitUntil(() => PopoversUI.IsShowing)
            .Wait(0.6f)
            .Screenshot("trainer-tip");
        // What she sees of the box is its card: the margin around it is clear.
        var box = patient.Find<SceneObject>("PopoverDialogBox/Card").WorldRect;
        var words = patient.Find<SceneObject>("MainExplanationText/Background").WorldRect;
        Assert.False(box.Overlaps(words), $"{box} covers the text at {words}");
        Assert.All(PopoversUI.ActivityAreas!(), area => Assert.False(box.Overlaps(area), $"{box} covers {area}"));
        Assert.False(PopoversUI.IsRunningSequence);

        // The line is noted while the tip is up, so a change within the limit of 30 shows that the
        // trainer keeps talking without waiting for the tip to be closed.
        var line = ExplanationExercise.CurrentExerciseExplanation!.CurrentLine;
        patient.WaitUntil(() => ExplanationExercise.CurrentExerciseExplanation!.CurrentLine != line, 30);
        patient.Press("RestRoutineButton").Sees("RestMenu_V4/ContinueButton");
    }

    [GeneratedRegex(@"Guided help: (\d+) pages of .*")]
    private static partial Regex PagesShown();
}
