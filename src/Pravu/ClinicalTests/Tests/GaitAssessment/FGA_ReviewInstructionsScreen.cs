/*
 * Builds a dialog from a heading, a body text and one button. BringIn labels and wires that button
 * before it shows the dialog, and releasing the button runs ClosePopup, which hides the dialog
 * again.
 */
namespace Pravu.ClinicalTests;

/// <summary>The gait assessment's instructions on a screen of their own, with only a way to close it.</summary>
public sealed class FGA_ReviewInstructionsScreen : UIElement
{
    public static bool IsShowing { get; set; }

    /// <summary>
    /// Found by the property's own name, which the template also gives the button, so a rename
    /// keeps both in step.
    /// </summary>
    public ButtonPanel CloseButton => Child<ButtonPanel>(nameof(CloseButton));

    public void BringIn()
    {
        CloseButton.SetText(Texts.Get("mmst_button_text_close"));
        CloseButton.SetReleaseDelegates(true, ClosePopup);
        Display(true, true);
    }

    public void ClosePopup(PointerEvent? data)
    {
        Log.Info("ClosePopup");
        Display(false, true);
    }

    [Template(nameof(FGA_ReviewInstructionsScreen))]
    private static Node Build() =>
        Kit.Dialog<FGA_ReviewInstructionsScreen>(
            Kit.IconHeading("ReviewTitle", "ClipboardTextOutline").Reads("fga_tab_label_instructions"),
            Kit.Body("ReviewText").Reads("fga_review_instructions_popup_content"),
            Kit.ButtonRow(Kit.MainButton(nameof(CloseButton), "Close"))
        );
}
