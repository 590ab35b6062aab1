/*
 * Maps attribute names of a script line to the steps that bring controls of the test screen in and
 * put them away. A row receives the line's LineSetup and chains Before, Begin and End callbacks
 * onto it, with Holds and an alignment where needed; nothing on the screen is touched while the
 * row itself runs. The callbacks reach the screen through UI, and three helpers carry the setup
 * that question and slider rows share. Answers are not handled here: the screen's own methods read
 * the line's tags and wire up the buttons.
 */
using Pravu.Explanation;
using static Pravu.Explanation.TextConfigurationID;

namespace Pravu.ClinicalTests;

/// <summary>The script attributes that drive the test screen.</summary>
internal sealed class TestLineActions : LineActions
{
    /// <summary>
    /// Builds a new dictionary at each read, so a caller's change to one is not kept. The
    /// PrepareFor calls sit in Before because they dismiss Next and forget the last answer; run
    /// after the panel is up, they could wipe an answer just given. A row without an End, such as
    /// show_skip, leaves its control standing when the line is over.
    /// </summary>
    protected override Dictionary<string, Action<LineSetup>> Rows =>
        new()
        {
            ["hold_for_continue"] = line =>
                line.Holds()
                    .Begin(() => UI.BringInNextButton(true))
                    .End(() => UI.HideBackAndNextButtons())
                    .End(() => UI.SkipInstructionsButton.Dismiss()),
            ["show_skip_instructions_button"] = line => line.Begin(() => UI.BringInSkipInstructionsButton()),
            ["show_back_button"] = line =>
                line.Begin(() => UI.BringInBackButton(true)).End(() => UI.PreviousButton.Dismiss()),
            ["show_vor_back_button"] = line =>
                line.Begin(() => UI.BringInVORBackButton(true)).End(() => UI.VORBackButton.Dismiss()),
            ["show_vor_help_button"] = line =>
                line.Begin(() => UI.BringInVORHelpButton(false)).End(() => UI.VORHelpButton.Dismiss()),
            ["show_back_and_next_buttons"] = line =>
                line.Holds().Begin(() => UI.BringInBackAndNextButtons()).End(() => UI.HideBackAndNextButtons()),
            ["show_skip"] = line => line.Before(() => UI.BringInSkipButton(true)),
            ["hide_skip_test"] = line => line.Before(() => UI.HideSkipButton()),
            ["supplimental_content_list"] = line =>
                line.Holds()
                    .Begin(() => UI.BringInSupplimentalListContent())
                    .End(() => UI.DismissSupplimentalContentPanel()),
            ["supplimental_content_dismiss"] = line => line.End(() => UI.DismissSupplimentalContentPanel()),
            ["left_right_buttons"] = line => AsksForSide(line).Begin(() => UI.BringInLeftRightButtons()),
            // The toggles go with their line, or they would lie under the next line's controls; the test reads them later.
            ["toggles_panel_both"] = line =>
                AsksForSide(line)
                    .Begin(() => UI.BringInLeftRightBothToggles())
                    .End(() => UI.TogglePanel_Both.Dismiss()),
            ["dynamic_buttons"] = line =>
                OnCard(line)
                    .Before(() => UI.PrepareForDynamicButtons())
                    .Begin(() => UI.BringInDynamicButtons())
                    .End(() => UI.DestroyDynamicButtons()),
            ["dynamic_radiobuttons"] = line =>
                OnCard(line)
                    .Before(() => UI.PrepareForDynamicRadioButtons())
                    .Begin(() => UI.BringInDynamicRadioButtons())
                    .End(() => UI.DestroyDynamicRadioButtons()),
            ["dynamic_checkboxes"] = line =>
                OnCard(line)
                    .Before(() => UI.PrepareForDynamicCheckboxes())
                    .Begin(() => UI.BringInDynamicCheckboxes())
                    .End(() => UI.DestroyDynamicCheckboxes()),
            ["vas_anchor_slider_screen"] = line =>
                Slides(line.AlignedByDefault(SLIDER), () => UI.BringInAnchorSlider()),
            ["vas_percent_slider_screen"] = line =>
                Slides(line.AlignedByDefault(SLIDER), () => UI.BringInPercentageSlider()),
            ["vas_notched_slider_screen"] = line => Slides(line, () => UI.BringInNotchedHorizontalSlider()),
            ["vas_volume_slider_screen"] = line =>
                Slides(line, () => UI.BringInVolumeSlider(false))
                    .End(() => Hud.Existing<ExplanationSlider>()?.Dismiss()),
            ["number_pad"] = line => line.Holds().Begin(() => UI.BringInTextEntry()),
            ["go_timer"] = line =>
                line.Holds().Before(() => UI.GetReadyForTheGoButton()).Begin(() => UI.BringInGoButton()),
            ["plus_one"] = line => line.End(() => UI.BringInPlusOneButton()),
            ["play_metronome"] = line => line.Begin(() => UI.PlayMetronome()),
            ["stop_metronome"] = line => line.End(() => UI.StopMetronome()),
            ["image_panel"] = line => line.Begin(() => UI.ShowExplanationLineImage()),
        };

    /// <summary>
    /// Looked up afresh at each use, so a callback acts on the instance current when it runs, not
    /// when its row was set up.
    /// </summary>
    private static Test_RoutineUI UI => Test_RoutineUI.Instance;

    /// <summary>
    /// Resets the side answer to NA, so that one from an earlier question is not read as this
    /// line's. The caller adds the Begin, for buttons or toggles.
    /// </summary>
    private static LineSetup AsksForSide(LineSetup line) =>
        line.Holds().Aligned(TOP_THIRD_BANNER).Before(() => UI.PrepareForLeftRightButtons());

    /// <summary>
    /// Has no Before of its own, since the rows forget different answers: -1 for buttons, an empty
    /// string for radio buttons, an empty list for checkboxes.
    /// </summary>
    private static LineSetup OnCard(LineSetup line) => line.Holds().AlignedByDefault(TOP_THIRD);

    /// <summary>
    /// Puts away only Next at the end. It returns the line so that a row can chain more, as the
    /// volume row does to dismiss its slider.
    /// </summary>
    private static LineSetup Slides(LineSetup line, Action bringIn) =>
        line.Holds().Begin(bringIn).End(() => UI.NextButton.Dismiss());
}
