/*
 * Tries the go/stop and plus-one tutorials on an empty screen, by finger and by space bar. Begin
 * puts a tutorial into the scene and starts it; each test then presses over Next until the control
 * shows, works it, and waits for the tutorial to become inactive. The tutorial's own counter must
 * then equal the number of tries.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ControlTutorialTests
{
    private const string Next = "RoutineNextButton";

    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Go_and_stop_must_be_tried_once_and_move_on_after_five_runs(int runs)
    {
        var tutorial = Begin<Explanation_StopGo_Tutorial>();
        _patient.PressOver(Next).Sees("StartStopButton");
        for (var i = 0; i < runs; i++)
        {
            _patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop");
            // The time she stopped at stays on the clock until the next Go.
            if (i < runs - 1)
                _patient.Wait(1).DoesNotSee("00:00");
        }
        // After one run she must press Next herself. After five nothing presses it, so the wait
        // below passes only if the tutorial ends by itself.
        if (runs == 1)
            _patient.Screenshot("tutorial_stop_go").Press(Next);

        _patient.WaitUntil(() => !tutorial.IsActive, 30).DoesNotSee("StartStopButton");
        Assert.Equal(runs, tutorial.ClockDismissCount);
    }

    [Fact]
    public void The_space_bar_goes_and_stops_as_the_button_does_and_go_comes_back_after_each_stop()
    {
        var tutorial = Begin<Explanation_StopGo_Tutorial>();
        _patient.PressOver(Next).Sees("start_stop_button_text_start");
        _patient.PressKey(Key.Space).Sees("start_stop_button_text_stop").Wait(2);
        _patient.PressKey(Key.Space).Sees("start_stop_button_text_start").Wait(1).DoesNotSee("00:00");
        Assert.Equal(1, tutorial.ClockDismissCount);

        // Go by finger and stop by key must make one run together, which takes the count from 1 to
        // 2.
        _patient.Press("start_stop_button_text_start").Wait(1).PressKey(Key.Space);
        _patient.Sees("start_stop_button_text_start").Press(Next);
        _patient.WaitUntil(() => !tutorial.IsActive, 30).DoesNotSee("StartStopButton");
        Assert.Equal(2, tutorial.ClockDismissCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Plus_one_must_be_tried_once_and_moves_on_at_ten(int presses)
    {
        var tutorial = Begin<Explanation_PlusOne_Tutorial>();
        _patient.PressOver(Next);
        for (var i = 0; i < presses; i++)
            _patient.Press("PlusOneButton");
        // One press needs Next to move on; ten presses must close the tutorial without it.
        if (presses == 1)
            _patient.Screenshot("tutorial_plus_one").Press(Next);

        _patient.WaitUntil(() => !tutorial.IsActive, 30).DoesNotSee("PlusOneButton");
        Assert.Equal(presses, tutorial.PlusOneCount);
    }

    private T Begin<T>()
        where T : ExplanationBase, new()
    {
        var tutorial = new SceneObject("Tutorial").Add<T>();
        tutorial.BeginExplanation(null);
        _patient.Wait(2);
        return tutorial;
    }
}
