/*
 * Walks a two-button tutorial through its locks: both locked, B freed for one awaited click, then
 * both freed, while pressed collects the names that got through.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class TutorialTests
{
    [Fact]
    public void Only_the_button_of_the_present_step_responds()
    {
        var patient = Patient.OnEmptyScreen();
        var pressed = "";
        TrialContent.Add(("trial_one", "One", "Uno"), ("trial_two", "Two", "Dos"));
        var tutorial = patient.Show<TutorialSystemBase>(
            Kit.Row("Tutorial", Kit.MainButton("A").Reads("trial_one"), Kit.MainButton("B").Reads("trial_two"))
                .Wide(700)
                .Element<TutorialSystemBase>(showing: true)
        );
        var buttons = tutorial.FindAll<ButtonPanel>();
        tutorial.RegisterButtons(buttons);
        foreach (var button in buttons)
            button.SetPressActions(() => pressed += button.Object.Name);

        tutorial.ToggleLockOnAllButtons(true);
        patient.Press("A").Press("B");
        // Waiting for B leaves A locked, so the next press adds nothing and the step stays open.
        var step = tutorial.WaitForClick("B");
        patient.Press("A");
        Assert.Equal(("", false), (pressed, step.IsDone));

        // The click on B ends the step and B is locked again; A never opened, so the text stays at
        // B.
        patient.Press("B").Press("A");
        Assert.Equal(("B", true), (pressed, step.IsDone));
        Assert.True(tutorial.DraggingIsLocked(buttons[1]));

        tutorial.ToggleLockOnAllButtons(false);
        patient.Press("A");
        Assert.Equal("BA", pressed);
    }
}
