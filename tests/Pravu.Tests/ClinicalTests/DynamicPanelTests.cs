/*
 * Exercises the panels whose buttons are made at run time, one with radio buttons and one with
 * checkboxes, on an otherwise empty screen. InitButtons takes a count, names, labels and
 * callbacks; a button's object is called DynamicButton_ and its name, and the checkbox panel
 * reports its choices by that full name once it is dismissed. The layout tests first put up a
 * question through Ask and then measure the distance to the first answer with GapUnder.
 */
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

// Its rows are words of its own, written in English, as some of the app's choices are too.
[KeepsItsLanguage]
public class DynamicPanelTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void One_text_and_one_callback_serve_every_button_and_a_short_list_leaves_the_rest_alone()
    {
        var panel = Hud.Get<RadioButtonPanel_Dynamic>();
        List<string> pressed = [];
        // One label and one callback are given for three buttons, so the callback has to ask the
        // pointer which button was pressed.
        panel.InitButtons(3, ["a", "b", "c"], ["Same"], [_ => pressed.Add(Pointer.Selected!.Name)]);
        _patient.Press("DynamicButton_c").Press("DynamicButton_a");

        // Two labels for three buttons: the third keeps Same.
        panel.SetButtonLabels("First", "Second");

        Assert.Equal(["DynamicButton_c", "DynamicButton_a"], pressed);
        Assert.Equal(["First", "Second", "Same"], panel.RadioButtons.Select(button => button.ToggleText.Text));
    }

    [Fact]
    public void A_radio_answer_pressed_again_turns_off_and_the_answers_stand_below_the_question()
    {
        var question = Ask("Which pace?\nThink of the last time\nthat you walked.");
        var panel = Hud.Get<RadioButtonPanel_Dynamic>();
        panel.InitButtons(2, ["slow", "fast"], ["Slow", "Fast"], [_ => { }]);

        // Slow takes the selection away from Fast; pressed once more below, it turns itself off
        // and leaves the group with none on.
        _patient.Press("Fast").Press("Slow").Screenshot("dynamic-radio-buttons");
        Assert.Equal([true, false], panel.RadioButtons.Select(button => button.IsSelected));
        _patient.Press("Slow");
        Assert.False(panel.Toggle_Group.AnyOn);
        // The padding shrinks as the question grows, with the height cut to a whole number: a text
        // 60.5 high would leave 132 - 60 = 72.
        Assert.Equal(132 - (int)question.TextAreaHeight, panel.Get<VerticalLayoutGroup>()!.Padding.Top);
        Assert.InRange(GapUnder(question, panel), Theme.Gap, 2 * Theme.Gap);
    }

    // The walks' and the balance test's choices after a try: the same short gap under a question of any length,
    // where centred in the screen's rest three of them sank to the card's foot.
    [Theory]
    [InlineData("What would you like to do next?")]
    [InlineData("Helper: the patient did not hold for 30 seconds.\nWhat would you like to do?\nChoose one.")]
    public void Choices_after_a_try_stand_just_under_the_question(string text)
    {
        var question = Ask(text);
        var panel = Hud.Get<RadioButtonPanel_Dynamic>();
        (panel.ButtonWidth, panel.TopPadding, panel.BottomPadding) = (800, 182, 0);
        // End is a word of the app, which a Spanish screen shows in Spanish.
        string[] labels = ["Again", "Next kind", Texts.Get("test_rest_menu_button_label_end")];
        panel.InitButtons(3, ["again", "next", "end"], labels, [_ => { }]);

        _patient.Settle().Screenshot("dynamic-choices-" + question.LineCount);
        Assert.InRange(GapUnder(question, panel), 2 * Theme.Gap, 4 * Theme.Gap);
    }

    [Fact]
    public void Each_dismissal_keeps_only_what_was_ticked_then()
    {
        var panel = Hud.Get<CheckboxPanel_Dynamic>();
        // The first name has an underscore of its own, which must survive behind the prefix.
        string[] names = ["Comfortable_DualTask", "Fast"];
        // Both boxes start ticked, so the press takes the first tick away and only Fast is left.
        panel.InitButtons(2, names, ["With a task", "Fast"], [_ => { }], true, true);
        _patient.Press("With a task");
        panel.Dismiss();
        Assert.Equal(["DynamicButton_Fast"], panel.SelectedCheckboxes);

        // Now both start unticked, so the same press adds a tick. The list must hold that one
        // alone, without Fast from the dismissal before.
        panel.InitButtons(2, names, ["With a task", "Fast"], [_ => { }], false, false);
        _patient.Press("With a task");
        panel.Dismiss();
        Assert.Equal(["DynamicButton_Comfortable_DualTask"], panel.SelectedCheckboxes);
    }

    [Fact]
    public void A_panel_that_hides_keeps_its_buttons_and_what_was_ticked_before()
    {
        var panel = Hud.Get<CheckboxPanel_Dynamic>();
        panel.InitButtons(1, ["Fast"], ["Fast"], [_ => { }], true);
        panel.Dismiss();
        // From here a dismissal only hides the panel: its button stays, and the list still names
        // Fast although Slow was ticked when it hid.
        panel.SetToHide(true);
        panel.InitButtons(1, ["Slow"], ["Slow"], [_ => { }], true);

        panel.Dismiss();

        Assert.False(panel.Showing);
        Assert.Single(panel.Checkboxes);
        Assert.Equal(["DynamicButton_Fast"], panel.SelectedCheckboxes);
        // Destroying the buttons also ends the hiding mode, so the next dismissal is an ordinary
        // one.
        panel.DestroyButtons();
        Assert.Empty(panel.Checkboxes);
        Assert.False(panel.HideInsteadOfDismiss);
    }

    /// <summary>
    /// Call this before the panel's InitButtons, as the panel's padding depends on the height of
    /// the question.
    /// </summary>
    private static ExplanationText Ask(string text)
    {
        var question = Hud.Get<ExplanationText>("MainExplanationText");
        question.SetText(text);
        question.ConfigureTextBox(TextConfigurationID.TOP_THIRD);
        question.FadeExplanationTo(1, 0);
        question.FadeTextExplanation(1, 0);
        return question;
    }

    /// <summary>From the rule under the question to the top of the first answer.</summary>
    private static float GapUnder(ExplanationText question, RadioButtonPanel_Dynamic panel) =>
        question.Child("TextDivider").WorldRect.Top - panel.RadioButtons[0].Object.WorldRect.Top;
}
