/*
 * Brings up a dialog or a help tip over a page, then checks from two sides that the page behind is
 * out of reach: the Tab order holds no stop outside what stands in front, and named controls
 * behind it refuse a press. Each test signs in afresh and shares no state with the others. The
 * screenshots keep the look of the dimming, while the assertions cover Tab and presses.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What lies behind a dialog is dimmed with the rest, and neither a press nor Tab reaches it.</summary>
public class ShadeKeyboardJourneys
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Behind_Sign_out_the_header_is_dimmed_and_cannot_be_pressed(bool spanish, bool fromHeader)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        if (fromHeader)
            patient.WaitForTasks().CloseHelp().Press("MainMenuTitleBar/QuitButton");
        else
            patient.Press("SettingsButton").Wait(1).CloseHelp().Press("AccountTab").Press("SignOutButton");
        // The message has to be on screen before the stops are read, or the list would be that of
        // the page before the dialog.
        patient.Sees("sign_out_message").Settle();
        patient.Screenshot($"shade-sign-out{(fromHeader ? "-header" : "")}{(spanish ? "-es" : "")}");
        // Keeps each stop except the dialog's own two buttons, matched by exact name, so a failure
        // can list the strays.
        var behind = patient.TabStops().FindAll(stop => stop is not ("CancelButton" or "ConfirmButton"));
        Assert.True(behind.Count == 0, $"Tab reaches {string.Join(", ", behind)} behind Sign out?");
        Assert.False(patient.CanPress("SettingsButton"), "Settings can be pressed behind Sign out?");
        Assert.False(patient.CanPress("HelpButton"), "Help can be pressed behind Sign out?");
    }

    /// <summary>
    /// Both routes to the popup run in English, and the one through the summary in Spanish too.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Behind_Up_next_the_page_is_dimmed_and_cannot_be_pressed(bool spanish, bool fromSummary)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.Press("RoutineSelectButton").Wait(1).CloseHelp();
        patient.Press("ActivityToggle").Wait(0.5f);
        if (fromSummary)
            patient.Press("RoutineSummaryButton").Wait(1).CloseHelp().Press("RoutineSummaryPopup/ConfirmButton");
        else
            patient.Press("StartButton");
        // The summary popup has a ConfirmButton as well, so the path tells which popup has come.
        patient.CloseHelp().Sees("ActivityStartPopup/ConfirmButton").Settle();
        patient.Screenshot($"shade-up-next{(fromSummary ? "-summary" : "")}{(spanish ? "-es" : "")}");
        var dialog = patient.Find<SceneObject>("ActivityStartPopup");
        // Help stands above it to replay its own help about the switches.
        var behind = KeyFocus
            .Order()
            .FindAll(stop => !stop.IsWithin(dialog) && stop.FindInParents<PopoversHelpButton>() is null)
            .ConvertAll(stop => stop.Path);
        Assert.True(behind.Count == 0, $"Tab reaches {string.Join(", ", behind)} behind Up next");
        Assert.False(patient.CanPress("BackButton"), "Back can be pressed behind Up next");
    }

    [Fact]
    public void Behind_a_tip_the_header_is_dimmed_and_cannot_be_pressed()
    {
        using var patient = Patient.SignIn("demo", p => p.KeysOnly = true);
        patient.WaitForTasks().CloseHelp().Press("HelpButton");
        patient.WaitUntil(() => PopoversUI.IsShowing, 20, "a tip").Settle().Wait(1);
        patient.Screenshot("shade-tip");
        // A stop with no PopoversUI among its parents counts as behind the tip.
        var behind = KeyFocus.Order().FindAll(stop => stop.FindInParents<PopoversUI>() is null);
        Assert.True(
            behind.Count == 0,
            $"Tab reaches {string.Join(", ", behind.Select(stop => stop.Path))} behind a tip"
        );
        Assert.False(
            patient.CanPress("HelpButton") || patient.CanPress("SettingsButton"),
            "The header can be pressed behind a tip"
        );
    }
}
