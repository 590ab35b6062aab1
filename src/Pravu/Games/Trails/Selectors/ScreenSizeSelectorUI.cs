using Pravu.Vestibular;

namespace Pravu.Games;

/// <summary>
/// Where she gives her screen's diagonal in inches, so that the trails are drawn the same size on every screen. Done
/// waits until the size is one that a screen can have.
/// </summary>
public sealed partial class ScreenSizeSelectorUI : UIElement
{
    public const float MIN_SCREEN_SIZE = 4.7f;
    private const string ParamId = "SCREEN_SIZE";

    public LayoutGroup LayoutGroup => field ??= Child<LayoutGroup>(nameof(LayoutGroup));
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>(nameof(DoneButton));
    public FlexibleInputWidget? InputWidget { get; private set; }
    public FlexibleParamInfo3ColumnFloat? ScreenSizeParamInfo { get; private set; }
    public Action<float>? DoneButtonClickAction { get; private set; }

    public float ScreenSize => ScreenSizeParamInfo?.ValueAsFloat ?? 0;

    /// <summary>The size kept with her vestibular preferences, once they are read; else nothing.</summary>
    private static float StartValue =>
        VestibularPersistentData.Instance is { VestibSetupDataLoaded: true } preferences
            ? preferences.VestibSetupScreenSize
            : 0;

    /// <summary>Each time it comes in it takes one Done again, and Done waits for a size of at least 4.7 inches.</summary>
    public void BringIn(Action<float> doneButtonClickAction)
    {
        DoneButtonClickAction = doneButtonClickAction;
        BuildInput();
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
        ScreenSizeParamInfo = new(ParamId, "", StartValue, 9, true, false);
        InputWidget = Spawn<FlexibleInputWidget>()!
            .Init(
                LayoutGroup,
                ScreenSizeParamInfo,
                new(EditableInActiveState: true, ParamLabelSizeMax: 31, ParamLabelSizeMin: 31),
                InputWidth,
                onSpinnerOpenClose: OnSpinnerOpenClose
            );
        LayoutGroup.Enabled = true;
    }

    // Kept in memory only: the vestibular routine saves it with her preferences.
    private void OnSpinnerOpenClose(bool open)
    {
        if (open)
            return;
        VestibularPersistentData.Instance.VestibSetupScreenSize = ScreenSize;
        AllowDoneForSize();
    }

    private void AllowDoneForSize() => DoneButton.EnableButton(ScreenSize >= MIN_SCREEN_SIZE);

    private void Done()
    {
        if (ScreenSize < MIN_SCREEN_SIZE)
            return;
        DoneButton.RemoveAllPressActions();
        DoneButtonClickAction?.Invoke(ScreenSize);
        Display(false, playSounds: true);
    }
}
