using System.Text.RegularExpressions;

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
            .WaitUntil(() => PopoversUI.IsRunningSequence)
            .CloseHelp()
            .Press("RestRoutineButton")
            .CloseHelp()
            .Press("RestMenu_V4/ContinueButton")
            .PlayToTheEnd()
            .OpenRoutines();

        var runs = Sandbox.Current.Log.Select(line => PagesShown().Match(line)).Where(match => match.Success).ToList();
        Assert.True(
            runs.Sum(match => int.Parse(match.Groups[1].Value)) <= 12,
            string.Join("\n", runs.Select(match => match.Value))
        );
    }

    [GeneratedRegex(@"Guided help: (\d+) pages of .*")]
    private static partial Regex PagesShown();
}
