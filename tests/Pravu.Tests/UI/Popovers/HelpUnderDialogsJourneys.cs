/*
 * Opens a dialog over a page and checks that the header's help button is disabled and out of
 * reach, then enabled again once the dialog is cancelled. The first test takes two dialogs by
 * different roads, and the second a start popup reached through the tests page. Both read the
 * button's state through the HelpButton property.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The header's help button while a dialog opened after its page lies over it.</summary>
public class HelpUnderDialogsJourneys
{
    [Theory]
    [InlineData("goals")]
    [InlineData("health event")]
    public void It_fades_as_a_button_that_does_nothing_and_comes_back_when_the_dialog_goes(string dialog)
    {
        using var patient =
            dialog == "goals"
                ? Patient.SignIn().Press("GoalsSubMenuButton").Wait(1).CloseHelp().Press("AddButton")
                : DiaryRoad.SignIn("dale").OpenDiary().Press("ButtonHealthEvent").Wait(1).CloseHelp();
        patient.Wait(0.5f).Screenshot($"help_under_{dialog.Replace(' ', '_')}");

        // Its outline and dark label read as ready through the veil unless it takes the look of a disabled button.
        Assert.False(HelpButton.Interactable);
        // Interactable gives the button's own state, while this asks whether the patient could
        // press it, so the two are checked apart.
        Assert.False(patient.CanPress("HelpButton"));

        patient.Press(dialog == "goals" ? "GoalDialogBox/CancelButton" : "HealthEventPopup/CancelButton").Wait(1);
        Assert.True(HelpButton.Interactable);
        // Pressing it shows that the button works again and does not merely look ready.
        patient.Press("HelpButton").Sees("header_bar_message_0");
    }

    [Fact]
    public void Over_a_start_popup_with_no_help_of_its_own_it_stays_under_the_veil()
    {
        using var patient = QuestionnaireRoad.SignIn("dizziness_handicap_inventory");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_dhi") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").Sees("ActivityStartPopup/ConfirmButton").Wait(0.5f);
        patient.Screenshot("help_under_tests_start");

        Assert.False(HelpButton.Interactable);
        Assert.False(patient.CanPress("HelpButton"));
        patient.Press("ActivityStartPopup/CancelButton").Wait(1);
        Assert.True(HelpButton.Interactable);
    }

    /// <summary>
    /// Looked up anew at each read, so the checks before and after the dialog closes each see the
    /// button as it then is.
    /// </summary>
    private static Button HelpButton => Hud.Get<PopoversHelpButton>().Object.Find("HelpButton")!.Get<Button>()!;
}
