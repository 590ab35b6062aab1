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
        TakenUpByHer();
        var appsReading = HoldsTheAppsReading();
        if (!Showing || !Keyboard.WasPressed(Key.Enter))
            return;

        // A number outside the limits is refused here, and goes no further than its message.
        if (IsFocused || TextInput.IsEditing)
            FormatText();
        if (IsFocused && GetValue() != "" && !IsOutOfRange && _offered is null && !appsReading)
            AnswerEntered?.Invoke();
        NumberPad.Instance?.Dismiss();
    }

    /// <summary>
    /// The text that the field was filled in with, as the usual length of a course, while it is not yet hers: Return
    /// takes it as her answer only once she has changed it, or come to the field herself by Tab or the pointer. Two
    /// stray Returns took the usual 10.0 m as the length of her course, and went on past it.
    /// </summary>
    private string? _offered;

    /// <summary>Fills the field in with what is usual, which is not her answer until she takes it up.</summary>
    public void OfferText(string text)
    {
        SetEntryText(text);
        _offered = text;
    }

    private void TakenUpByHer()
    {
        if (_offered is null)
            return;
        var cameByHer = KeyFocus.MovedByHer && KeyFocus.Shown == TextInput.Object;
        var pressed = Pointer.WentDown && Pointer.Hovered?.IsWithin(TextInput.Object) == true;
        if (cameByHer || pressed || TextInput.Text != _offered)
            _offered = null;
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
