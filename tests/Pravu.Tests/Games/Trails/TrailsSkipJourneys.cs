/*
 * Plays the trails test through a simulated patient and checks what remains when she skips it,
 * sees it on a large screen or leaves a trail until its time is up. Each test signs in its own
 * patient and walks the introduction line by line, waiting for each line before it presses
 * anything, so the steps must stay in order. The outcome is then read from the level objects, the
 * results screen or the saved record. TrailsRecord gives a lookup from column name to text, which
 * lets a test compare a whole row of columns at once.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Games;
using Pravu.Workbench;
using static Pravu.Tests.TrailsRoad;

namespace Pravu.Tests;

public class TrailsSkipJourneys
{
    /// <summary>Skip on the introduction's very first card asks, "no" leaves her on it, and "yes" ends the test.</summary>
    [Fact]
    public void Skip_on_the_first_card_asks_first_and_then_ends_the_test()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails().Sees(Line(0), within: 40);
        patient.Press("SkipTestButton").Sees("skip_test_confirmation_yes").Press("skip_test_confirmation_no");
        patient.Sees(Line(0)).DoesNotSee("skip_test_confirmation_yes");
        patient.SkipTheTest().Sees(nameof(TestResultsScreen), within: 30);
        // A record is expected even though not one card was passed, so a skip must save before or
        // as the results come up.
        Assert.Equal("Yes", patient.TrailsRecord()("skipped_test"));
    }

    /// <summary>
    /// She gives her screen size and skips at the very next question, so one record holds a value
    /// she gave, an empty answer and statuses that say SKIPPED.
    /// </summary>
    [Fact]
    public void Skipped_in_the_introduction_the_test_keeps_what_she_gave_plays_nothing_and_still_turns_the_layout()
    {
        // The stored layout is set during sign-in, before the test is opened, so that this visit
        // starts from "c".
        using var patient = Patient.SignIn("tess", patient => patient.Portal.SetKey("tess", "trails_layout_id", "c"));
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).TurnScreenSize(2, 1).Press(Done);
        patient.Sees(Line(2), within: 20).Screenshot("trails-skip-question").SkipTheTest();

        patient.Sees(nameof(TestResultsScreen), within: 30).Screenshot("trails-skipped-results");
        Assert.False(Hud.Get<SandTrails>().Showing);
        Assert.Equal([true, true], TestResultsScreen.Instance.TestResults.Select(row => row.Skipped));

        var value = patient.TrailsRecord();
        // The size turned in on the second card survives as 21.00, while the input type is empty
        // because she skipped on the card that asks for it. The layouts are recorded though
        // nothing was played.
        Assert.Equal(
            ["Yes", "", "21.00", "SKIPPED", "SKIPPED", "SKIPPED", "SKIPPED", "B", "A", "A", "N/A"],
            (
                (string[])
                    [
                        "skipped_test",
                        "user_input_type",
                        "screen_size_diagonal_manual_entry_inches",
                        "tutorial_a_status",
                        "trail_a_status",
                        "tutorial_b_status",
                        "trail_b_status",
                        "trail_a_layout_ID",
                        "trail_b_layout_ID",
                        "tutorial_b_layout_ID",
                        "trail_apb_speed",
                    ]
            ).Select(value)
        );
        // The stored letter moves from c to D, so a skipped visit uses up its layout just as the
        // title says.
        Assert.Equal("D", patient.Portal.Keys("tess")["trails_layout_id"]);
    }

    [Fact]
    public void On_a_large_screen_the_circles_are_small_but_their_words_stay_readable_and_clear_of_them()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).TurnScreenSize(2, 4).Press(Done);
        patient.Sees(Line(2), within: 20).Press("TrailsInputSelectorUI/MouseButton");
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);

        var practice = (TrailsTutorialLevel)Level("TrailsLevelTutorialA");
        // The list pattern does not match an empty list, so this waits until the practice has
        // circles and the first one takes input.
        patient.WaitUntil(() => practice.Buttons is [{ InputEnabled: true }, ..], 30, "the practice").Wait(1);
        patient.Screenshot("trails-large-screen-practice");
        // The words' rectangle is taken once and compared in world coordinates with every circle,
        // so a single overlap fails the test.
        var words = practice.TutorialInstructions.Object.WorldRect;
        Assert.All(practice.Buttons, button => Assert.False(words.Overlaps(button.Object.WorldRect)));
        Assert.All(practice.Buttons, button => Assert.True(button.ButtonText.FontSize >= Theme.SmallestText));
        patient.JoinAll(practice).Press(Continue, within: 10).Sees(Continue).Screenshot("trails-large-screen-start");
    }

    /// <summary>
    /// Only the first trail runs out of time; the second part is then played to its end to show
    /// that the test goes on normally.
    /// </summary>
    [Fact]
    public void A_trail_left_alone_stops_after_five_minutes_with_what_she_had_joined()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails().AnswerTheIntro("StylusButton").Sees(Line(3), within: 20).Press(Next, within: 10);
        patient.JoinAll(Level("TrailsLevelTutorialA")).Press(Continue, within: 10);
        var trailA = Level("TrailsLevelPathA");
        // Two circles are joined and then nothing more, which is where the 2.00 correct taps in
        // the record come from.
        patient.Press(Continue, within: 10).Tap(trailA.Buttons[0]).Wait(1).Tap(trailA.Buttons[1]);

        // With the second between the two taps, this makes about 298 seconds, just short of the
        // five minutes; the 3 seconds that follow carry it past 300.
        patient.Wait(297);
        Assert.False(trailA.TimedOut);
        patient.Wait(3).Sees(ScriptWords.Line("exp_trails_making_test_intro_aux", 4), within: 1);
        patient.Screenshot("trails-timed-out");
        Assert.True(trailA.TimedOut);
        Assert.All(trailA.Buttons, button => Assert.False(button.InputEnabled));

        patient.Press(Continue, within: 10);
        patient.JoinAll(Level("TrailsLevelTutorialB")).Press(Continue, within: 10);
        patient.Press(Continue, within: 10).JoinAll(Level("TrailsLevelPathB"), 0.3f).Press(Continue, within: 10);
        patient.Sees(nameof(TestResultsScreen), within: 30);

        var value = patient.TrailsRecord();
        // A3 was never reached, so its response time is N/A, while the second trail is COMPLETED
        // in spite of the first one's TIMED OUT.
        Assert.Equal(
            ["No", "stylus", "TIMED OUT", "2.00", "N/A", "COMPLETED"],
            (
                (string[])
                    [
                        "skipped_test",
                        "user_input_type",
                        "trail_a_status",
                        "trail_a_taps_correct",
                        "trail_a_node_A3_response_time",
                        "trail_b_status",
                    ]
            ).Select(value)
        );
        // The record is read with the invariant culture so that a decimal point is understood
        // whatever the machine's language.
        Assert.InRange(float.Parse(value("trail_a_score"), CultureInfo.InvariantCulture), 300, 301);
    }
}
