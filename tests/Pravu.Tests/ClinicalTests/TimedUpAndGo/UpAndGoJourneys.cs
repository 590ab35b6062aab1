using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Portal;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;
using static Pravu.Tests.UpAndGoRoad;

namespace Pravu.Tests;

public class UpAndGoJourneys
{
    private const string Confirm = "TextEntryPanel/ConfirmButton";

    [Fact]
    public void After_the_balance_scale_the_up_and_go_shows_its_walk_times_three_walks_and_keeps_the_better_trial()
    {
        AllowClipsNotYetMade();
        using var patient = SignIn("confidence_scale_balance", "timed_up_and_go");
        var stage = StageWatch.FromTheSafetyPrompt(patient, Script);
        patient.StartQuestionnaires("abc", "tug").NextUntil($"{Top}/Answer0").AnswerPages(8, 100);
        patient.PassTheSafetyPromptAndPractice().Press(Next, within: 30);
        patient.Sees(Line(1), within: 30).Wait(2).Screenshot("tug-chair-against-the-wall").Press(Next, within: 30);
        patient.Sees(Line(2), within: 30).Screenshot("tug-course").Press(Next, within: 30);
        patient.Sees(Line(3), within: 30).Screenshot("tug-demonstration");
        patient.Sees(Line(4), within: 30).Wait(4).Screenshot("tug-walking").Wait(2).Screenshot("tug-turning");
        patient.Press(Next, within: 60).Sees(Line(5), within: 30).Press(Next);

        var practice = Walk(patient, 14.5, "tug-practice");
        ReadsOut(patient, practice).Press(Confirm);
        patient.Sees(Line(9), within: 10).Press("Answer_Cane").Press(Next);

        patient.Sees(Line(10), within: 30).Press(Next);
        var first = Walk(patient, 11.2, "tug-first-trial");
        ReadsOut(patient, first).Screenshot("tug-confirm-time").Press(Confirm);
        // Help from another person says nothing of a walking aid: Next waits until she names one, or none.
        patient.Sees(Line(14), within: 10).Press("Answer_I had another person assisting me.");
        // No error shows before she has tried: Next takes her press, goes nowhere, and then says why it waits.
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!;
        patient.DoesNotSee(reason).Press(Next).Wait(1).Sees(Line(14)).Sees(reason);
        patient.Screenshot("tug-support-unanswered");
        patient.Press("Answer_No walking aid").Screenshot("tug-support").Press(Next);

        patient.Sees(Line(15), within: 30).Press(Next);
        var second = Walk(patient, 12.4, "tug-second-trial");
        ReadsOut(patient, second);
        Hud.Get<TextEntryPanel>().SetEntryText("10.8");
        patient.Press(Confirm).Sees(Line(19), within: 10).Press("Answer_Walker").Press(Next);

        patient.Sees(Results, within: 30).Screenshot("tug-results");
        stage.SawOneStage();
        var row = Assert.Single(
            TestResultsScreen.Instance.TestResults,
            result => result.Name == "test_timed_up_and_go"
        );
        Assert.Equal((10.8f, false), (row.Score, row.Skipped));
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);

