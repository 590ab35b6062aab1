namespace Pravu.Lessons;

// On a device whose own keyboard covers the popup, a banner above the keyboard repeats what the box asks.
public sealed partial class LessonTextEntryPopup
{
    public KeyboardPromptBanner? KeyboardPrompt { get; private set; }

    /// <summary>Whether the banner that repeats the question above the device's keyboard is wanted.</summary>
    public static bool ShouldShowKeyboardPrompt(InputField field) =>
        KeyboardUtilities.GetKeyboardHeight(false) > 0
        || (field.IsEditing && Platform.Kind is PlatformKind.Android or PlatformKind.IOS);

    // Follows the box being edited for as long as the popup shows, and lets Tab take up the first box.
    private Routine WatchTheKeyboard()
    {
        InputField? shown = null;
        while (Showing)
        {
            var editing = CurrentInputFields.Find(box => box.IsEditing);
            // A box that is taken up passes Tab on itself; with none, Tab starts at the first.
            if (editing is null && Keyboard.WasPressed(Key.Tab) && CurrentInputFields is [var first, ..])
            {
                first.Focus();
                first.SelectAll();
            }
            if (editing != shown)
            {
                shown = editing;
                ShowKeyboardPrompt(editing is not null && ShouldShowKeyboardPrompt(editing) ? editing : null);
            }
            yield return Wait.Frame;
        }
        ShowKeyboardPrompt(null);
    }

    private void ShowKeyboardPrompt(InputField? box)
    {
        if (box is null)
        {
            KeyboardPrompt.Alive()?.Object.Active = false;
            return;
        }

        var id = box.Object.Name.Replace(FieldView, "");
        var tag = TextEntryInfo.Values.FirstOrDefault(field =>
            field.Attributes.GetValueOrDefault("text_entry_id") == id
        );
        KeyboardPrompt =
            KeyboardPrompt.Alive()
            ?? Templates.Instantiate<KeyboardPromptBanner>("KeyboardPromptBanner", AdaptiveHUDCamera.Instance.Object);
        KeyboardPrompt!.Object.Active = true;
        KeyboardPrompt.SetTextSize();
        KeyboardPrompt.SetText(
            tag?.Attributes.TryGetValue("subheader", out var subheader) == true
                ? TextUtil.ParseEscapeCharacters(subheader)
                : CurrentPopupData?.Header_Displayed ?? ""
        );
    }
}
