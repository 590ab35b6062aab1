/*
 * Presses the answer buttons under a question, both the column built at run time and the fixed
 * left and right pair. The tests cover what a press runs, whether the buttons are then removed or
 * only hidden, and that new actions replace the old ones. The panels come from the Hud, so each
 * test sets labels and actions before it presses anything.
 */
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class AnswerButtonTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void Answers_stand_under_the_question_and_go_once_one_is_pressed()
    {
        var question = Hud.Get<ExplanationText>("MainExplanationText");
        var panel = Hud.Get<ButtonPanel_Dynamic>();
        string? pressed = null;
        TrialContent.Add(
            ("trial_never", "Never", "Nunca"),
            ("trial_sometimes", "Sometimes", "A veces"),
            ("trial_often", "Often", "A menudo"),
            ("trial_always", "Always", "Siempre"),
            (
                "trial_dizzy",
                "In the last week,\nhow often did you\nfeel dizzy?",
                "En la última semana,\n¿con qué frecuencia\nse sintió mareado?"
            )
        );
        string[] answers = ["trial_never", "trial_sometimes", "trial_often", "trial_always"];
        // All four buttons share this callback, which tells them apart by the selected object's
        // name. Names count from zero, so the second answer is DynamicButton_1.
        panel.InitButtons(4, [.. answers.Select(Texts.Get)], _ => pressed = Pointer.Selected?.Name);
        question.SetText(Texts.Get("trial_dizzy"));
        question.ConfigureTextBox(TextConfigurationID.TOP_THIRD);
        question.FadeExplanationTo(1, 0);
        question.FadeTextExplanation(1, 0);

        _patient.Sees("trial_dizzy").Sees("trial_always").Screenshot("answer-column");
        Assert.Equal(325, panel.Layout.Padding.Top, 1f);
        _patient.Press("trial_sometimes");

        Assert.Equal("DynamicButton_1", pressed);
        Assert.False(panel.Showing);
        // By default a press removes the buttons themselves; the next test turns that into hiding,
        // so that they can be shown again.
        Assert.Empty(panel.Object.Children);
    }

    [Fact]
    public void Answers_that_only_hide_come_back_and_those_without_an_action_do_nothing()
    {
        var panel = Hud.Get<ButtonPanel_Dynamic>();
        var heard = "";
        panel.SetToHide(true);
        panel.InitButtons(3, ["Same"]);
        // Three buttons get two actions, so DynamicButton_2 has none: pressing it adds nothing and
        // leaves the panel up for the next press. Button 1 then adds "1" and hides the panel, and
        // button 0 adds "0" after it is shown again, which makes "10".
        panel.BringIn(() => heard += "0", () => heard += "1");

        _patient.Press("DynamicButton_2").Press("DynamicButton_1").DoesNotSee("Same");
        panel.Display(true);
        _patient.Press("DynamicButton_0");
        Assert.Equal("10", heard);

        panel.DestroyButtons();
        // Destroying the buttons also resets the choice to hide, so a later user of the panel must
        // set it again.
        Assert.False(panel.HideInsteadOfDismiss);
    }

    [Fact]
    public void A_pair_of_answers_runs_only_what_it_was_last_given()
    {
        var pair = Hud.Get<ButtonPanel_Left_Right>("ButtonPanel_LeftRight");
        var heard = "";
        pair.SetButtonLabelsAndCaptionText("Practice first", "Start the test");
        pair.BringIn(() => heard += "L", () => heard += "R");
        pair.EnableButtons(false, true);
        // The left button is disabled, so the press over it adds no "L".
        _patient.Sees("Start the test").PressOver("Button_Left").Screenshot("answer-pair").Press("Button_Right");
        Assert.False(pair.Showing);

        // These callbacks replace the first pair; had they been added to it, the last press would
        // have given "RRr".
        pair.BringIn(_ => heard += "l", _ => heard += "r");
        _patient.Press("Button_Right");

        Assert.Equal("Rr", heard);
        Assert.False(pair.Showing);
    }
}
