/*
 * Checks which handlers of a button run when it is pressed while enabled, disabled, made to look
 * disabled, dismissed or brought in for a single click. The handlers write to one list, so its
 * contents show both which ran and in what order. xUnit builds the class anew for each test, so
 * the list starts empty every time.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class ButtonPanelTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_disabled_button_runs_its_pointer_callbacks_but_not_its_click_actions()
    {
        var button = ShowButton();
        button.SetPressActions(() => _heard.Add("action"));
        button.SetDelegateForTrigger(PointerEventType.PointerClick, _ => _heard.Add("callback"), false);
        _patient.Press("Go");
        Assert.Equal(["action", "callback"], _heard);

        button.EnableButton(false);
        _patient.PressOver("Go");
        Assert.Equal(["action", "callback", "callback"], _heard);
    }

    [Fact]
    public void A_button_that_only_looks_disabled_still_works_and_a_hidden_one_does_not()
    {
        var button = ShowButton();
        button.SetPressActions(() => _heard.Add("action"));
        button.SetFakeDisabledMode();
        _patient.Press("Go");
        Assert.Equal(ControlState.Disabled, button.Button.State);

        button.Dismiss();
        _patient.PressOver(button);
        // The one entry comes from the press in the fake disabled mode; the press over the
        // dismissed button adds none.
        Assert.Single(_heard);
    }

    [Fact]
    public void A_button_brought_in_for_one_click_goes_away_after_it()
    {
        var button = ShowButton();
        button.BringIn(dismissAfter: true, clearPrevious: true, _ => _heard.Add("once"));
        _patient.Press("Go");
        // Showing the button again does not bring its one-time action back, so the second press
        // leaves the list at one entry.
        button.Display(true);
        _patient.Press("Go");

        Assert.Single(_heard);
    }

    private ButtonPanel ShowButton()
    {
        TrialContent.Add(("trial_go", "Go", "Ir"));
        return _patient.Show<ButtonPanel>(Kit.MainButton("Go", "Play").Reads("trial_go"));
    }
}
