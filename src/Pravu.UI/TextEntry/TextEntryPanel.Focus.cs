namespace Pravu.UI;

public partial class TextEntryPanel
{
    // Long enough for a tap on a keypad to hand the focus back.
    private const float FocusGrace = 0.1f;

    public KEYPAD_TYPE TargetKeypad { get; set; }

    /// <summary>Once set, it stays until the panel is dismissed.</summary>
    public bool IsFocused { get; set; }

    public Action? OnLostFocusAction { get; set; }

    /// <summary>What Enter does in a field that holds an answer. The app lets it take the patient on.</summary>
    public static Action? AnswerEntered { get; set; }

    private bool KeypadIsFocused =>
        (IsFreeText ? Keyboard_V4.Instance?.IsFocused : NumberPad.Instance?.IsFocused) == true;

    private bool SimilarFieldTookOver =>
        Pointer.Selected?.Get<InputField>() is { } other
        && other != TextInput
        && other.IsNumeric == TextInput.IsNumeric;

    public void SetOnLostFocusAction(Action? action) => OnLostFocusAction = action;

    /// <param name="setCursor">Puts the caret back where it was. Otherwise typing replaces the entry.</param>
    public void SetFocused(bool setCursor)
    {
        TextInput.Focus();
        if (!setCursor)
            TextInput.SelectAll();
        IsFocused = true;
    }

    public void AddText(char character)
    {
        TextInput.Focus();
        TextInput.Insert(character.ToString());
    }

    public void RemoveText()
    {
        TextInput.Focus();
        if (TextInput.SelectionEnd == 0)
            return;
        TextInput.Backspace();
        IsFocused = true;
    }

    protected override void OnUpdate()
    {
        RefuseAfterAPause();
        KeepRoomForTheLongestRefusal();
        if (!Showing || !Keyboard.WasPressed(Key.Enter))
            return;

        // A number outside the limits is refused here, and goes no further than its message.
        if (IsFocused || TextInput.IsEditing)
            FormatText();
        if (IsFocused && GetValue() != "" && !IsOutOfRange)
            AnswerEntered?.Invoke();
        NumberPad.Instance?.Dismiss();
    }

    private Routine WaitToDismiss()
    {
        yield return Wait.Seconds(FocusGrace);
        IsFocused |= TextInput.IsEditing;
        var tookOver = SimilarFieldTookOver;
        if (!IsFocused && !KeypadIsFocused)
            LoseFocus(keepKeypad: tookOver);
        // A field that keeps the keypad still says the range of the number that she leaves, as any field does, once
        // her pause has shown that she is not on her way to more digits.
        else if (!TextInput.IsEditing && IsOutOfRange && !_onItsWay)
            Refuse(true);

        yield return Wait.Frame;
        RefreshButton();
        if (Showing && NumberPad.Instance is { Showing: true } && !tookOver)
            TextInput.Focus();
    }

    private void LoseFocus(bool keepKeypad)
    {
        var usesNumberPad = TargetKeypad == KEYPAD_TYPE.NUMBER_PAD;
        if (!keepKeypad)
        {
            OnScreen_Keypad? keypad = usesNumberPad ? NumberPad.Instance : Keyboard_V4.Instance;
            keypad?.Display(false);
            OnLostFocusAction?.Invoke();
        }
        if (usesNumberPad)
            FormatText();
    }
}
