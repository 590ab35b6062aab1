/*
 * Walks one long script from its first line to its last, working each control as its line comes
 * up, and then compares the answers the screen and the CountingTest have kept. The script exists
 * in English and in Spanish, and a single run of presses serves both because it goes by object
 * names and text keys instead of the script's wording. The presses depend on the order of the
 * lines: one that is added, moved or removed needs the same change in both scripts and in the
 * presses.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Every control of the test screen once, in the words of a real test, for the gallery in both languages.</summary>
public class TestScreenTourTests
{
    /// <summary>
    /// The object name of the Next button, which is the same whatever language its label is in.
    /// </summary>
    private const string Next = "RoutineNextButton";

    /// <summary>
    /// One L element for each line, in the order in which the test answers them. Lines with
    /// hold_for_continue wait for Next, while the left and right buttons, the dynamic buttons and
    /// the radio buttons go on at the press itself. The Name tags, such as fair and chair, end up
    /// in the names of the buttons and in the answers that are compared, so they are more than
    /// labels.
    /// </summary>
    private const string English = """
        <L left_right_buttons="" alignment="TOP_THIRD">Do you use a cane or a walker at home?<LeftText>Yes</LeftText><RightText>No</RightText><LeftFunction>continue_left</LeftFunction><RightFunction>continue_right</RightFunction></L>
        <L toggles_panel_both="" hold_for_continue="">Which knee hurts?<LeftText>Left</LeftText><RightText>Right</RightText><BothText>Both</BothText><LeftFunction>toggle_left</LeftFunction><RightFunction>toggle_right</RightFunction><BothFunction>toggle_both</BothFunction></L>
        <L dynamic_buttons="">How often do you feel dizzy?<DynamicButtonText1>Never</DynamicButtonText1><DynamicButtonText2>Sometimes</DynamicButtonText2><DynamicButtonText3>Often</DynamicButtonText3><DynamicButtonFunction>continue_dynamic_button</DynamicButtonFunction></L>
        <L dynamic_radiobuttons="" dynamic_button_width="700">How did you sleep last night?<DynamicRadioButtonText1>Well</DynamicRadioButtonText1><DynamicRadioButtonName1>well</DynamicRadioButtonName1><DynamicRadioButtonText2>Not so well</DynamicRadioButtonText2><DynamicRadioButtonName2>fair</DynamicRadioButtonName2><DynamicRadioButtonText3>Badly</DynamicRadioButtonText3><DynamicRadioButtonName3>badly</DynamicRadioButtonName3><DynamicRadioButtonFunction>continue_dynamic_radiobutton</DynamicRadioButtonFunction></L>
        <L dynamic_checkboxes="" dynamic_button_width="700" hold_for_continue="">What did you use today?<DynamicCheckboxText1>A cane</DynamicCheckboxText1><DynamicCheckboxName1>cane</DynamicCheckboxName1><DynamicCheckboxState1>true</DynamicCheckboxState1><DynamicCheckboxText2>A chair</DynamicCheckboxText2><DynamicCheckboxName2>chair</DynamicCheckboxName2><DynamicCheckboxState2>false</DynamicCheckboxState2><DynamicCheckboxFunction>dynamic_checkbox_event</DynamicCheckboxFunction></L>
        <L vas_percent_slider_screen="">How sure are you that you will keep your balance on the stairs?<AdditionalInstructions>Move the handle to your answer.</AdditionalInstructions><SliderDivisions>10</SliderDivisions></L>
        <L vas_anchor_slider_screen="">How dizzy are you right now?<AnchorTextLeft>Not dizzy</AnchorTextLeft><AdditionalInstructions>Move the handle to your answer.</AdditionalInstructions><AnchorTextRight>Very dizzy</AnchorTextRight></L>
        <L vas_notched_slider_screen="" alignment="SLIDER">How strong is your dizziness?<AnchorTextLeft>None</AnchorTextLeft><AdditionalInstructions>Choose a number.</AdditionalInstructions><AnchorTextRight>The worst</AnchorTextRight><SliderDivisions>10</SliderDivisions><SliderMaxValue>10</SliderMaxValue></L>
        <L number_pad="INTEGER" alignment="TOP_THIRD">How many times did you fall this month?</L>
        <L go_timer="test" alignment="TOP_THIRD_BANNER">Press Go, then stand up and sit down as many times as you can.<TimerSeconds>30</TimerSeconds></L>
        <L plus_one="" alignment="TOP_THIRD">Press +1 each time you stand up.</L>
        <L hold_for_continue="" alignment="TOP_THIRD">Stand up and sit down.</L>
        <L supplimental_content_list="" alignment="TOP_THIRD">Before you start, you will need:@A firm chair without wheels, against a wall^, and a clear space in front of it.</L>
        <L show_skip="" hold_for_continue="" alignment="TOP_THIRD">Sit in the middle of the chair.</L>
        """;

    /// <summary>
    /// The same lines in the same order as the English, with only the words to be read translated.
    /// Handlers, numbers and Name tags stay as they are: the test presses DynamicButton_fair and
    /// expects "fair" in Spanish as well, so translating a name would break it.
    /// </summary>
    private const string Spanish = """
        <L left_right_buttons="" alignment="TOP_THIRD">¿Usa un bastón o una andadera en casa?<LeftText>Sí</LeftText><RightText>No</RightText><LeftFunction>continue_left</LeftFunction><RightFunction>continue_right</RightFunction></L>
        <L toggles_panel_both="" hold_for_continue="">¿Qué rodilla le duele?<LeftText>Izquierda</LeftText><RightText>Derecha</RightText><BothText>Las dos</BothText><LeftFunction>toggle_left</LeftFunction><RightFunction>toggle_right</RightFunction><BothFunction>toggle_both</BothFunction></L>
        <L dynamic_buttons="">¿Con qué frecuencia tiene mareos?<DynamicButtonText1>Nunca</DynamicButtonText1><DynamicButtonText2>A veces</DynamicButtonText2><DynamicButtonText3>A menudo</DynamicButtonText3><DynamicButtonFunction>continue_dynamic_button</DynamicButtonFunction></L>
        <L dynamic_radiobuttons="" dynamic_button_width="700">¿Cómo durmió anoche?<DynamicRadioButtonText1>Bien</DynamicRadioButtonText1><DynamicRadioButtonName1>well</DynamicRadioButtonName1><DynamicRadioButtonText2>Regular</DynamicRadioButtonText2><DynamicRadioButtonName2>fair</DynamicRadioButtonName2><DynamicRadioButtonText3>Mal</DynamicRadioButtonText3><DynamicRadioButtonName3>badly</DynamicRadioButtonName3><DynamicRadioButtonFunction>continue_dynamic_radiobutton</DynamicRadioButtonFunction></L>
        <L dynamic_checkboxes="" dynamic_button_width="700" hold_for_continue="">¿Qué usó hoy?<DynamicCheckboxText1>Un bastón</DynamicCheckboxText1><DynamicCheckboxName1>cane</DynamicCheckboxName1><DynamicCheckboxState1>true</DynamicCheckboxState1><DynamicCheckboxText2>Una silla</DynamicCheckboxText2><DynamicCheckboxName2>chair</DynamicCheckboxName2><DynamicCheckboxState2>false</DynamicCheckboxState2><DynamicCheckboxFunction>dynamic_checkbox_event</DynamicCheckboxFunction></L>
        <L vas_percent_slider_screen="">¿Cuánta confianza tiene en que no perderá el equilibrio en las escaleras?<AdditionalInstructions>Mueva el control hasta su respuesta.</AdditionalInstructions><SliderDivisions>10</SliderDivisions></L>
        <L vas_anchor_slider_screen="">¿Cuánto mareo tiene ahora?<AnchorTextLeft>Ningún mareo</AnchorTextLeft><AdditionalInstructions>Mueva el control hasta su respuesta.</AdditionalInstructions><AnchorTextRight>Mucho mareo</AnchorTextRight></L>
        <L vas_notched_slider_screen="" alignment="SLIDER">¿Qué tan fuerte es su mareo?<AnchorTextLeft>Nada</AnchorTextLeft><AdditionalInstructions>Elija un número.</AdditionalInstructions><AnchorTextRight>El peor</AnchorTextRight><SliderDivisions>10</SliderDivisions><SliderMaxValue>10</SliderMaxValue></L>
        <L number_pad="INTEGER" alignment="TOP_THIRD">¿Cuántas veces se cayó este mes?</L>
        <L go_timer="test" alignment="TOP_THIRD_BANNER">Presione Empezar, y luego párese y siéntese tantas veces como pueda.<TimerSeconds>30</TimerSeconds></L>
        <L plus_one="" alignment="TOP_THIRD">Presione +1 cada vez que se ponga de pie.</L>
        <L hold_for_continue="" alignment="TOP_THIRD">Párese y siéntese.</L>
        <L supplimental_content_list="" alignment="TOP_THIRD">Antes de empezar, necesita:@Una silla firme sin ruedas, contra una pared^, y un espacio libre delante de ella.</L>
        <L show_skip="" hold_for_continue="" alignment="TOP_THIRD">Siéntese en el centro de la silla.</L>
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the empty screen is ready before
    /// the test body runs.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Looked up at each use and not stored, so it gives whichever screen is current.
    /// </summary>
    private static Test_RoutineUI UI => Test_RoutineUI.Instance;

    [Fact]
    public void Every_control_of_the_test_screen_takes_its_answer_in_turn()
    {
        // Both scripts are handed over together, and nothing below asks which of them is being
        // played.
        var test = _patient.Play<CountingTest>(English, Spanish);

        // The path narrows the search to the button inside this panel.
        _patient.Press("ButtonPanel_LeftRight/Button_Right");
        // A toggle only marks a choice, so the line needs Next as well.
        _patient.Press("LeftToggle").Press(Next);
        // Counted from zero, this is the second button, "Sometimes" or "A veces", and it leaves
        // the 1 expected at the end.
        _patient.Press("DynamicButton_1");
        _patient.Press("DynamicButton_fair");
        // The cane box has the state true in the script, yet the answer compared at the end is
        // just "chair", the box pressed here. That answer is therefore no list of the boxes whose
        // state is true.
        _patient.Press("DynamicButton_chair").Press(Next);
        // A rating scale takes Next once she has set its slider.
        _patient
            .Press("Slider_Percentage/Slider")
            .Press(Next)
            .Press("Slider_TwoAnchor/Slider")
            .Press(Next)
            .Press("TestSlider_HorizontalNotched/Slider")
            .Press(Next);
        // The number pad has its own confirm button and takes no Next.
        _patient.Type("InputField", "2").Press("ConfirmButton");
        // The clock is set to 30 seconds, so after 3 it is the second press that stops it and not
        // the end of its time.
        _patient.Press("StartStopButton").Wait(3).Press("StartStopButton");
        // The single Next belongs to "Stand up and sit down.", the line with hold_for_continue;
        // the plus_one line before it gets none. The two presses make the 2 in test.PlusOnes.
        _patient.Press("PlusOneButton").Press("PlusOneButton").Press(Next);
        // No tag in the script does this, so the test calls the screen directly before it goes on
        // from the list of things needed.
        UI.DismissTrackingUI();
        _patient.Press(Next);
        // Answering no to the question must leave the test running, with Next still able to take
        // the line on.
        _patient.Press("SkipTestButton").Press("skip_test_confirmation_no").Press(Next);

        // The answers are compared only after the last line, so each must outlast the controls
        // that gave it: the left toggle is still reported as selected long after its panel was
        // answered.
        Assert.Equal(
            (true, 1, "fair", "chair", 2),
            (
                UI.GetLeftToggleSelected(),
                UI.LastDynamicButtonResponse,
                UI.LastDynamicRadioButtonResponse,
                string.Join(",", UI.LastDynamicCheckboxResponses),
                test.PlusOnes
            )
        );
        // The skip was asked for and then declined, so it must have left no mark.
        Assert.False(test.SkipThisExplanation);
    }
}
