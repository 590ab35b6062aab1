/*
 * Puts a three-way question over the menu when general information is still unsaved: save, don't
 * save or cancel. BringIn stores the caller's two callbacks, one that saves and one that leaves,
 * and each button then decides which of them run. Saving and not saving both end by leaving and
 * hiding the popup.
 */
namespace Pravu.Diary;

/// <summary>Asks whether to keep the general information that she changed, before she leaves it for elsewhere.</summary>
public sealed class HealthProfileConfirmPopup : PopupConfirmationMessage
{
    public Action<bool>? SaveProfileData { get; private set; }
    public Action? DismissCallingMenu { get; private set; }
    public ButtonPanel DontSaveButton => field ??= Child<ButtonPanel>(nameof(DontSaveButton));
    public RichText DontSaveButtonLabel => field ??= DontSaveButton.Child<RichText>("Text");

    /// <summary>Other sections had changes worth saving before the question came up.</summary>
    public bool PreviousChangesMade { get; private set; }

    /// <summary>
    /// The dismiss action is whatever she was about to do, such as opening another section or
    /// closing the menu, so it runs only once she has chosen to go on.
    /// </summary>
    public void BringIn(bool previousChangesMade, Action<bool> saveProfileData, Action dismissCallingMenu)
    {
        (PreviousChangesMade, SaveProfileData, DismissCallingMenu) = (
            previousChangesMade,
            saveProfileData,
            dismissCallingMenu
        );
        SetupText(
            Texts.Get("hp_confirm_popup_main_label"),
            Texts.Get("hp_confirm_popup_cancel_button_label"),
            Texts.Get("hp_confirm_popup_save_button_label")
        );
        DontSaveButtonLabel.Text = Texts.Get("hp_confirm_popup_dont_save_button_label");
        Display(true);

        // Showing binds the cancel button to its default, so the bindings come after.
        SetConfirmButtonEvent(OnSavePressed);
        SetCancelButtonEvent(OnCancel);
        DontSaveButton.SetPressActions(OnDontSave);
    }

    public void OnSavePressed()
    {
        // Saving comes before leaving; true tells the menu to end the editing of general
        // information first, so that the profile is handed over after that.
        SaveProfileData?.Invoke(true);
        DismissCallingMenu?.Invoke();
        Display(false);
    }

    public void OnDontSave()
    {
        // False saves the profile without ending the open edit. It is called only if another
        // change was already confirmed; otherwise there is nothing to hand over.
        if (PreviousChangesMade)
            SaveProfileData?.Invoke(false);
        DismissCallingMenu?.Invoke();
        Display(false);
    }

    /// <summary>
    /// Runs neither callback, so she is back on the menu with her edits still open.
    /// </summary>
    public void OnCancel() => Display(false);

    [Template(nameof(HealthProfileConfirmPopup))]
    private static Node Build() =>
        Kit.Dialog<HealthProfileConfirmPopup>(
                Kit.IconHeading("TitleText", "ContentSaveOutline").Reads("hp_confirm_popup_title"),
                Kit.Body("MessageText"),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton", "ArrowLeft"),
                    Kit.DangerButton(nameof(DontSaveButton), "Close"),
                    Kit.MainButton("ConfirmButton", "ContentSaveOutline")
                )
            )
            .CardWidth(1100);
}
