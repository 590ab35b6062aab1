namespace Pravu.UI;

/// <summary>The labels of a form row, and the check box that switches it on and off or says "I don't know".</summary>
public abstract class FlexibleInputWidgetBase : AdaptiveUIPanel
{
    public FlexibleParamInfoBase ParamInfo { get; protected set; } = null!;
    public ParamWidgetConfig WidgetConfig { get; protected set; } = null!;

    /// <summary>Null in a row that only shows its value.</summary>
    public FlexibleInputControlBase? InputControl { get; protected set; }

    /// <summary>The toggle is ticked when the patient has no answer, instead of when they have one.</summary>
    public bool UsesIDKToggle { get; protected set; }

    public RichText ParamNameLabel => field ??= Child<RichText>("ParamNameLabel");
    public RichText ParamValueLabel => field ??= Child<RichText>("ParamValueLabel");
    public UIElement ParamValueLabelFader => field ??= Child<UIElement>("ParamValueLabel");
    public TogglePanel ParamToggle => field ??= Child<TogglePanel>("ParamToggle");

    /// <summary>Lies over the row's name, so that the name can be pressed as well as the box.</summary>
    public ButtonPanel ToggleButtonInvisible => field ??= Child<ButtonPanel>("ToggleButtonInvisible");

    public bool HasToggle => UsesIDKToggle || (WidgetConfig.UseCheckboxToToggleStates && !ParamInfo.ParamRequired);
    public bool GetToggleState => ParamToggle.IsSelected;
    public bool ToggleClickable
    {
        get => ParamToggle.IsInteractable;
        set => ParamToggle.IsInteractable = value;
    }

    public virtual void SetWidgetState(bool paramActive, bool setParamToggleState)
    {
        ParamInfo.ParamActive = paramActive;
        if (setParamToggleState)
            ParamToggle.SetSelected(paramActive != UsesIDKToggle);

        var isEditable = WidgetConfig.EditableInActiveState;
        var hidesValue =
            (paramActive || WidgetConfig.HideNameAndValueLabelsWhenInactive) && isEditable && ParamInfo.EditingAllowed;
        ParamValueLabelFader.Display(UsesIDKToggle || !hidesValue);
        SetEditableControlState(UsesIDKToggle || (paramActive && isEditable));
        if (UsesIDKToggle && InputControl is FlexibleSpinnerBase spinner)
            spinner.Disabled = GetToggleState;
    }

    public void SetParamLabel(string text) => ParamNameLabel.Text = text;

    public void SetIDKToggleEnabled(bool enabled) => ParamToggle.EnableButton(enabled);

    public void SetToggleEnabled(bool enabled)
    {
        ToggleButtonInvisible.EnableButton(enabled);
        ParamToggle.SetEnabled(enabled);
    }

    public void SetNameLabelFadeAlpha(float alpha) => ParamNameLabel.Alpha = alpha;

    public void SetValueLabelFadeAlpha(float alpha) => ParamValueLabel.Alpha = alpha;

    protected virtual void SetEditableControlState(bool showControl) => InputControl?.Display(showControl);

    protected void InitParamToggle(bool startAsToggled)
    {
        if ((UsesIDKToggle || AsksWhenTicked) && InputControl is FlexibleSpinnerBase wheel)
            AskWhenUnticked(wheel);
        ParamToggle.Display(HasToggle);
        ParamToggle.SetDelegates(_ => OnParamToggle());
        ToggleButtonInvisible.Display(HasToggle && !UsesIDKToggle);
        ToggleButtonInvisible.SetPressActions(() =>
        {
            SetWidgetState(!ParamInfo.ParamActive, setParamToggleState: true);
            RevealOpenedControl();
            AskForTickedValue();
        });

        if (UsesIDKToggle && startAsToggled)
            SetWidgetState(false, setParamToggleState: true);
        else
            SetWidgetState(ParamInfo.ParamActive, WidgetConfig.UseCheckboxToToggleStates);
    }

    private void OnParamToggle()
    {
        if (!ToggleClickable)
            return;
        SetWidgetState(GetToggleState != UsesIDKToggle, setParamToggleState: false);
        RevealOpenedControl();
        FocusOpenedBox();
        if (UsesIDKToggle && !GetToggleState && InputControl is FlexibleSpinnerBase wheel)
        {
            _askedByUntick = wheel;
            wheel.SetSpinnerState(true, instant: false);
        }
        AskForTickedValue();
    }

    /// <summary>
    /// A row of wheels that a tick switches on opens them: the value they show is hers once she takes it.
    /// </summary>
    private bool AsksWhenTicked => !UsesIDKToggle && InputControl is FlexibleSpinnerBase;

    // A tick alone would send what the wheels stand at, today, noon, 0 cigarettes, a day since she quit or the first
    // oxygen device, as the one that she gave: the wheels open at it, OK takes it as hers, and leaving them unticks
    // the box again.
    private void AskForTickedValue()
    {
        if (AsksWhenTicked && ParamInfo.ParamActive && InputControl is FlexibleSpinnerBase wheel)
        {
            _askedByUntick = wheel;
            wheel.SetSpinnerState(true, instant: false);
        }
    }

    /// <summary>The wheel that her untick of "I don't know" opened, until she takes a value on it.</summary>
    private FlexibleSpinnerBase? _askedByUntick;

    private bool _asksWhenUnticked;

    /// <summary>
    /// Unticking "I don't know", or ticking a row of wheels, asks for her value: the wheel opens, and one that she leaves
    /// without taking a value puts the box back, so that the value the wheel starts at is never sent as hers.
    /// </summary>
    private void AskWhenUnticked(FlexibleSpinnerBase wheel)
    {
        if (_asksWhenUnticked)
            return;
        _asksWhenUnticked = true;
        wheel.Taken += () => _askedByUntick = null;
        wheel.LeftWithoutValue += () =>
        {
            if (_askedByUntick != wheel)
                return;
            _askedByUntick = null;
            SetWidgetState(false, setParamToggleState: true);
        };
    }

    // A tick that opens a wheel turns it at once; one that opened a box to type in left her keys elsewhere, and what
    // she typed next went nowhere.
    private void FocusOpenedBox()
    {
        if (ParamInfo.ParamActive && !UsesIDKToggle && InputControl is FlexibleTextbox box)
            box.TextInputField.Focus();
    }

    /// <summary>
    /// A tick that opens a list of options under the row scrolls it into sight: at a form's foot she would otherwise
    /// see only her tick, with what it opened below the fold.
    /// </summary>
    private void RevealOpenedControl()
    {
        if (ParamInfo.ParamActive && !UsesIDKToggle && InputControl is { SpansRow: true })
            FindInParents<ScrollView>()?.Reveal(Object);
    }
}
