using System.Globalization;
using Pravu.Play;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>She rests in the middle of a trial: the test stands still, and the trial is timed from after the rest.</summary>
public sealed class DvaRestJourneys
{
    private const float RestSeconds = 30;

    /// <param name="how">"rest" by the button, "escape", or "options", which holds the test as a rest does.</param>
    [Theory]
    [InlineData("rest", true)]
    [InlineData("escape", false)]
    [InlineData("options", true)]
    public void A_rest_in_a_trial_holds_its_flashes_beat_and_clock_and_the_trial_is_shown_again_after_it(
        string how,
        bool moving
    )
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().Sees(RestButton.TemplateName).GivesTheScreenSize().GoesOnWithoutATracker("080");
        patient.WatchesTheDemonstration();
        var area = DvaRoad.TestArea;
        var display = area.TestUI.OptotypeDisplay;
        if (moving)
            patient.AnswerTrials(right: 30, wrong: 3).LearnsToTurnWithoutATracker().AnswerTrials(right: 4, wrong: 0);
        patient.WaitUntil(() => display.OptotypeShowing, 30, "the ring of a trial");

        if (how == "options")
            patient.Press(nameof(OptionsButton)).Sees("SettingsMenu", within: 5);
        else
        {
            // Escape rests as the button does.
            if (how == "rest")
                patient.Press(RestButton.TemplateName);
            else
                patient.PressKeys(Key.Escape);
            patient.Sees("vor_restmenu_title").Sees("VestibularRestMenu/ExitButton");
            patient.DoesNotSee("VestibularRestMenu/SkipButton").DoesNotSee("VestibularRestMenu/RestartButton");
        }
        patient.Settle().Screenshot($"dva_{how}_{(moving ? "moving" : "still")}_test");

        var beats = area.MetronomeBeats;
        var shown = 0;
        for (var waited = 0f; waited < RestSeconds; waited += Patient.FrameSeconds)
        {
            patient.Step();
            if (display.OptotypeShowing)
                shown++;
            Assert.NotEqual("dva_instruction_select_answer", area.ErrorDisplay.MessageShowing);
        }
        Assert.Equal(0, shown);
        Assert.Equal(beats, area.MetronomeBeats);

        // An arrow key under the menu is no answer.
        patient.PressKeys(Key.Right);
        if (how == "options")
            patient.Press("SettingsMenu/BackButton").WaitUntil(() => !DvaPause.Holds);
        else
            patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
        patient.WaitUntil(() => display.OptotypeShowing, 5, "the ring shown again");
        patient.Answer(true).Wait(1);
        if (moving)
            Assert.True(area.MetronomeBeats > beats, "the beat plays again");

        patient.Press("SkipTestButton").Press("SkipTestYesButton").Sees("TestResultsScreen", within: 30);
        var record = patient.AcuityRecordAtThePortal();
        var test = moving ? "h_dva_horizontal_level_" : "h_dva_stationary_level_";
        var times = record
            .Parameters.Where(field => field.Name.StartsWith(test) && field.Name.EndsWith("_response_time_seconds"))
            .Select(field => double.TryParse(field.Value, CultureInfo.InvariantCulture, out var seconds) ? seconds : -1)
            .Where(seconds => seconds >= 0)
            .ToList();
        Assert.Equal(moving ? 5 : 1, times.Count);
        Assert.All(times, seconds => Assert.InRange(seconds, 0, 5));
    }
}
