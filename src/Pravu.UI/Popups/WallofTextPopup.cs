/*
 * Fills a scrolling dialog with a header and a long text, then displays it in front. The done
 * button runs the caller's action, if any, and then hides the popup.
 */
namespace Pravu.UI;

/// <summary>A long text to read, with a header and a done button.</summary>
public sealed class WallofTextPopup : AdaptiveUIPanel
{
    public void InitAndBringIn(string headerText, string wallText, Action? onDonePressed)
    {
        SetText("HeaderText", headerText);
        SetText("TextWall", wallText);
        SetButtonDelegateAndText(
            "DoneButton",
            Texts.Get("Settings_WallofText_Done_Button"),
            () =>
            {
                onDonePressed?.Invoke();
                Display(false);
            }
        );

        // The layout must take in the new text before the scroll position is set, as that position
        // depends on the content's height.
        Layout.Flush();
        Child<ScrollView>("Scroll View").VerticalPosition = 1;
        Object.BringToFront();
        Display(true);
    }

    [Template(nameof(WallofTextPopup))]
    public static Node Build() =>
        Kit.TallDialog<WallofTextPopup>(
            Kit.Heading("HeaderText"),
            Kit.ScrollList("Scroll View", Kit.Body("TextWall")).Grows(),
            Kit.ButtonRow(Kit.MainButton("DoneButton", "Check").Escapes())
        );
}
