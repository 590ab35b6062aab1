/*
 * Plays small marked-up scripts on an empty screen, through a Patient who presses, waits and
 * looks, and checks what the test screen then shows and holds. A test that needs a script hands it
 * to Play as a CountingTest, works the controls by label or object name, and reads the outcome
 * from that CountingTest and from Test_RoutineUI.Instance. Play has to come before the presses,
 * since the script's lines bring in the controls. Changes on the screen take time, so the state is
 * mostly read after a Wait, a WaitUntil or a Sees.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TestScreenTests
{
    private const string Next = "RoutineNextButton";
    /// <summary>
    /// The placeholders are numbered by argument, not by place in the markup: {0} and {1} take the
    /// handlers, {2} and {3} the words on the buttons.
    /// </summary>
    private const string Sides =
        "<LeftText>{2}</LeftText><RightText>{3}</RightText><LeftFunction>{0}</LeftFunction><RightFunction>{1}</RightFunction>";

    /// <summary>
    /// The buttons' words are the app's own, which a Spanish screen shows in Spanish. They are written into the script
    /// as it stands, before it is played, so they are not looked up.
    /// </summary>
    private static string Words(string english) =>
        !ParamsLoader.Instance.AlternateLanguageSelected
            ? english
            : english switch
            {
                "Yes" => "Sí",
                "Never" => "Nunca",
                _ => english,
            };

    private readonly Patient _patient = Patient.OnEmptyScreen();

    private static Test_RoutineUI UI => Test_RoutineUI.Instance;

    // What a press leaves for the test to read: the side, the button, skipped instructions, and a skipped test.
    [Theory]
    [InlineData("left_right_buttons=''", "continue_left,continue_right", "No", "RIGHT 0 False False")]
    [InlineData("left_right_buttons=''", "skip_instructions,continue_right", "Yes", "NA 0 True False")]
    [InlineData("left_right_buttons=''", "continue_left,skip_routine", "No", "NA 0 False True")]
    [InlineData("left_right_buttons=''", "continue_left,skip_explanation", "No", "NA 0 False True")]
    [InlineData("left_right_buttons=''", "continue_left,go_to_health_profile", "No", "NA 0 False False")]
    [InlineData(
        "dynamic_buttons=''",
        "<DynamicButtonText1>Often</DynamicButtonText1><DynamicButtonText2>Never</DynamicButtonText2><DynamicButtonFunction>continue_dynamic_button</DynamicButtonFunction>",
        "Never",
        "NA 1 False False"
    )]
    public void Each_handler_that_a_line_names_leaves_its_answer(
        string attributes,
        string tagsOrHandlers,
        string press,
        string left
    )
    {
        // Markup is used as it is, apart from the translated word. A pair such as
        // "continue_left,skip_routine" is split into {0} and {1}, and Yes and No follow as {2} and
        // {3}. There must be exactly two names: a third would take {2} and push Yes onto the right
        // button.
        var tags = tagsOrHandlers.StartsWith('<')
            ? tagsOrHandlers.Replace(">Never<", $">{Words("Never")}<")
            : string.Format(Sides, [.. tagsOrHandlers.Split(','), Words("Yes"), Words("No")]);
        var test = _patient.Play<CountingTest>($"<L {attributes} alignment='TOP_THIRD'>Did you fall?{tags}</L>");

        // Some handlers go on to the next line and others end the test, so either one ends the
        // wait.
        _patient.Press(Words(press)).WaitUntil(() => test.CurrentLineIndex > 0 || !test.IsActive);
        // Never is the second dynamic button and leaves 1, so the answer counts from zero.
        var answer =
            $"{UI.LastLeftRightResponse} {UI.LastDynamicButtonResponse} {ExplanationBase.SkipToLines} {test.SkipThisExplanation}";
        Assert.Equal(left, answer);
        // Checked for each row, so the other handlers must also leave this flag off.
        Assert.Equal(
            tagsOrHandlers.Contains("go_to_health_profile"),
            MainMenuHeaderBanner.OpenHealthProfileMainMenuOnInit
        );
    }

    [Fact]
    public void A_misspelled_handler_shows_no_buttons_and_holds_the_line()
    {
        // The handler in the script is spelt with one t, so it matches none. The expected message
        // has to be announced before Play sets it off.
        Sandbox.Expect(ScreenScripts.Name + "_0");
        var test = _patient.Play<CountingTest>(
            "<L dynamic_buttons=''>Did you fall?<DynamicButtonText1>Often</DynamicButtonText1><DynamicButtonFunction>continue_dynamic_buton</DynamicButtonFunction></L>"
        );

        // Ten seconds give a line that wrongly went on, or buttons that came late, time to show
        // themselves.
        _patient.Wait(10).DoesNotSee("Often").DoesNotSee(Next);
        Assert.Equal(0, test.CurrentLineIndex);
    }

    [Fact]
    public void Toggles_let_Next_go_only_while_one_is_on()
    {
        _patient.Play<CountingTest>(
            """
            <L toggles_panel_both="" hold_for_continue="" alignment="TOP_THIRD">Which knee hurts?<LeftText>The left one</LeftText><RightText>The right one</RightText><BothText>Both of them</BothText>
              <LeftFunction>toggle_left</LeftFunction><RightFunction>toggle_right</RightFunction><BothFunction>toggle_both</BothFunction></L>
            """
        );

        _patient.Press("The left one").Wait(0.5f);
        Assert.True(UI.NextButton.IsInteractable);
        // A second press on the same toggle switches it off again, and Next is locked with it.
        _patient.Press("The left one").Wait(0.5f);
        Assert.False(UI.NextButton.IsInteractable);
        _patient.Press("Both of them").Press(Next).Sees("The end");
        Assert.True(UI.GetBothToggleSelected());
        // Left was switched off by its second press, so this shows that Both does not switch on
        // its sides.
        Assert.False(UI.GetLeftToggleSelected());
    }

    [Fact]
    public void Back_says_back_only_when_its_line_asks_for_that_word()
    {
        _patient.Play<CountingTest>(
            """
            <L show_back_button="back_text" hold_for_continue="" alignment="TOP_THIRD">First</L>
            <L show_back_button="" hold_for_continue="" alignment="TOP_THIRD">Second</L>
            """
        );

        // The value of show_back_button picks the word: back_text gives "back", while the bare
        // attribute on the second line gives "previous".
        _patient.Sees("global_button_text_back").Press(Next).Sees("Second").Sees("global_button_text_previous");
        _patient.Press("TestBackButton").Sees("First").Sees(Next);
    }

    [Fact]
    public void A_tutorial_clock_keeps_Next_and_goes_on_at_the_press()
    {
        var test = _patient.Play<CountingTest>(
            """<L go_timer="tutorial" show_back_and_next_buttons="" alignment="TOP_THIRD">Press Go.</L><L hold_on_line="" alignment="TOP_THIRD">Counting</L>"""
        );

        // The press on the clock alone moves the script on, though Next is there too. The second
        // line has hold_on_line, so the index stays at 1 for the checks.
        _patient.Sees(Next).Press("StartStopButton").Sees("Counting");
        Assert.True(UI.ClockDisplay.CountUp);
        Assert.Equal(600, UI.countdownTime);
        Assert.Equal(1, test.CurrentLineIndex);
    }

    [Fact]
    public void A_plus_one_press_counts_once_and_a_put_away_button_counts_nothing()
    {
        var test = _patient.Play<CountingTest>(
            """<L plus_one="" alignment="TOP_THIRD">Count your laps.</L><L hold_for_continue="" alignment="TOP_THIRD">Walk.</L>"""
        );

        // Two presses must give exactly 2, neither dropped nor doubled.
        _patient.Sees("PlusOneButton").Press("PlusOneButton").Press("PlusOneButton");
        Assert.Equal(2, test.PlusOnes);
        Assert.NotEqual(default, UI.PlusOneButton.LastTimePlusWasPressed);

        // Putting the button away must not count as a press, so the total is read again once it
        // has gone.
        UI.PlusOneButton.StopAndDismiss(default);
        _patient.Wait(1).DoesNotSee("PlusOneButton");
        Assert.Equal(2, test.PlusOnes);
    }

    [Fact]
    public void A_second_test_screen_destroys_itself()
    {
        Sandbox.Expect("Tried to instantiate a new Test_RoutineUI");
        var screen = UI;

        // Built from the template while the first screen is alive. The short wait lets the
        // destruction take effect before Alive is asked, and Instance must still be the first
        // screen.
        var second = Templates.Instantiate<Test_RoutineUI>("TestRoutineUI");
        _patient.Wait(0.1f);

        Assert.Null(second.Alive());
        Assert.Same(screen, UI);
    }

    [Fact]
    public void A_first_line_without_a_layout_is_shown_in_the_middle_and_its_Next_can_be_pressed()
    {
        _patient.Play<CountingTest>("""<L hold_for_continue="">How are your knees today?</L>""");
        // Next is switched off by hand, so the press below only works if showing the line switches
        // it on again.
        UI.NextButton.EnableButton(false);

        _patient.Sees("How are your knees today?").Press(Next).Sees("The end");
    }

    [Fact]
    public void Next_asked_for_by_a_line_comes_a_moment_later_and_only_while_that_line_plays()
    {
        var test = _patient.Play<CountingTest>(
            """
            <L event_begin="BringInNextButton" hold_on_line="" alignment="TOP_THIRD">Read this first.</L>
            <L event_begin="BringInNextButton" alignment="TOP_THIRD">Go.</L>
            <L hold_on_line="" alignment="TOP_THIRD">Held.</L>
            """
        );

        // Next is absent when the words appear and can be pressed after 2.6 seconds.
        _patient.Sees("Read this first.").DoesNotSee(Next).Wait(2.6f).Press(Next);
        // "Go." asks for Next too but does not hold, so the script is on "Held." before the delay
        // is over. Three seconds outlast that delay, and a Next left over from "Go." would be seen
        // here.
        _patient.Sees("Held.").Wait(3).DoesNotSee(Next);
        Assert.Equal(2, test.CurrentLineIndex);
    }
}
