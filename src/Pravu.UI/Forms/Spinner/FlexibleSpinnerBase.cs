namespace Pravu.UI;

/// <summary>
/// A box that shows a value. Pressing it opens large wheels over the dimmed screen; OK, or a click beside them,
/// keeps what they show. A subclass spawns its columns and then calls <see cref="BaseInit"/>.
/// </summary>
public abstract partial class FlexibleSpinnerBase : FlexibleInputControlBase
{
    /// <summary>The width of OK at the end of the open spinner, and how far it slides out of sight as it closes.</summary>
    public const float OkButtonWidth = 75;

    /// <summary>The room around the units, beyond their own width.</summary>
    public const float UnitsGap = 16;

    /// <summary>
    /// Each of the two steps of opening or closing: sideways, and up and down. Clicks are ignored meanwhile, so that a
    /// double click does not close what it opened.
    /// </summary>
    private const float StepSeconds = 0.25f;

    private FlexibleParamInfoBase _info = null!;
    private CardioSpinnerLightbox? _lightbox;
    private Action<string>? _onValueUpdate;
    private Action<bool>? _onSpinnerOpenCloseEnd;
    private Action? _onSpinnerOpenBegin;

    public List<FlexibleSpinnerColumn> SpinnerColumns { get; } = [];
    public List<RichText> SpinnerPunctuation { get; } = [];
    public string[] SpinnerColumnsSelectedOptionText => [.. SpinnerColumns.Select(column => column.SelectedOptionText)];
    public bool SpinnerOpen { get; private set; }
    public bool Transitioning { get; private set; }

    /// <summary>The heading over the wheels; the info's name unless set.</summary>
    public string? Title { get; set; }

    public bool Disabled
    {
        get;
        set => (field, Box.Button.Interactable) = (value, !value);
    }

    protected ButtonPanel Box => field ??= Child<ButtonPanel>("ValueBox");

    /// <summary>The value as the closed box shows it, without units.</summary>
    protected virtual string ClosedText => GetValueAsString();

    /// <summary>
    /// The key of a message, while the wheels show something that is no value. Over a pressure whose other number she
    /// has yet to set, that number is asked for first: her 72 over the 80 that the wheels opened at is no 72/80. So is
    /// the rest of a date after her month and day: her 03/14 over the year that the wheels opened at is not yet a day
    /// that has not come. A part that no rest can mend is said at once, as her 9 feet, or a year turned to last year, a
    /// child's whatever its day.
    /// </summary>
    protected virtual string? Problem =>
        UnsetPart() is not null && (MakesSeveralNumbers || !RefusedWhateverUnsetShow())
            ? null
            : ProblemWith(SpinnerColumnsSelectedOptionText);

    /// <summary>The message of a problem, quoting what the wheels show where its text has a place for it.</summary>
    private string ProblemMessage(string key)
    {
        var message = (
            _info is FlexibleParamInfoSpinnerBase wheels
                ? wheels.ProblemText(key, SpinnerColumnsSelectedOptionText)
                : Texts.Get(key)
        ).Replace("{0}", ShownValue);
        return (TypedDate() ?? TypedWords(TypedOrNot)) is { } typed ? Typed(typed, message) : message;
    }

    /// <summary>
    /// The date she typed, whole, each part as she typed it or as the wheels show it: her day of 35 alone on her June
    /// 1960 is 06/35/1960, never 35, which does not say which month lacks it. A date that opened at no date of hers
    /// is said as far as she typed it, or to the wheel that refused her digits, since the parts after are not hers yet.
    /// </summary>
    private string? TypedDate(int refused = -1)
    {
        if (PartsMark is not { } mark || _typedWheels.Count == 0 && refused < 0)
            return null;
        var last = OpenedAtNoDateOfHers
            ? Math.Max(refused, _typedWheels.DefaultIfEmpty(-1).Max())
            : SpinnerColumns.Count - 1;
        return string.Join(
            mark,
            SpinnerColumns
                .Take(last + 1)
                .Select(column => column.Typed != "" ? column.Typed : column.SelectedOptionText)
        );
    }

