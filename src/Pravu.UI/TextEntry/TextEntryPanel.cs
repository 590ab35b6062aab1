namespace Pravu.UI;

/// <summary>One input field for a number within limits or a short text, with the button that confirms it, if any.</summary>
public partial class TextEntryPanel : UIElement
{
    public InputField TextInput => field ??= Child<InputField>();
    public RichText PlaceHolderText => field ??= Child<RichText>();

    public Button? Button
    {
        get => field ??= Find<Button>();
        private set;
    }

    public TextEntryConfiguration Configuration { get; private set; }

    /// <summary>Enables the button only while the entry is valid and within the limits.</summary>
    public bool ControlsButtonState { get; set; } = true;

    /// <summary>A further condition for enabling the button. It lasts until the panel is dismissed.</summary>
    public Func<bool>? OtherCondition { get; set; }

    public Action? ValueChangedAction { get; set; }

    public bool TextIsValid => GetValue() is not ("" or ".");
    public bool OtherConditionMet => OtherCondition?.Invoke() ?? true;
    public bool IsInteractable => Button is { Interactable: true };
    public bool IsButtonEnabled => Button is { Enabled: true };

    private bool IsFreeText => Configuration == TextEntryConfiguration.FULL_KEYBOARD;

    public void Configure(string configuration) =>
        Configure(
            Enum.GetValues<TextEntryConfiguration>()
                .Cast<TextEntryConfiguration?>()
                .FirstOrDefault(known => $"{known}".Equals(configuration, StringComparison.OrdinalIgnoreCase))
                ?? throw new ArgumentException($"\"{configuration}\" is no kind of text entry.")
        );

    public void Configure(TextEntryConfiguration configuration)
    {
        Configuration = configuration;
        ControlsButtonState &= !IsFreeText;
        TextInput.ShownDecimalMark = LocalFormat.DecimalMark[0];
        // A whole number's field takes her decimal mark too, and refuses what she typed, rather than drop the mark
        // and read 17.5 as 17.
        TextInput.Content = IsFreeText ? InputContent.Standard : InputContent.Decimal;
        if (Precision > 0 && Number is { } number)
            TextInput.Text = WithPrecision(number);
        // A text set before the field knew how many decimals it takes is judged again.
        RefreshButton();
        if (!IsRefusedInRed)
            SayRangeOfReading();
    }

    public void BringIn(bool setAsFocus = false)
    {
        Configure(Configuration);
        Show(setAsFocus);
    }

    /// <summary>Each call adds one more callback to the button's press.</summary>
    public void BringIn(Action<PointerEvent> callback, bool setAsFocus, Button? newButton = null)
    {
        Button = newButton ?? Button;
        SayRangeOnHeldPress();
        UIHelper.UIElementAddEventCallback(Button, PointerEventType.PointerDown, callback);
        Show(setAsFocus);
    }

    /// <summary>Silent, and never destroys the panel.</summary>
    public override void Dismiss()
    {
        if (!Showing)
            return;
        (IsFocused, OtherCondition, Showing, _offered) = (false, null, false, null);
        Animator.SetBool(Animator.Show, false);
    }

    public string GetValue() => TextInput.Text;

    public void SetEntryText(string newText)
    {
        _offered = null;
        TextInput.Text = newText;
        RefreshButton();
    }

    public void EnableButton(bool enable) => Button?.Interactable = enable;

    public void SetValueChangeAction(Action? action) => ValueChangedAction = action;

    public void SetOtherCondition(Func<bool>? condition) => OtherCondition = condition;

    // Not at creation: callers fill the panel in before they have given it its limits.
    protected override void OnStart()
    {
        base.OnStart();
        SayRangeOnHeldPress();
        KeepRoomForTheRange();
        TextInput.Validators.Add(IsNextCharacterValid);
        TextInput.ValueChanged += OnValueChanged;
        TextInput.EditEnded += _ => Run(WaitToDismiss());
        SayRangeOfReading();
    }

    private void Show(bool setAsFocus)
    {
        Display(true);
        if (setAsFocus)
            SetFocused(setCursor: false);
    }

    private void OnValueChanged(string text)
    {
        ValueChangedAction?.Invoke();
        RefreshButton();
        if (!IsFreeText)
            WatchLimits();
    }

    private void RefreshButton()
    {
        if (ControlsButtonState)
            EnableButton(TextIsValid && !IsOutOfRange && OtherConditionMet);
    }
}
