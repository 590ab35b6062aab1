namespace Pravu.UI;

/// <summary>Keys on the screen that type into a <see cref="TextEntryPanel"/>.</summary>
public abstract class OnScreen_Keypad : UIElement
{
    /// <summary>A key is being pressed, which the entry must not take for a loss of focus.</summary>
    public bool IsFocused { get; set; }

    public TextEntryPanel? EntryField
    {
        get => field.Alive();
        set;
    }

    public UIKeyboardEnterButton_V4 EnterButton => field ??= Child<UIKeyboardEnterButton_V4>();
    public List<UIKeyboardButton_V4> AllButtons => field ??= FindAll<UIKeyboardButton_V4>(includeInactive: true);

    public void SetTextFeild(TextEntryPanel? textField) => EntryField = textField;

    public void AddTextToFeild(char character) => EntryField?.AddText(character);

    public void RemoveTextFromField() => EntryField?.RemoveText();

    public void FocusOnField(bool setCursor) => EntryField?.SetFocused(setCursor);

    public void SetEnterAction(Action? action) => EnterButton.EnterAction = action;

    /// <summary>The one keypad of its kind: this one, unless there is one already.</summary>
    private protected T KeepOne<T>(T? existing)
        where T : OnScreen_Keypad
    {
        if (existing is null)
            return (T)this;
        Log.Info($"Can Only Have One {typeof(T).Name}");
        Object.DestroyNow();
        return existing;
    }
}
