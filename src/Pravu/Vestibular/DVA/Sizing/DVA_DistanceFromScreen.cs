namespace Pravu.Vestibular;

/// <summary>
/// Where the patient gives how far her eyes are from the screen, in inches, when no head sensor measures it. It starts
/// from what she gave last time; a distance of the test's own is only where the wheels open, and Done waits until she
/// confirms it or gives hers.
/// </summary>
public sealed partial class DVA_DistanceFromScreen : UIElement
{
    public const int DEFAULT_NON_SENSOR_VALUE = 72;
    public const int DEFAULT_SENSOR_VALUE = 30;
    private const string ParamId = "SCREEN_DISTANCE";

    /// <summary>Inches: the last distance that the server returned, 0 when none.</summary>
    public int PrevDistance { get; private set; }

    /// <summary>The previous distance is one that she typed, not the usual one that stands for a record without it.</summary>
    private bool _prevDistanceIsHers;

    /// <summary>She opened the number spinner at least once.</summary>
    public bool WasSpinnerOpen { get; private set; }

    public Action? DoneButtonClickAction { get; private set; }

    /// <summary>While locked, Done is shown disabled and does nothing; the test unlocks it once she may answer.</summary>
    public bool DoneButtonLocked
    {
        get;
        set
        {
            field = value;
            EnableDone();
        }
    } = true;

    public bool IsUserUsingSensor { get; set; }

    /// <summary>She pressed Done before giving a distance: only then does the card say why it waits.</summary>
    private bool _triedToGoOn;

    /// <summary>The wheels hold a distance that she gave, before or by her OK here.</summary>
    public bool Given => InputWidget?.ParamInfo.NotGiven == false;

    public LayoutGroup LayoutGroup => field ??= Child<LayoutGroup>(nameof(LayoutGroup));
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>(nameof(DoneButton));
    public FlexibleInputWidget? InputWidget { get; private set; }

    /// <summary>Inches: 30 with the sensor; otherwise as the spinner shows them, or 30 before it is built.</summary>
    public int Distance =>
        IsUserUsingSensor ? DEFAULT_SENSOR_VALUE
        : InputWidget?.ParamInfo is FlexibleParamInfo3ColumnInt distance ? distance.ValueAsInt
        : DEFAULT_SENSOR_VALUE;

    /// <summary>
    /// Inches offered the first time: 30, or the nearest distance at which this screen can show every size, when that
    /// is farther, so that the spinner does not start at a distance that the test cannot use.
    /// </summary>
    private int FirstDistance =>
        FindInParents<DVA_TestArea>()?.OptotypeScaler is { } scaler
        && scaler.IsUsableDistance(scaler.UntrackedMinDistanceFromScreen)
            ? Math.Max(DEFAULT_SENSOR_VALUE, scaler.UntrackedMinDistanceFromScreen)
            : DEFAULT_SENSOR_VALUE;

    /// <summary>
    /// The distances at which this screen can draw every ring, which the test's words ask of her: the wheels refuse
    /// a typed distance outside them with the range, in inches. A screen that no distance suits has none, and the
    /// test says so when she presses Done.
    /// </summary>
    private NumberRange? UsableRange =>
        FindInParents<DVA_TestArea>()?.OptotypeScaler is { } scaler
        && scaler.UntrackedMinDistanceFromScreen <= scaler.UntrackedMaxDistanceFromScreen
            ? new(
                scaler.UntrackedMinDistanceFromScreen,
                scaler.UntrackedMaxDistanceFromScreen,
                Texts.Get("flexible_param_info_screen_distance_label_units")
            )
            : null;

    public static List<FlexibleColumnInfo> Get3ColumnIntColumns() =>
        [
            FlexibleParamInfoMultiColumnIntBase.GetDefaultIntColumn(new(0, 0.33f, 0), 3),
            FlexibleParamInfoMultiColumnIntBase.GetDefaultIntColumn(new(0.33f, 0.67f, 0)),
            FlexibleParamInfoMultiColumnIntBase.GetDefaultIntColumn(new(0.67f, 1, 0)),
        ];

    public void Show(Action onDone)
    {
        Object.Active = true;
        BuildInput();
        ((FlexibleParamInfoSpinnerBase)InputWidget!.ParamInfo).Limits = UsableRange;
        DoneButtonClickAction = onDone;
        _triedToGoOn = false;
        SetupRows.ShowNotGivenReason(this, false);
        DoneButtonLocked = true;
        Display(true);
    }

    public RoutineHandle Hide()
    {
        Object.Active = true;
        return AnimateDisplay(false);
    }

    public void DoneButtonClicked()
    {
        if (DoneButtonLocked)
            return;
        if (!Given)
        {
            _triedToGoOn = true;
            SetupRows.ShowNotGivenReason(this, true);
            return;
        }
        Log.Info("||| DVA_DistanceFromScreen.DoneButtonClicked()  - raising DoneButtonClickAction event");
        DoneButtonLocked = true;
        DoneButtonClickAction?.Invoke();
    }

    /// <summary>
    /// The newest distance that she typed, from the records newest first: a run with the tracker stores none, and
    /// must not hide the one she typed before it. Records that hold no number at all stand for the usual distance
    /// from a screen on a table.
    /// </summary>
    public void SetPrevDistance(bool success, string reply)
    {
        if (DVA_PreviousEntry.Values(success, reply) is not { } values)
        {
            Log.Warning("Error grabbing previous distance from screen");
            return;
        }
        if (values.Count == 0)
            return;
        var inches = values.Select(Utilities.ParseFloat).OfType<float>().FirstOrDefault();
        _prevDistanceIsHers = inches > 0;
        PrevDistance = _prevDistanceIsHers
            ? (int)MathF.Round(inches, MidpointRounding.ToEven)
            : DEFAULT_NON_SENSOR_VALUE;
    }

    protected override void OnCreate()
    {
        DoneButton.SetPressActions(DoneButtonClicked);
        DoneButtonLocked = true;
    }

    /// <summary>At the first showing, so that it starts from the reply of the server if that came before.</summary>
    private void BuildInput()
    {
        if (InputWidget is not null)
            return;
        var start = PrevDistance > 0 ? PrevDistance : FirstDistance;
        var distance = new FlexibleParamInfo3ColumnInt(ParamId, "", start, Get3ColumnIntColumns(), true, false)
        {
            NotGiven = !_prevDistanceIsHers,
        };
        InputWidget = Spawn<FlexibleInputWidget>()!
            .Init(
                LayoutGroup,
                distance,
                new(EditableInActiveState: true),
                DVA_ScreenSize.InputWidth,
                onSpinnerOpenClose: OnSpinnerOpenClose
            );
        SetupRows.ShowNotGivenReason(this, false);
    }

    private void OnSpinnerOpenClose(bool open)
    {
        WasSpinnerOpen |= open;
        if (open)
            return;
        SetupRows.ShowNotGivenReason(this, !Given && _triedToGoOn);
        EnableDone();
    }

    // Done takes her press before she has given a distance, and then says why it waits.
    private void EnableDone() => DoneButton.EnableButton(!DoneButtonLocked);
}