    /// <summary>What she typed into each wheel since her number began; null for a wheel that she did not type into.</summary>
    protected string?[] TypedOrNot =>
        [
            .. SpinnerColumns.Select(
                (column, at) =>
                    !_typedWheels.Contains(at) ? null
                    : column.Typed != "" ? column.Typed
                    : column.SelectedOptionText
            ),
        ];

    /// <summary>
    /// Her typed parts in words, as "9 feet 5 inches", to quote before a message that refuses the whole; null where
    /// the message quotes her value itself, or she typed none of it.
    /// </summary>
    protected virtual string? TypedWords(string?[] typed) => null;

    /// <summary>What the wheels show, as she reads it.</summary>
    protected virtual string ShownValue => GetValueAsString();

    /// <summary>The width of the whole control without units: the column area, and OK after it.</summary>
    protected virtual float SpinnerControlWidthNoUnits => 1;

    /// <summary>The width of the column area when open; the wheels' fractions are of it.</summary>
    protected virtual float SpinnerColumnsWidth => 1;

    /// <summary>How many of the last wheels of a number come after its decimal point.</summary>
    protected virtual int DecimalPlaces => 0;

    /// <summary>The range of the number that the wheels make together, said when one of them refuses a digit.</summary>
    protected virtual string? WholeRange => null;

    /// <summary>The numbers that the value may be, where fewer than the wheels show; null where the wheels' own hold.</summary>
    protected virtual NumberRange? Limits => null;

    /// <summary>The part of the column area's width that stays in sight when closed.</summary>
    protected virtual float SpinnerColumnsCollapsedRatio => 1;

    /// <summary>How far the shadow reaches left of the folded column area.</summary>
    protected virtual float DropShadowBorderWidth => 20;

    /// <summary>The open width: without units the width without them, else that and the units with room around them.</summary>
    public float StandardWidth { get; private set; }

    /// <summary>The closed width, in which the column area keeps only its collapsed share: the box in a row.</summary>
    public float CollapsedScale => GetCollapsedWidth(StandardWidth, SpinnerColumnsWidth, SpinnerColumnsCollapsedRatio);

    public override float ControlWidth => CollapsedScale;

    private SpinnerCard Card => field ??= Child<SpinnerCard>();
    private SimpleTween HorizontalScaleTween => field ??= new(this, Card.ScaleHorizontal);
    private SimpleTween VerticalScaleTween => field ??= new(this, Card.ScaleVertical);

    /// <summary>The template of a spinner of the class <typeparamref name="T"/>.</summary>
    public static Node Build<T>(string name)
        where T : FlexibleSpinnerBase, new() =>
        new Node(name, Kit.ValueBox("ValueBox").Fill(), FlexibleInputSidecar.Build(), SpinnerCard.Build().Inactive())
            .Size(260, Theme.ButtonHeight)
            .Element<T>(showing: true);

    /// <summary>The closed box's width for "No answer" beside the pointer.</summary>
    private static float NoAnswerWidth =>
        FlexibleSpinnerOption.GetWidthForOption(Texts.Get(FlexibleInputWidget.NoAnswerKey) + "  ") + 75;

    public static float GetStandardWidth(float controlWidthNoUnits, float unitsWidth) =>
        controlWidthNoUnits + unitsWidth + UnitsGap;

    public static float GetCollapsedWidth(float standardWidth, float columnsWidth, float collapsedRatio) =>
        standardWidth - columnsWidth + columnsWidth * collapsedRatio;

    public override string GetValueAsString() => string.Concat(SpinnerColumnsSelectedOptionText);

    public override void DisplayRefreshedParamValue() =>
        Box.SetText(_info.NotGiven ? Texts.Get(FlexibleInputWidget.NoAnswerKey) : _info.WithUnits(ClosedText));

