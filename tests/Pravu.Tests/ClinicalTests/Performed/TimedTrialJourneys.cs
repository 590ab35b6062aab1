/*
 * Checks that the options, quit and skip buttons cannot be used while a trial is timed, and that
 * the settings close when a trial starts beneath them. ToTheGo carries a patient through the
 * chosen test's set-up until the start button shows, and the tests then start the trial and watch
 * Test_RoutineUI.TrialIsTimed. The caller owns the patient it returns and disposes of it.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

// Options and the way out opened dialogs over a running trial, whose clock ran on under them with its buttons covered:
// the chair stand's went from 17 seconds to 4 under the settings. During a trial they are greyed, and come back at
// its end.
public class TimedTrialJourneys
{
    private static readonly string[] Corner = ["OptionsButton", "QuitTestsButton", "SkipTestButton"];

    [Theory]
    [InlineData("chair_stand")]
    [InlineData("balance")]
    [InlineData("leg_stand")]
    [InlineData("walk")]
    public void No_dialog_opens_over_a_timed_trial_and_her_buttons_come_back_at_its_end(string trial)
    {
        using var patient = ToTheGo(trial);
        // Shows that the button worked before the trial, so that the failed presses below are due
        // to the trial.
        Assert.True(patient.CanPress("QuitTestsButton"), "The way out is there before Go.");
        patient.Press("StartStopButton").Wait(1).Screenshot($"{trial}_timed");
        Assert.All(Corner, button => Assert.False(patient.CanPress(button), $"{button} can be pressed"));
        // Pressing at the places of the greyed buttons shows that a press there really opens
        // nothing. Buttons that the test does not show are passed over, as there is nothing to
        // press at.
        foreach (var button in Corner.Where(patient.CanSee))
            patient.PressOver(button);
        patient.DoesNotSee("quit_prompt_warning_text").DoesNotSee("skip_test_confirmation_text");
        Assert.False(SettingsMenu.IsOpen);
        Assert.True(Test_RoutineUI.TrialIsTimed);

        // Stop, or for the chair stand and the walk the clock's end.
        if (trial is not ("chair_stand" or "walk"))
            patient.Wait(2).Press("StartStopButton");
        // The limit has to outlast the longest clock, the six-minute walk's 360 seconds.
        patient.WaitUntil(() => !Test_RoutineUI.TrialIsTimed, 400);
        patient.Press("QuitTestsButton", within: 10).Sees("quit_prompt_warning_text");
    }

    // The space bar starts a trial under the settings; they close, so that she sees the clock that runs.
    [Fact]
    public void Settings_open_as_a_trial_starts_close()
    {
        using var patient = ToTheGo("balance");
        // The settings must be open before the space bar is pressed, or their being closed
        // afterwards would prove nothing.
        patient.Press("OptionsButton").WaitUntil(() => SettingsMenu.IsOpen, 5);
        patient.PressKeys(Key.Space).Wait(1);
        Assert.True(Test_RoutineUI.TrialIsTimed);
        Assert.False(SettingsMenu.IsOpen);
        // The trial that closed the settings also keeps them from being opened again.
        Assert.False(patient.CanPress("OptionsButton"));
    }

    /// <summary>
    /// Each step waits for the opening of a script line before pressing the button that leaves it,
    /// so a press cannot land on the card before. The line numbers follow the script and must
    /// change with it; gaps between them are lines that a button skips or that pass without a
    /// press.
    /// </summary>
    private static Patient ToTheGo(string trial)
    {
        switch (trial)
        {
            case "chair_stand":
            {
                const string script = ExplanationTest_SitToStand.ScriptName;
                AllowMissingClips("30_stst_full_loop");
                var patient = SignIn("exp_exercise_test_sit_to_stand_lite");
                patient.StartTest("SitToStand").PassTheSafetyPrompt().PassThePlusOneTutorial().PassTheStopGoTutorial();
                patient.Sees(LineStart(script, 0), within: 30).Press(Next);
                // The second press leaves the line after this one, which is not checked by its
                // words.
                patient.Sees(LineStart(script, 1), within: 30).Press(Next).Press(Next, within: 30);
                // The script asks for a number here, and the set-up goes on only after one is
                // typed and confirmed.
                patient.Sees("TextEntryPanel/InputField", within: 30).Type("TextEntryPanel/InputField", "17");
                patient.Press("TextEntryPanel/ConfirmButton");
                patient.Sees(LineStart(script, 4), within: 30).Press(Next);
                patient.Sees(LineStart(script, 5), within: 30).Wait(1).Press(Next);
                patient.Sees(LineStart(script, 6), within: 30).Press("Button_Right");
                return patient.Sees(LineStart(script, 11), within: 30).Sees("StartStopButton", within: 10);
            }
            case "balance":
            {
                const string script = ExplanationTest_4SBT.ScriptName;
                AllowMissingClips("4sbt_");
                var patient = SignIn(script);
                patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
                patient.Sees(LineStart(script, 0), within: 30).Press(Next);
                // Skips the instructions, so the next line waited for is 4 instead of 1.
                patient.Press("SkipInstructionsButton", within: 30);
                patient.Sees(LineStart(script, 4), within: 30).Press("Button_Right");
                patient.Sees(LineStart(script, 5), within: 30).Press(Next);
                return patient.Sees(LineStart(script, 7), within: 40).Sees("StartStopButton", within: 10);
            }
            case "walk":
                return SixMinuteWalkRoad.SignIn().StartTheWalk().PassTheSafetyPromptAndTutorials().UpToTheGo();
            // Takes "leg_stand", and would take any misspelt trial name as well.
            default:
            {
                const string script = ExplanationTest_LegStand.ScriptName;
                AllowMissingClips("OLST_");
                var patient = SignIn("exp_exercise_test_standing_on_one_leg_lite");
                patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
                patient.Sees(LineStart(script, 0), within: 30).Press(Next);
                patient.Sees(LineStart(script, 1), within: 30).Press(Next);
                patient.Sees(LineStart(script, 2), within: 30).Press(Next, within: 40);
                patient.Sees(LineStart(script, 3), within: 30).Press(Next);
                // A leg is chosen before Next; the next line waited for is 12.
                patient.Sees(LineStart(script, 4), within: 30).Press("LeftToggle").Press(Next);
                return patient.Sees(LineStart(script, 12), within: 30).Sees("StartStopButton", within: 10);
            }
        }
    }
}
