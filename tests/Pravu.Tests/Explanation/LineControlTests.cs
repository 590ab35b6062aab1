/*
 * Runs very short scripts, written inline as L elements, to check the controls that a line can put
 * on the screen. Begin starts the script and returns its player, whose CurrentLineIndex tells
 * whether the line is still held. The patient then presses, types or waits, and the text "The
 * end", which none of these scripts contains, shows that the last line has been left. Answers that
 * a control records are read back from the Test_RoutineUI instance.
 */
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.Stories;

namespace Pravu.Tests;

public class LineControlTests
{
    /// <summary>
    /// Serves the three rating sliders alike; their rows differ in the attribute and in which of
    /// these texts must be seen.
    /// </summary>
    private const string Anchors =
        "<AnchorTextLeft>Nothing</AnchorTextLeft><AnchorTextRight>Unbearable</AnchorTextRight><AdditionalInstructions>Move the handle.</AdditionalInstructions><SliderDivisions>10</SliderDivisions><SliderMaxValue>10</SliderMaxValue>";

    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Being a property, this looks up Instance at each use, so it is not read before the patient
    /// field has set up the screen.
    /// </summary>
    private static Test_RoutineUI UI => Test_RoutineUI.Instance;

    /// <summary>
    /// Each row gives the line's attributes, its tags, something that must be visible and the
    /// control that leads on. The optional last value names a control to use first. In the row with
    /// two dynamic buttons, the way on is itself one of the answers.
    /// </summary>
    [Theory]
    [InlineData("vas_percent_slider_screen=''", Anchors, "Move the handle.", Next, "Slider")]
    [InlineData("vas_anchor_slider_screen=''", Anchors, "Unbearable", Next, "Slider")]
    [InlineData("vas_notched_slider_screen='' alignment='SLIDER'", Anchors, "Unbearable", Next, "Slider")]
    [InlineData(
        "vas_volume_slider_screen='' alignment='SLIDER'",
        "<SoundType>Music</SoundType>",
        "ExplanationSlider",
        Next
    )]
    [InlineData("supplimental_content_list='' alignment='TOP_THIRD'", "@^A chair", "A chair", Next)]
    [InlineData(
        "center_image='' hold_for_continue='' alignment='TOP_THIRD'",
        "<Image>safety_helper</Image>",
        "Image",
        Next
    )]
    [InlineData(
        "show_vor_next_button='' show_tutorial_screen='' show_exit_button='' alignment='VOR'",
        "",
        "ExitButton",
        Next
    )]
    [InlineData(
        "dynamic_buttons=''",
        "<DynamicButtonText1>Each morning</DynamicButtonText1><DynamicButtonText2>Hardly ever</DynamicButtonText2><DynamicButtonFunction>continue_dynamic_button</DynamicButtonFunction>",
        "Each morning",
        "Hardly ever"
    )]
    [InlineData(
        "dynamic_radiobuttons=''",
        "<DynamicRadioButtonText1>Again</DynamicRadioButtonText1><DynamicRadioButtonName1>again</DynamicRadioButtonName1><DynamicRadioButtonFunction>continue_dynamic_radiobutton</DynamicRadioButtonFunction>",
        "Again",
        "Again"
    )]
    public void A_control_holds_its_line_until_it_is_used_and_then_goes(
        string attributes,
        string tags,
        string shown,
        string wayOn,
        string? answer = null
    )
    {
        var player = _patient.Begin($"<L {attributes}>How do you feel?{tags}</L>");

        // Ten seconds without a press are long enough to show that the control holds the line,
        // since the index must still be 0 afterwards.
        _patient.Wait(10).Sees(shown).Settle();
        Assert.Equal(0, player.CurrentLineIndex);
        // A rating's way on waits for her hand on it.
        if (answer != null)
            _patient.Press(answer);
        // Reaching the end is only half of the check: the control and its way on must also have
        // left the screen.
        _patient.Press(wayOn).Sees("The end").DoesNotSee(shown).DoesNotSee(wayOn);
    }