    /// <summary>Takes what the wheels show as the value.</summary>
    public void ValueUpdated()
    {
        (_info.NotGiven, _info.ReadingGiven) = (false, true);
        _onValueUpdate?.Invoke(GetValueAsString());
        DisplayRefreshedParamValue();
    }

    public void SetSpinnerColumnLocks(bool locked) => SpinnerColumns.ForEach(column => column.Locked = locked);

    public void SetSpinnerState(bool setOpen, bool instant)
    {
        if (setOpen == (_lightbox is not null))
            return;

        StopAllRoutines();
        Run(setOpen ? OpenSpinner(instant) : CloseSpinner(instant));
    }

    protected void SpawnSpinnerColumns(IEnumerable<FlexibleColumnInfo> columns)
    {
        foreach (var info in columns)
        {
            var column = Card.AddColumn(SpinnerColumns.Count, info);
            column.SelectionChanged += () => ShowProblem();
            column.Touched += () => Pressed(SpinnerColumns.IndexOf(column));
            column.Turned += () => TurnedByHand(SpinnerColumns.IndexOf(column));
            column.ShownTapped += () => ChoseShown(SpinnerColumns.IndexOf(column));
            // Her digits gone, what they caused goes with them.
            column.TypedForgotten += () => ShowProblem();
            SpinnerColumns.Add(column);
        }
    }

    protected void SpawnSpinnerPunctuation(IEnumerable<SPPunctConfig> punctuation) =>
        SpinnerPunctuation.AddRange(punctuation.Select(Card.AddPunctuation));

    protected void BaseInit(
        FlexibleParamInfoBase resultInfo,
        Action<string>? onValueUpdate,
        Action<bool>? onSpinnerOpenCloseEnd = null,
        Action? onSpinnerOpenBegin = null
    )
    {
        (_info, _onValueUpdate) = (resultInfo, onValueUpdate);
        (_onSpinnerOpenCloseEnd, _onSpinnerOpenBegin) = (onSpinnerOpenCloseEnd, onSpinnerOpenBegin);
        SizeFromWidths(resultInfo);

        Box.SetPressActions(OnBoxPress);
        Card.OKButton.SetPressActions(Confirm);
        HearPressOnGreyedOk();
        SetSpinnerColumnLocks(true);
        DisplayRefreshedParamValue();
        if (IsActiveAndEnabled)
            After(Wait.Frame, () => _onSpinnerOpenCloseEnd?.Invoke(false));
    }

    // A form that goes away must not leave its wheels over the screen.
    protected override void OnDisable()
    {
        if (_lightbox is null && !Transitioning)
            return;

        _lightbox.Alive()?.Object.Destroy();
        _lightbox = null;
        if (Card.IsAlive())
            PutCardAway();
    }

    protected override void OnDestroy()
    {
        if (SpinnerColumns.Count > 0)
            Card.Alive()?.Object.Destroy();
    }

    private bool _hearsGreyedOk;

    // A press on the greyed OK says in red what holds it back, as Return over it does: the pointer left the line
    // grey, as if nothing were wrong, where her key turned it red.
    private void HearPressOnGreyedOk()
    {
        if (_hearsGreyedOk)
            return;
        _hearsGreyedOk = true;
        UIHelper.UIElementAddEventCallback(
            Card.OKButton.Button,
            PointerEventType.PointerDown,
            _ =>
            {
                if (!Card.OKButton.IsInteractable)
                    Confirm();
            }
        );
    }

    private void OnBoxPress()
    {
        if (!Transitioning)
            SetSpinnerState(true, instant: false);
    }

    private void Confirm()
    {
        if (Transitioning || !SpinnerOpen)
            return;
        if (Said is not null)
        {
            _pressedOk = true;
            GoToUnsetPart();
            ShowProblem();
            return;
        }

        ValueUpdated();
        SetSpinnerState(false, instant: false);
        KeyFocus.ValueGiven(Object);
        Taken?.Invoke();
    }

    /// <summary>She took what the wheels show, by OK, Enter or a tap beside them.</summary>
    public event Action? Taken;

