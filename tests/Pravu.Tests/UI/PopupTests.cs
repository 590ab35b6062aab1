/*
 * Checks the confirmation popup, the shared dialog box and the long-text popup as a patient meets
 * them. Each test gets or builds its popup, hands it texts and callbacks that count, brings it in,
 * and then compares the counts and the popup's state after the presses. Time has to pass between
 * bringing a dialog in and pressing it, as it takes no presses while it fades.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class PopupTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Registers each text under its key in English and Spanish. xUnit makes a new object for each
    /// test, so the keys are there before a test asks Texts for them.
    /// </summary>
    public PopupTests() =>
        TrialContent.Add(
            ("trial_open", "Open", "Abrir"),
            (
                "trial_leave_question",
                "Do you want to leave this routine? What you have done so far is kept.",
                "¿Quiere salir de esta rutina? Lo que ha hecho hasta ahora queda guardado."
            ),
            ("trial_stay", "Stay", "Quedarme"),
            ("trial_leave", "Leave", "Salir"),
            ("trial_ready", "Ready?", "¿Está listo?"),
            ("trial_no", "No", "No"),
            ("trial_yes", "Yes", "Sí"),
            (
                "trial_not_saved",
                "Your report could not be saved. Please try again.",
                "No se pudo guardar su informe. Inténtelo de nuevo."
            )
        );

    [Fact]
    public void Cancelling_hides_the_popup_and_gives_the_opener_back_each_time()
    {
        var opener = _patient.Show<ButtonPanel>(Kit.QuietButton("Open").Reads("trial_open"));
        var popup = _patient.Show<PopupConfirmationMessage>(
            Kit.Confirmation<PopupConfirmationMessage>(Kit.IconHeading("Title", "Logout").Reads("er_loading_header"))
        );
        var cancels = 0;
        popup.SetupText(Texts.Get("trial_leave_question"), Texts.Get("trial_stay"), Texts.Get("trial_leave"));
        (popup.ButtonUsedToCalledPopup, popup.CancelAction) = (opener, () => cancels++);
        // Opening disables the opener, so it can be pressed again only because the popup, which
        // knows it as ButtonUsedToCalledPopup, enables it on cancelling.
        opener.SetPressActions(() => popup.Display(true), () => opener.EnableButton(false));

        // The second round is the real check: its press on Open works only if the first cancel
        // gave the button back.
        _patient.Press("Open").Screenshot("confirmation").Press("CancelButton").Press("Open").Press("CancelButton");

        Assert.Equal((2, false, true), (cancels, popup.Showing, opener.IsInteractable));
    }

    [Fact]
    public void A_dialog_ignores_presses_while_it_fades_and_shows_the_buttons_of_its_mode()
    {
        var dialog = Hud.Get<DialogBox>("WarningDialogBox");
        var confirmed = 0;
        dialog.SetCancelButton(Texts.Get("trial_no"), () => { });
        dialog.SetConfirmButton(Texts.Get("trial_yes"), () => confirmed++);
        dialog.BringIn(DialogBox.DialogMode.LEFT_AND_RIGHT, Texts.Get("trial_ready"), isError: false);
        // Clicked directly and with no time passed since BringIn, so the dialog is still fading in
        // and the count must stay 0.
        dialog.ConfirmButton.Btn.Click();
        Assert.Equal(0, confirmed);

        // Half a second is enough for the fade. LEFT_AND_RIGHT shows the confirm button and not
        // the acknowledge button; the warning below shows them the other way round.
        _patient.Wait(0.5f).DoesNotSee("AcknowledgeButton").Press("ConfirmButton").Wait(0.5f);
        Assert.Equal((1, false), (confirmed, dialog.IsActive));

        dialog.DisplayWarningDialog(Texts.Get("trial_not_saved"));
        _patient.Wait(0.5f).Screenshot("warning-dialog").DoesNotSee("ConfirmButton").Press("AcknowledgeButton");
    }

    [Fact]
    public void A_long_text_opens_at_its_top_each_time()
    {
        var popup = Hud.Get<WallofTextPopup>();
        var text = string.Join("\n\n", Enumerable.Repeat(Texts.Get("er_loading_reminders"), 6));
        var done = 0;
        for (var visit = 0; visit < 2; visit++)
        {
            popup.InitAndBringIn(Texts.Get("er_loading_header"), text, () => done++);
            // Position 1 is the top. The first visit leaves the text scrolled down by the wheel,
            // so the second finds 1 only if opening resets it.
            Assert.Equal(1, popup.Child<ScrollView>().VerticalPosition, 0.001);
            _patient.Settle().Screenshot("wall-of-text").Wheel("Scroll View", -5).Press("DoneButton");
        }
        Assert.Equal((2, false), (done, popup.Showing));
    }
}
