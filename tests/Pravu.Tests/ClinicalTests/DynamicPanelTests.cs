using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class DynamicPanelTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void One_text_and_one_callback_serve_every_button_and_a_short_list_leaves_the_rest_alone()
    {
        var panel = Hud.Get<RadioButtonPanel_Dynamic>();
        List<string> pressed = [];
        panel.InitButtons(3, ["a", "b", "c"], ["Same"], [_ => pressed.Add(Pointer.Selected!.Name)]);
        _patient.Press("DynamicButton_c").Press("DynamicButton_a");

        panel.SetButtonLabels("First", "Second");

        Assert.Equal(["DynamicButton_c", "DynamicButton_a"], pressed);
        Assert.Equal(["First", "Second", "Same"], panel.RadioButtons.Select(button => button.ToggleText.Text));
    }

    [Fact]
    public void A_radio_answer_pressed_again_turns_off_and_the_answers_stand_below_the_question()
    {
        var question = Hud.Get<ExplanationText>("MainExplanationText");
        question.SetText("Which pace?\nThink of the last time\nthat you walked.");
        question.ConfigureTextBox(TextConfigurationID.TOP_THIRD);
        question.FadeExplanationTo(1, 0);
        question.FadeTextExplanation(1, 0);
        var panel = Hud.Get<RadioButtonPanel_Dynamic>();
        panel.InitButtons(2, ["slow", "fast"], ["Slow", "Fast"], [_ => { }]);

        _patient.Press("Fast").Press("Slow").Screenshot("dynamic-radio-buttons");
        Assert.Equal([true, false], panel.RadioButtons.Select(button => button.IsSelected));
        _patient.Press("Slow");
        Assert.False(panel.Toggle_Group.AnyOn);
        Assert.Equal(132 - (int)question.TextAreaHeight, panel.Get<VerticalLayoutGroup>()!.Padding.Top);
    }

    [Fact]
    public void Each_dismissal_keeps_only_what_was_ticked_then()
    {
        var panel = Hud.Get<CheckboxPanel_Dynamic>();
        string[] names = ["Comfortable_DualTask", "Fast"];
        panel.InitButtons(2, names, ["With a task", "Fast"], [_ => { }], true, true);
        _patient.Press("With a task");
        panel.Dismiss();
        Assert.Equal(["DynamicButton_Fast"], panel.SelectedCheckboxes);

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
        panel.SetToHide(true);
        panel.InitButtons(1, ["Slow"], ["Slow"], [_ => { }], true);

        panel.Dismiss();

        Assert.False(panel.Showing);
        Assert.Single(panel.Checkboxes);
        Assert.Equal(["DynamicButton_Fast"], panel.SelectedCheckboxes);
        panel.DestroyButtons();
        Assert.Empty(panel.Checkboxes);
        Assert.False(panel.HideInsteadOfDismiss);
    }
}