    /// <summary>She has typed, turned or tapped the wheels since they opened.</summary>
    private bool _touched;

    // A tap beside wheels that she has turned or typed into takes what they show, as OK does. Wheels that she never
    // touched are no answer, whatever they opened at: the tap leaves them as Escape does. Over a number that they
    // refuse, the tap first says so, as OK does, and how to leave it: a second tap leaves the wheels as Escape does,
    // with the value as it was, so that her number is never dropped without a word.
    private void TapBeside()
    {
        if (_touched && Said is null)
        {
            Confirm();
            return;
        }
        // Untouched wheels of a reading hold no value of hers to be told about.
        if (!_touched || Said is not { } said || said == _toldBeside || said == UntouchedReading())
        {
            Leave();
            return;
        }
        // Told once she taps, a number on its way is refused in full.
        _pressedOk = true;
        _toldBeside = Said;
        ShowProblem();
    }

    /// <summary>What the wheels say is wrong with what they show; null while it is a value.</summary>
    private string? Said =>
        Refusal()
        ?? (Problem is null ? UnsetRefusal() : null)
        ?? UntouchedReading()
        ?? (Problem is { } key ? ProblemMessage(key) : null);

    /// <summary>The message that a tap beside said, adding that a second tap leaves the value as it was.</summary>
    private string? _toldBeside;

    /// <summary>She turned or tapped a wheel since her last key.</summary>
    private bool _turned;

    /// <summary>She pressed OK, or Enter, on wheels that refuse what they show.</summary>
    private bool _pressedOk;

    // A press alone turns nothing: wheels that refuse the number she typed keep her digits and their message, as a
    // blank refused wheel of a date does, and her next key starts a new number.
    private void Pressed(int at)
    {
        _returnOnTurn = ToReturnOnTurn(at);
        var refused = Refusal() is not null;
        BeginsFromShown();
        TouchedNow();
        TappedPart(at);
        if (refused && IsOneNumber && _typed != "")
        {
            _typedAt = double.NegativeInfinity;
            return;
        }
        ForgetTypedWheels();
        _stepped = at;
        FocusColumn(at);
        Chose();
    }

    /// <summary>She turned a wheel by hand: what it shows is hers, and no longer what her digits were.</summary>
    private void TurnedByHand(int at)
    {
        ReturnOnTurn(_returnOnTurn);
        _returnOnTurn = [];
        _turnedWheels.Add(at);
        SetByTurn(at);
        ForgetErasedOf(at);
        _beforeTyping = null;
        GivenByHand();
        if (IsOneNumber)
            ForgetTypedWhole();
        ShowProblem();
    }

    /// <summary>She turned or tapped a wheel: the wheels are her answer now, and a pause counts from here.</summary>
    private void TouchedNow() => (_touched, _turned, _typedAt) = (true, true, Time.RealNow);

    /// <summary>Closes the wheels without what they show, as Escape does: the value stays as it was.</summary>
    private void Leave()
    {
        if (Transitioning || !SpinnerOpen)
            return;
        ForgetAllTyped();
        DisplayRefreshedParamValue();
        SetSpinnerState(false, instant: false);
        LeftWithoutValue?.Invoke();
    }

    /// <summary>She closed the wheels without taking what they show, by Escape or a tap beside refused ones.</summary>
    public event Action? LeftWithoutValue;

