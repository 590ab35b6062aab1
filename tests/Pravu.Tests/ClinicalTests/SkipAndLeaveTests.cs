/*
 * Plays short scripts and checks the two ways out of a test, the Skip question and the quit
 * prompt. Either one holds the script at its line while it is up; a refusal lets the same test go
 * on, and a yes to Skip ends it. The tests press and look as the patient would, then read the
 * test's own state and the static flags of the question. Helpers at the end measure how the
 * header's buttons stand.
 */
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SkipAndLeaveTests
{
    /// <summary>
    /// The show_skip attribute brings the Skip button, and the additional instructions are the
    /// extra text by which the test can tell that the whole slider screen came back.
    /// </summary>
    private const string Slider = """
        <L vas_percent_slider_screen="" show_skip="">How dizzy are you now?<AdditionalInstructions>Move the handle.</AdditionalInstructions><SliderDivisions>10</SliderDivisions></L>
        """;

    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void No_keeps_the_slider_and_brings_Skip_back_with_the_same_extras()
    {
        var test = _patient.Play<CountingTest>(Slider);

        _patient.Sees("Move the handle.").Press("SkipTestButton").Press("skip_test_confirmation_no");
        _patient.Sees("Move the handle.").Sees("SkipTestButton").DoesNotSee("skip_test_confirmation_text");
        // The second press shows that the Skip button that came back still works, and does not
        // merely stand there.
        _patient.Press("SkipTestButton").Screenshot("skip_question").Press("skip_test_confirmation_yes");

        _patient.WaitUntil(() => !test.IsActive).DoesNotSee("Move the handle.").DoesNotSee("SkipTestButton");
        // Tells a test that was skipped from one that ran to its end, since both are inactive.
        Assert.True(test.SkipThisExplanation);
        Assert.False(SkipTestConfirmation.IsShowing);
    }

    [Fact]
    public void A_tap_beside_the_question_is_a_no_and_the_script_waits_meanwhile()
    {
        // The second line holds for Continue, so the script stays there and its text can still be
        // found.
        var test = _patient.Play<CountingTest>(
            """<L show_skip="" alignment="TOP_THIRD">Sit on a firm chair.</L><L hold_for_continue="" alignment="TOP_THIRD">Stand up.</L>"""
        );

        // Twenty seconds are longer than the first line needs, so an index still at 0 shows that
        // the question holds the script.
        _patient.Press("SkipTestButton").Sees("skip_test_confirmation_text").Wait(20);
        Assert.Equal(0, test.CurrentLineIndex);
        Assert.True(ExplanationBase.PausedForMenu);

        // The line was heard out long ago, so the script goes straight on, and Skip with the line.
        _patient.Press("SkipTestConfirmation/Scrim").DoesNotSee("skip_test_confirmation_text").Sees("Stand up.");
        Assert.False(SkipTestConfirmation.IsShowing);
        // The question is gone after a yes as well; this is what shows that the tap counted as a
        // no.
        Assert.False(test.SkipThisExplanation);
    }

    [Fact]
    public void The_way_out_Options_and_Skip_stand_in_a_row_from_the_corner_and_Skip_goes_without_moving_the_others()
    {
        _patient.Play<CountingTest>(
            """<L show_skip="" alignment="TOP_THIRD">Sit on a firm chair.</L><L hold_for_continue="" alignment="TOP_THIRD">Stand up.</L>"""
        );

        _patient.Sees("Sit on a firm chair.").Sees("SkipTestButton").Settle().Screenshot("test_header_with_skip");
        // The first measurement has all three buttons. The second, once the line without show_skip
        // is up, expects Quit and Options at the same distances from the corner, so a shift into
        // Skip's place would fail.
        AssertInARowFromTheCorner(Quit, Options, Skip);
        Assert.True(Title.Right <= Skip.Object.WorldRect.Left, "The title runs under Skip.");
        _patient.Sees("Stand up.", within: 20).DoesNotSee("SkipTestButton").Settle().Screenshot("test_header_no_skip");
        AssertInARowFromTheCorner(Quit, Options);
    }

    [Fact]
    public void Leaving_is_asked_first_and_Back_returns_to_the_same_line()
    {
        var test = _patient.Play<CountingTest>(
            """<L alignment="TOP_THIRD">Sit on a firm chair.</L><L hold_for_continue="" alignment="TOP_THIRD">Stand up.</L>"""
        );

        // The wait would outlast the first line if the prompt did not hold it.
        _patient.Press("QuitTestsButton").Sees("quit_prompt_upper_text").Screenshot("quit_prompt").Wait(20);
        Assert.Equal(0, test.CurrentLineIndex);

        _patient
            .Press("quit_prompt_back_button_text")
            .DoesNotSee("quit_prompt_upper_text")
            .Sees("Stand up.", within: 20);
        Assert.True(test.IsActive);
    }

    /// <summary>
    /// These look the object up again at each use, so a measurement taken after the line has
    /// changed reads the header as it is then.
    /// </summary>
    private static ButtonPanel Skip => Hud.Get<ButtonPanel>("SkipTestButton");
    private static ButtonPanel Options => Hud.Get<OptionsButton>();
    private static ButtonPanel Quit => Hud.Get<ButtonPanel>("QuitTestsButton");
    private static Rect Title => Hud.Get<ActivityTitleBanner>().Object.WorldRect;

    /// <summary>
    /// Takes the buttons from the corner inwards, each placed by the real left edge of the one
    /// before. With a canvas edge at 1000 and a first button 100 wide, that button must end at 970
    /// and the next at 870 - 24 = 846, to within half a unit.
    /// </summary>
    private static void AssertInARowFromTheCorner(params ButtonPanel[] rightToLeft)
    {
        var edge = Screen.CanvasRect.Right - 30;
        foreach (var button in rightToLeft)
        {
            var rect = button.Object.WorldRect;
            Assert.Equal(edge, rect.Right, 0.5f);
            edge = rect.Left - 24;
        }
    }
}
