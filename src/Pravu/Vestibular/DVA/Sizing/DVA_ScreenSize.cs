namespace Pravu.Vestibular;

/// <summary>
/// Where the patient gives her screen's diagonal in inches. It starts from what she gave last, here or in the
/// vestibular routine. The size that the monitor reports of itself is only where the wheels open: she confirms it or
/// gives her own before Done goes on, so that the monitor's figure is never recorded as hers.
/// </summary>
public sealed partial class DVA_ScreenSize : UIElement
{
    public const float MIN_SCREEN_SIZE = 4.7f;
    private const string ParamId = "SCREEN_SIZE";

    private bool _spinnerWasOpened;

    /// <summary>She pressed Done before giving a size: only then does the card say why it waits.</summary>
    private bool _triedToGoOn;

    /// <summary>Inches: the last diagonal that the server returned, 0 when none.</summary>
    public float PrevScreenSize { get; private set; }

    public Action? DoneButtonClickAction { get; set; }
    public bool SizeCheckForDoneButton { get; private set; } = true;

    public UIElement DistanceImage => field ??= Child<UIElement>(nameof(DistanceImage));
    public LayoutGroup LayoutGroup => field ??= Child<LayoutGroup>(nameof(LayoutGroup));
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>(nameof(DoneButton));
    public FlexibleInputWidget? InputWidget { get; private set; }

    /// <summary>Inches, as the spinner shows them; 0 before it is built.</summary>
    public float ScreenSize => (InputWidget?.ParamInfo as FlexibleParamInfo3ColumnFloat)?.ValueAsFloat ?? 0;

    /// <summary>
    /// The diagonal kept with her vestibular preferences, which the routine's set-up and this test both store, so that
    /// the one she gave last is offered in either; null when there is none. A first routine sets it before the
    /// preferences have ever been saved, so it counts whether or not they were loaded.
    /// </summary>
    public static float? SharedScreenSize =>
        VestibularPersistentData.Instance.VestibSetupScreenSize is > 0 and var inches ? inches : null;

    /// <summary>The shared diagonal; else the last one of this test; else the monitor's.</summary>
    private float StartValue =>
        SharedScreenSize ?? (PrevScreenSize > 0 ? PrevScreenSize : Math.Min(DisplayFacts.DiagonalInches ?? 0, 99.9f));

    /// <summary>The start is a diagonal that she gave before, not the monitor's.</summary>
    private bool StartIsHers => SharedScreenSize is not null || PrevScreenSize > 0;

    /// <summary>The wheels hold a diagonal that she gave, before or by her OK here.</summary>
    public bool Given => InputWidget?.ParamInfo.NotGiven == false;

    public void Show(bool show)
    {
        BuildInput();
        _triedToGoOn = false;
        AllowDone();
        DistanceImage.Display(show);
        InputWidget!.InputControl?.Object.Active = show;
        InputWidget.Object.Active = show;
        DoneButton.Object.Active = show;
        Display(show);
    }

    public void GetPrevScreenSize(bool success, string reply)
    {
        if (DVA_PreviousEntry.Values(success, reply) is not { } values)
        {
            Log.Warning("Error grabbing previous screen size");
            return;
        }
        // The newest record comes first; one that holds no number (a skipped test) says nothing of the screen.
        if (values.Select(Utilities.ParseFloat).OfType<float>().FirstOrDefault() is not (> 0 and var size))
            return;
        PrevScreenSize = size;
        // A value that comes after the spinner was built still fills it, unless she has chosen one herself.
        if (InputWidget is { } widget && !_spinnerWasOpened && SharedScreenSize is null)
        {
            widget.ParamInfo.NotGiven = false;
            widget.UpdateValueInstant(
                new FlexibleParamInfo3ColumnFloat("", "", size, 9, true, false).ValueAsString,
                false
            );
        }
        OnSpinnerOpenClose(false);
    }

    /// <summary>
    /// Keeps the diagonal with her vestibular preferences. They are saved only where their set-up values were read,
    /// so that a test never writes a routine's counts that it did not read; otherwise the routine saves it.
    /// </summary>
    public void ShareScreenSize()
    {
        var preferences = VestibularPersistentData.Instance;
        if (!Given || ScreenSize < MIN_SCREEN_SIZE)
            return;
        preferences.VestibSetupScreenSize = ScreenSize;
        if (preferences.VestibSetupDataLoaded)
            preferences.Save();
    }

    public void DoneButtonClicked()
    {
        if (Given)
            DoneButtonClickAction?.Invoke();
        else
        {
            _triedToGoOn = true;
            AllowDone();
        }
    }

    /// <summary>Lets any size through; nothing in the test asks for it.</summary>
    public void DisableSizeCheck()
    {
        SizeCheckForDoneButton = false;
        AllowDone();
    }

    protected override void OnCreate() => DoneButton.SetPressActions(DoneButtonClicked);

    /// <summary>At the first showing, so that it starts from the reply of the server if that came before.</summary>
    private void BuildInput()
    {
        if (InputWidget is not null)
            return;
        var size = new FlexibleParamInfo3ColumnFloat(ParamId, "", StartValue, 9, true, false)
        {
            NotGiven = !StartIsHers,
        };
        InputWidget = Spawn<FlexibleInputWidget>()!
            .Init(
                LayoutGroup,
                size,
                new(EditableInActiveState: true),
                InputWidth,
                onSpinnerOpenClose: OnSpinnerOpenClose
            );
        OnSpinnerOpenClose(false);
    }

    private void OnSpinnerOpenClose(bool open)
    {
        _spinnerWasOpened |= open;
        if (open)
            return;
        AllowDone();
    }

    // Before she has touched anything there is no error to show; Done takes her press and then says why it waits.
    private void AllowDone()
    {
        if (InputWidget is null)
            return;
        SetupRows.ShowNotGivenReason(this, !Given && _triedToGoOn);
        DoneButton.EnableButton(!Given || !SizeCheckForDoneButton || ScreenSize >= MIN_SCREEN_SIZE);
    }
}
