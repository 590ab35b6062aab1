using System.Globalization;

namespace Pravu.Vestibular;

/// <summary>
/// Asks for the screen's diagonal in inches, which sizes the games' targets. The size that the monitor reports of
/// itself is only where the wheels open: Done waits until she confirms it or gives her own.
/// </summary>
public sealed class VOR_ScreenSize : UIElement
{
    public const float MIN_SCREEN_SIZE = 4.7f;
    public const string ParamID = "SCREEN_SIZE";

    private FlexibleInputWidget? _inputWidget;

    public Image DistanceImage => field ??= Child<Image>("DistanceImage");
    public LayoutGroup LayoutGroup_ => field ??= Child<LayoutGroup>("Rows");
    public FlexibleInputWidget InputWidget => _inputWidget ??= BuildWidget();
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>("DoneButton");
    public Action? DoneButtonClickAction { get; set; }
    public bool SizeCheckForDoneButton { get; private set; } = true;

    /// <summary>What she gave before, at an earlier sign-in or in this one; else the size that the monitor gives.</summary>
    public static float PrevScreenSize =>
        SetupIsKnown && VestibularPersistentData.Instance.VestibSetupScreenSize > 0
            ? VestibularPersistentData.Instance.VestibSetupScreenSize
            : DisplayFacts.DiagonalInches ?? 0;

    /// <summary>The start is a diagonal that she gave before, not the monitor's.</summary>
    private static bool StartIsHers => SetupIsKnown && VestibularPersistentData.Instance.VestibSetupScreenSize > 0;

    /// <summary>She pressed Done before giving a size: only then does the card say why it waits.</summary>
    private bool _triedToGoOn;

    /// <summary>The wheels hold a diagonal that she gave, before or by her OK here.</summary>
    public bool Given => _inputWidget is { ParamInfo.NotGiven: false } || (_inputWidget is null && StartIsHers);

    /// <summary>Her first set-up of a sign-in is not loaded, but it is hers all the same.</summary>
    internal static bool SetupIsKnown =>
        VestibularPersistentData.Instance is { VestibSetupDataLoaded: true } or { VestibSetupPlaythroughs: > 0 };

    /// <summary>In inches; the last one stored until the patient has turned the wheel.</summary>
    public float ScreenSize =>
        _inputWidget?.ParamInfo.ValueAsString is { Length: > 0 } text
        && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
            ? size
            : PrevScreenSize;

    /// <summary>Next carries the arrow that every Next of the set-up has; Done, from her menu, the tick.</summary>
    public void BringIn(string doneButtonLabelText)
    {
        DoneButton.SetText(doneButtonLabelText);
        var goesOn = doneButtonLabelText == Texts.Get("vestibular_setup_next");
        DoneButton.Child<Image>("Icon").Sprite = Sprite.Load("icon:" + (goesOn ? "ArrowRight" : "Check"));
        _triedToGoOn = false;
        Show(true);
        AllowDoneForSize();
    }

    public void Show(bool show)
    {
        DistanceImage.Object.Active = show;
        InputWidget.InputControl?.Object.Active = show;
        InputWidget.Object.Active = show;
        DoneButton.Object.Active = show;
        Display(show);
    }

    public void DisableSizeCheck()
    {
        SizeCheckForDoneButton = false;
        AllowDoneForSize();
    }

    /// <summary>Done goes on with a size that she gave; pressed before, it stays and says why.</summary>
    public void DoneButtonClicked()
    {
        if (Given)
            DoneButtonClickAction?.Invoke();
        else
        {
            _triedToGoOn = true;
            AllowDoneForSize();
        }
    }

    /// <summary>The size is stored as the wheel closes, and saved with the next save.</summary>
    public void OnSpinnerOpenClose(bool isOpen)
    {
        if (isOpen)
            return;
        if (Given)
            VestibularPersistentData.Instance.VestibSetupScreenSize = ScreenSize;
        AllowDoneForSize();
    }

    private void AllowDoneForSize()
    {
        // Before she has touched anything there is no error to show; Done takes her press and then says why it waits.
        SetupRows.ShowNotGivenReason(this, !Given && _triedToGoOn);
        DoneButton.EnableButton(!Given || !SizeCheckForDoneButton || ScreenSize >= MIN_SCREEN_SIZE);
    }

    private FlexibleInputWidget BuildWidget()
    {
        var info = new FlexibleParamInfo3ColumnFloat(ParamID, "", PrevScreenSize, 9, true, false)
        {
            NotGiven = !StartIsHers,
        };
        var widget = SetupRows.Row(LayoutGroup_, info, OnSpinnerOpenClose);
        DoneButton.SetPressActions(DoneButtonClicked);
        return widget;
    }

    internal static Node Build() =>
        Kit.SheetCard(
                nameof(VOR_ScreenSize),
                Kit.Row(
                        "Top",
                        Kit.Picture("DistanceImage", "dva_screen_diagonal").Size(300, 180),
                        Kit.Column(
                                "Words",
                                Kit.Title("Title").Reads("vor_screen_size_title"),
                                Kit.Body("Hint").Reads("flexible_param_info_screen_size_hint").Muted()
                            )
                            .Spaced(8)
                            .Grows()
                    )
                    .Spaced(32),
                Kit.Column("Rows").Spaced(0),
                SetupRows.DoneWithReason(Kit.MainButton("DoneButton", "Check").Reads("vestibular_setup_next"))
            )
            .Spaced(24)
            .Size(SetupRows.CardWidth, 0)
            // Its top keeps one line under the top buttons, and a longer text grows it downwards: grown both ways, in
            // Spanish at 4:3 its corner came up under Rest.
            .Pivot(Anchor.Top)
            .At(0, TopLine)
            .Element<VOR_ScreenSize>();

    /// <summary>Where the card's top stands, 40 units under the top buttons.</summary>
    public const float TopLine = 388;
}
