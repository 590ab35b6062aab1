namespace Pravu.Lessons;

// On a device whose own keyboard covers the popup, a banner above the keyboard repeats what the box asks.
public sealed partial class LessonTextEntryPopup
{
    public KeyboardPromptBanner? KeyboardPrompt { get; private set; }

    /// <summary>Whether the banner that repeats the question above the device's keyboard is wanted.</summary>
    public static bool ShouldShowKeyboardPrompt(InputField field) =>
        KeyboardUtilities.GetKeyboardHeight(false) > 0
        || (field.IsEditing && Platform.Kind is PlatformKind.Android or PlatformKind.IOS);

    // Follows the box being edited for as long as the popup shows.
    private Routine WatchTheKeyboard()
    {
        InputField? shown = null;
        while (Showing)
        {
            var editing = CurrentInputFields.Find(box => box.IsEditing);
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