    // The box in a row is as wide as the closed spinner; the units' font follows the info's limit.
    private void SizeFromWidths(FlexibleParamInfoBase info)
    {
        var units = Card.UnitsLabel;
        if (info is FlexibleParamInfoSpinnerBase { SpinnerMaxFont: { } most })
            units.FontSize = Math.Clamp(most, Theme.SmallestText, units.FontSize);
        units.Text = info.LabelUnits;
        var limits = info as FlexibleParamInfoSpinnerBase;
        var unitsWidth = Math.Max(
            units.PreferredWidth,
            RichText.MeasureWidth(limits?.UnitsRoomOf ?? "", units.Weight, units.FontSize) + units.Margin.Horizontal
        );

        StandardWidth =
            info.LabelUnits == ""
                ? SpinnerControlWidthNoUnits
                : GetStandardWidth(SpinnerControlWidthNoUnits, unitsWidth);
        // A box that says that she has not given it yet is wide enough to say so, as a narrow number's box is not; the
        // open wheels keep their own width, with OK beside the last.
        var wheelsWidth = StandardWidth;
        if (info.NotGiven)
            StandardWidth += Math.Max(0, NoAnswerWidth - CollapsedScale);
        Object.Width = CollapsedScale;
        if (Object.Get<LayoutElement>() is { } element)
            element.PreferredWidth = CollapsedScale;
        Card.SizeSpinner(
            wheelsWidth,
            SpinnerColumnsWidth,
            SpinnerColumnsCollapsedRatio,
            DropShadowBorderWidth,
            limits?.SpinnerMaxWidth,
            limits?.SpinnerMaxFont
        );
    }

    private Routine OpenSpinner(bool instant)
    {
        Transitioning = true;
        _openedByKeys = KeyFocus.Shown is not null;
        _ringAtOpen = KeyFocus.Shown;
        _onSpinnerOpenBegin?.Invoke();
        DisplayRefreshedParamValue();
        _lightbox = Spawn<CardioSpinnerLightbox>()!.Init(AdaptiveHUDCamera.Instance.HighestLayer, TapBeside);
        Card.HintKey = TakesDigits ? "spinner_hint" : "spinner_hint_words";
        (_touched, _turned, _pressedOk, _toldBeside, OkRinged, _chosen) = (false, false, false, null, false, false);
        (_givenByHand, _editsAtRing) = (false, false);
        ForgetSetWheels();
        // Wheels that open at a value they refuse, as a pulse of 000, say so at once, and OK is held from the start.
        ShowProblem();
        Card.ScaleHorizontal(1);
        Card.ScaleVertical(1);
        Card.Open(Title ?? _info.LabelMain);
        yield return Scale(HorizontalScaleTween, Card.ScaleHorizontal, 1, 0, instant);
        yield return Scale(VerticalScaleTween, Card.ScaleVertical, 1, 0, instant);

        (SpinnerOpen, Transitioning) = (true, false);
        SetSpinnerColumnLocks(false);
        ForgetAllTyped();
        NoteOpenedRows();
        _onSpinnerOpenCloseEnd?.Invoke(true);
    }

    private Routine CloseSpinner(bool instant)
    {
        (SpinnerOpen, Transitioning) = (false, true);
        _lightbox.Alive()?.HideAndDestroy();
        _lightbox = null;
        SetSpinnerColumnLocks(true);
        yield return Scale(VerticalScaleTween, Card.ScaleVertical, 0, 1, instant);
        Card.Display(false);
        yield return Scale(HorizontalScaleTween, Card.ScaleHorizontal, 0, 1, instant);

        PutCardAway();
        RingBoxAfterKeys();
        _onSpinnerOpenCloseEnd?.Invoke(false);
    }

    /// <returns>The running step, or none when it is done at once.</returns>
    private static Waitable? Scale(SimpleTween tween, Action<float> scale, float from, float to, bool instant)
    {
        if (!instant && tween.TweenTimed(from, to, StepSeconds) is { } running)
            return running;
        scale(to);
        return null;
    }

    /// <summary>Forgets all that she typed, refused digits too, and puts her keys on the first wheel.</summary>
    private void ForgetAllTyped()
    {
        SpinnerColumns.ForEach(column => column.Forget());
        ForgetTypedWheels();
        ForgetErased();
        ForgetSetWheels();
        // A number with a point takes her digits from its first wheel, and the ring opens there; a count from its ones.
        _stepped = IsDecimalNumber ? 0 : int.MaxValue;
        _editedLast = false;
        FocusColumn(0);
    }

    private void PutCardAway() => (Card.Object.Active, SpinnerOpen, Transitioning) = (false, false, false);
}
