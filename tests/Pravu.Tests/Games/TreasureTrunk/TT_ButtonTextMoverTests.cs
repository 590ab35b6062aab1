/*
 * Holds and releases a real button to check that TT_ButtonTextMover lowers the label only for the
 * press and brings it back to its resting place.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TT_ButtonTextMoverTests
{
    [Fact]
    public void The_label_goes_down_while_the_button_is_held_and_back_when_the_pointer_leaves()
    {
        var patient = Patient.OnEmptyScreen();
        var button = patient.Show<ButtonPanel>(
            Kit.MainButton("FinishButton", "FlagCheckered")
                .Saying(Texts.Get("tt_game_button_finish"))
                .With<TT_ButtonTextMover>()
        );
        var label = button.ButtonText.Object;
        var (rest, across) = (label.Position.Y, label.Position.X);

        patient.Hold("FinishButton");
        // Y grows upwards, so a smaller Y is lower.
        Assert.True(label.Position.Y < rest - 3);
        Assert.Equal(across, label.Position.X, 0.01f);
        patient.MoveTo(new Vector2(600, 400)).Release().Step(2);
        Assert.Equal(rest, label.Position.Y, 0.01f);

        // Once disabled, the button must leave its label at rest after a press too.
        button.EnableButton(false);
        patient.Hold("FinishButton").Release().Step(2);
        Assert.Equal(rest, label.Position.Y, 0.01f);
    }
}