    [Fact]
    public void Left_loops_back_and_right_skips_forward()
    {
        // The third line has hold_on_line, so if the skip to "end" landed there instead of beyond
        // it, the script would stop and never reach its end.
        _patient.Begin(
            """
            <L line_tag="top" alignment="CENTER" hold_for_continue="">From the top</L>
            <L left_right_buttons="" loop_back_to="top" skip_forward_to="end">Again?<LeftText>Once more</LeftText><RightText>Move along</RightText>
              <LeftFunction>loop_back_left</LeftFunction><RightFunction>skip_forward</RightFunction></L>
            <L hold_on_line="">Passed over</L>
            <L line_tag="end">Nearly</L>
            """
        );

        _patient.Press(Next).Press("Once more").Sees("From the top");
        Assert.Equal(LeftRightResponse.LEFT, UI.LastLeftRightResponse);
        _patient.Press(Next).Press("Move along").Sees("The end");
        // The LEFT from the first round must not survive to the end of the script, where the
        // response reads NA again.
        Assert.Equal(LeftRightResponse.NA, UI.LastLeftRightResponse);
    }

    // Its rows are words of its own, written in English, as the app's choices are too.
    [KeepsItsLanguage]
    [Fact]
    public void Check_boxes_report_every_press_and_what_stays_ticked()
    {
        _patient.Begin(
            """
            <L dynamic_checkboxes="" dynamic_button_width="800">Which walks?
              <DynamicCheckboxText1>Slow</DynamicCheckboxText1><DynamicCheckboxName1>a</DynamicCheckboxName1><DynamicCheckboxState1>True</DynamicCheckboxState1>
              <DynamicCheckboxText2>Fast</DynamicCheckboxText2><DynamicCheckboxName2>b</DynamicCheckboxName2>
              <DynamicCheckboxFunction>dynamic_checkbox_event</DynamicCheckboxFunction></L>
            """
        );

        // Slow starts ticked and Fast does not. The presses turn Fast on, Slow off, Fast off and
        // Fast on again, which gives the reports b, a, b, b and leaves only b ticked.
        _patient.Press("Fast").Settle().Press("Slow").Press("Fast").Press("Fast");
        // The panel is dismissed before the checks, so its selection has to remain readable after
        // it has gone.
        UI.CheckboxPanelDynamic.Dismiss();

        Assert.Equal(["b", "a", "b", "b"], UI.LastDynamicCheckboxResponses);
        Assert.Equal(["DynamicButton_b"], UI.CheckboxPanelDynamic.SelectedCheckboxes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Go_runs_the_clock_until_Stop_or_its_end(bool stops)
    {
        var player = _patient.Begin(
            """<L go_timer="test" alignment="TOP_THIRD_BANNER">Press Go.<TimerSeconds>20</TimerSeconds><TimerAudio>metronome</TimerAudio></L>"""
        );

        _patient.Sees("StartStopButton").Press("StartStopButton").Wait(5);
        // Five of the twenty seconds have gone by, so the button must offer Stop and the line must
        // still be held.
        Assert.True(UI.StartStopButton.InStopState);
        Assert.Equal(0, player.CurrentLineIndex);
        if (stops)
            _patient.Press("StartStopButton");
        // About fifteen seconds are left at this point. An end within 3 can therefore only come
        // from pressing Stop, while 20 leaves room for the clock to run out by itself.
        _patient.Sees("The end", within: stops ? 3 : 20).DoesNotSee("StartStopButton").DoesNotSee("ClockDisplay");
    }

    [Fact]
    public void A_typed_number_continues_the_script()
    {
        _patient.Begin("""<L number_pad="INTEGER" alignment="TOP_THIRD">How many?</L>""");

        // The number alone does not move the script on; the confirm button has to follow it.
        _patient.Type("InputField", "12").Press("ConfirmButton").Sees("The end");
    }

    [Fact]
    public void A_test_is_only_skipped_once_that_is_confirmed()
    {
        var player = _patient.Begin(
            """<L show_skip="" show_vor_help_button="" show_vor_back_button="" hold_for_continue="" alignment="LOWER_THIRD">Stand up.</L>"""
        );
        UI.SetTitleName("Chair stand test");

        // Help is opened and closed first, so the skip dialog is also tried after another panel
        // has been used.
        _patient.Sees("VORHelpButton").Press("VORHelpButton").Press("vor_help_done_button");
        // Declining must release the pause as well as keep the test, so the flag is only read once
        // the pause is over.
        _patient
            .Press("SkipTestButton")
            .Press("skip_test_confirmation_no")
            .WaitUntil(() => !ExplanationBase.PausedForMenu);
        Assert.False(player.SkipThisExplanation);

        _patient.Press("SkipTestButton").Press("skip_test_confirmation_yes").WaitUntil(() => !player.IsActive);
        Assert.True(player.SkipThisExplanation);
        // PausedForMenu is static and outlives this player, so ending by a skip must clear it too,
        // or whatever plays next would find itself paused.
        Assert.False(ExplanationBase.PausedForMenu);
        _patient.DoesNotSee(Next);
    }
}