        patient.WaitUntil(() => patient.Portal.Records("timed_up_and_go").Count == 1);
        var record = patient.Portal.Records("timed_up_and_go")[0];
        Assert.Equal(
            ["10.80", "10.80", "3", practice, "Cane", first, "No walking aid", "Yes", "10.80", "Walker", "No"],
            Values(
                record,
                "h_tug_outcome_score",
                "h_tug_score",
                "h_tug_attempts_completed",
                "h_tug_attempt_0_secs",
                "h_tug_attempt_0_support_used",
                "h_tug_attempt_1_secs_text_entry",
                "h_tug_attempt_1_support_used",
                "h_tug_attempt_1_another_person",
                "h_tug_attempt_2_secs_text_entry",
                "h_tug_attempt_2_support_used",
                "h_tug_attempt_2_another_person"
            )
        );
    }

    // The set-up card went on by itself after 9 s, and the walk she watched went on to the practice walk.
    [Fact]
    public void Her_set_up_and_the_walk_she_watched_wait_for_her_Next()
    {
        AllowClipsNotYetMade();
        using var patient = SignIn("timed_up_and_go");
        patient.StartTheUpAndGo();

        patient.Sees(Line(1), within: 30).Wait(30).Sees(Line(1)).Screenshot("tug-set-up-waits").Press(Next);
        patient.Sees(Line(2), within: 30).Press(Next, within: 30);
        patient.Sees(Line(4), within: 60).Wait(60).Sees(Line(4)).Screenshot("tug-walk-watched").Press(Next);
        patient.Sees(Line(5), within: 30);
    }

    [Fact]
    public void Space_starts_and_stops_a_walk_and_afterwards_presses_the_button_that_has_the_focus()
    {
        AllowClipsNotYetMade();
        using var patient = SignIn("timed_up_and_go");
        patient.StartTheUpAndGo().ToThePracticeWalk();

        patient.WaitUntil(() => patient.CanPress(Go), 30, Go).PressKey(Key.Space).Wait(1);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(12));
        patient.Sees(Stop).PressKey(Key.Space).Sees(Confirm, within: 10).Screenshot("tug-space-stopped");
        var button = Hud.Get<StartStopButton>();
        Assert.InRange((button.GetLastStopTime - button.GetLastGoTime).TotalSeconds, 13, 20);

        patient.TabTo(Confirm).PressKey(Key.Space).Sees(Line(9), within: 10);
    }

    /// <summary>
    /// A walk stopped as soon as it began, a slip of the finger, read 0.67 s: its field said "You typed 0.67" in red
    /// although she had typed nothing. The timer's reading is said to be the timer's, with the range, in grey; it holds
    /// Confirm, is refused in red in the same words when she presses on, and the time that she types is taken.
    /// </summary>
    [Fact]
    public void A_walk_stopped_at_once_is_said_to_be_the_timers_reading_with_the_range()
    {
        AllowClipsNotYetMade();
        using var patient = SignIn("timed_up_and_go");
        patient.StartTheUpAndGo().ToThePracticeWalk();

        // Space, and Space again at once, as a tremor presses it.
        patient.WaitUntil(() => patient.CanPress(Go), 30, Go);
        foreach (var _ in (string[])["Go", "Stop"])
        {
            Keyboard.Press(Key.Space);
            patient.Step();
            Keyboard.Release(Key.Space);
            patient.Step(20);
        }
        patient.Sees(Line(8), within: 10).Settle();
        var entry = Hud.Get<TextEntryPanel>();
        Assert.True(entry.IsOutOfRange, $"A walk of {entry.GetValue()} s was taken");
        var reading = Texts
            .Get("text_number_timer_read")
            .Replace("{0}", entry.GetValue().Replace('.', LocalFormat.DecimalMark[0]));
        var said = reading + " " + new NumberRange(1, ExplanationTest_TUG.TimeLimit, TextEntryPanel.Seconds).Message;
        patient.Sees(said).Wait(5).Screenshot("tug-stopped-at-once");
        Assert.Equal((said, Theme.MutedInk), (entry.RangeMessage!.Text, entry.RangeMessage.Color));
        Assert.False(patient.CanPress(Confirm));

        patient.PressOver(Confirm).Sees(said).Screenshot("tug-stopped-at-once-refused");
        Assert.Equal(Theme.Danger, entry.RangeMessage.Color);
        patient.Type("TextEntryPanel/InputField", "9").PressKeys(Key.Enter).Sees(Line(9), within: 10);
    }

    /// <summary>Go, a walk of about so many seconds on the app's clock, and Stop: the time taken, as it is shown.</summary>
    // Her first timed walk done, she skips the rest: her row reads as the record does, skipped or timed.
    [Fact]
    public void An_up_and_go_skipped_after_its_first_timed_walk_reads_on_her_row_as_the_record_reads_it()
    {
        AllowClipsNotYetMade();
        using var patient = SignIn("timed_up_and_go");
        patient.StartTheUpAndGo().ToThePracticeWalk();
        ReadsOut(patient, Walk(patient, 14.5, "tug-skip-practice")).Press(Confirm);
        patient.Sees(Line(9), within: 10).Press("Answer_No walking aid").Press(Next);
        patient.Sees(Line(10), within: 30).Press(Next);
        ReadsOut(patient, Walk(patient, 11.2, "tug-skip-first-trial")).Press(Confirm);
        patient.Sees(Line(14), within: 10).Press("Answer_No walking aid").Press(Next);
        patient.Sees(Line(15), within: 30).Press("SkipTestButton", within: 10).Press("SkipTestYesButton");

        patient.Sees(Results, within: 30);
        var row = Assert.Single(TestResultsScreen.Instance.TestResults);
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);
        patient.WaitUntil(() => patient.Portal.Records("timed_up_and_go").Count == 1);
        var score = Values(patient.Portal.Records("timed_up_and_go")[0], "h_tug_outcome_score")[0];
        var recorded = float.TryParse(score, CultureInfo.InvariantCulture, out var seconds) ? seconds : (float?)null;
        Assert.Equal((recorded is null, recorded ?? row.Score), (row.Skipped, row.Score));
    }

    private static string Walk(Patient patient, double seconds, string screenshot)
    {
        patient.Press(Go, within: 30).Wait(1).Screenshot(screenshot);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds - 1));
        patient.Press(Stop);
        var button = Hud.Get<StartStopButton>();
        return (button.GetLastStopTime - button.GetLastGoTime).TotalSeconds.ToString(
            "f2",
            CultureInfo.InvariantCulture
        );
    }

    /// <summary>The line that asks to confirm the walk's time holds that time, as the entry below it does.</summary>
    private static Patient ReadsOut(Patient patient, string seconds)
    {
        patient.Sees(Line(8), within: 10);
        Assert.Contains(
            seconds.Replace(".", LocalFormat.DecimalMark),
            ExplanationBase.CurrentExplanation!.CurrentLine!.LineText
        );
        Assert.Equal(seconds, Hud.Get<TextEntryPanel>().GetValue());
        return patient;
    }

    private static string[] Values(SessionRecord record, params string[] names) =>
        [.. names.Select(name => record.Parameters.Single(parameter => parameter.Name == name).Value)];
}
