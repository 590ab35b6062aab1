using Pravu.Vestibular;

namespace Pravu.Games;

/// <summary>
/// Where she gives her screen's diagonal in inches, so that the trails are drawn the same size on every screen. Done
/// waits until she has given a size, and one that a screen can have.
/// </summary>
public sealed partial class ScreenSizeSelectorUI : UIElement
{
    public const float MIN_SCREEN_SIZE = 4.7f;

    // The wheel's tens, ones and tenths.
    private const float MaxScreenSize = 99.9f;
    private const string ParamId = "SCREEN_SIZE";

    public LayoutGroup LayoutGroup => field ??= Child<LayoutGroup>(nameof(LayoutGroup));
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>(nameof(DoneButton));
    public FlexibleInputWidget? InputWidget { get; private set; }
    public FlexibleParamInfo3ColumnFloat? ScreenSizeParamInfo { get; private set; }
    public Action<float>? DoneButtonClickAction { get; private set; }

    public float ScreenSize => ScreenSizeParamInfo?.ValueAsFloat ?? 0;

    // Whether she has opened the wheel since it came in: a size offered after that would undo her choice.
    private bool _wheelOpened;

    /// <summary>She pressed Done before giving a size: only then does the card say why it waits.</summary>
    private bool _triedToGoOn;

    /// <summary>The wheels hold a size that she gave, before or by her OK here.</summary>
    public bool Given => ScreenSizeParamInfo is { NotGiven: false };

    /// <summary>
    /// The size kept with her vestibular preferences, once they are read; else the one she gave the trails last time;
    /// else none of hers.
    /// </summary>
    private static float? HerSize(float? lastSize) =>
        VestibularPersistentData.Instance is { VestibSetupDataLoaded: true, VestibSetupScreenSize: > 0 } preferences
            ? preferences.VestibSetupScreenSize
            : lastSize;

    /// <summary>Each time it comes in it takes one Done again, and Done waits for a size of at least 4.7 inches.</summary>
    /// <param name="lastSize">The size she gave the trails last time, if it is known.</param>
    public void BringIn(Action<float> doneButtonClickAction, float? lastSize = null)
    {
        DoneButtonClickAction = doneButtonClickAction;
        BuildInput();
        // A size of hers is offered as hers. The one that the monitor gives is only where the wheels open, as in the
        // vestibular set-up and the acuity test: Done waits until she takes it or gives her own. One that she gave
        // in this sitting stays.
        if (HerSize(lastSize) is > 0 and var hers)
            ShowSize(hers, given: true);
        else if (!Given && DisplayFacts.DiagonalInches is > 0 and var monitor)
            ShowSize(Math.Min(monitor, MaxScreenSize), given: false);
        (_wheelOpened, _triedToGoOn) = (false, false);
        DoneButton.SetText(Texts.Get("test_trail_making_test_done_button_label"));
        DoneButton.SetPressActions(Done);
        AllowDoneForSize();
        InputWidget!.Object.Active = true;
        InputWidget.InputControl?.Object.Active = true;
        Display(true);
    }

    private void BuildInput()
    {
        if (InputWidget is not null)
            return;
        LayoutGroup.Enabled = false;
        ScreenSizeParamInfo = new(ParamId, "", 0, 9, true, false) { NotGiven = true };
        InputWidget = Spawn<FlexibleInputWidget>()!
            .Init(
                LayoutGroup,
                ScreenSizeParamInfo,
                new(EditableInActiveState: true, ParamLabelSizeMax: 31, ParamLabelSizeMin: 31),
                InputWidth,
                onSpinnerOpenClose: OnSpinnerOpenClose
            );
        // Her task here begins at the size: the ring comes to its box, never to Skip or Options above the card.
        InputWidget.Child<ButtonPanel>("ValueBox").Object.GetOrAdd<FocusOnArrival>().Fallback = true;
        LayoutGroup.Enabled = true;
    }

    /// <summary>Her last size, when it comes after the selector: shown unless she has turned the wheel already.</summary>
    public void OfferLastSize(float inches)
    {
        if (!Showing || _wheelOpened)
            return;
        ShowSize(HerSize(inches) ?? inches, given: true);
        AllowDoneForSize();
    }

    private void ShowSize(float inches, bool given)
    {
        ScreenSizeParamInfo!.NotGiven = !given;
        InputWidget!.UpdateValueInstant(
            new FlexibleParamInfo3ColumnFloat("", "", inches, 9, true, false).ValueAsString,
            false
        );
    }

    // Kept in memory only: the vestibular routine saves it with her preferences.
    private void OnSpinnerOpenClose(bool open)
    {
        _wheelOpened |= open;
        if (open)
            return;
        if (Given)
            VestibularPersistentData.Instance.VestibSetupScreenSize = ScreenSize;
        AllowDoneForSize();
    }

    private bool CanBeDone => Given && ScreenSize >= MIN_SCREEN_SIZE;

    // Before she has touched anything there is no error to show; Done takes her press and then says why it waits.
    private void AllowDoneForSize()
    {
        SetupRows.ShowNotGivenReason(this, !Given && _triedToGoOn);
        DoneButton.EnableButton(!Given || CanBeDone);
    }

    private void Done()
    {
        if (!Given)
        {
            _triedToGoOn = true;
            AllowDoneForSize();
        }
        if (!CanBeDone)
            return;
        DoneButton.RemoveAllPressActions();
        DoneButtonClickAction?.Invoke(ScreenSize);
        Display(false, playSounds: true);
    }
}
