namespace Pravu.UI;

/// <summary>
/// A box that shows a value. Pressing it opens large wheels over the dimmed screen; OK, or a click beside them,
/// keeps what they show. A subclass spawns its columns and then calls <see cref="BaseInit"/>.
/// </summary>
public abstract class FlexibleSpinnerBase : FlexibleInputControlBase
{
    /// <summary>Clicks are ignored for this long, so that a double click does not close what it opened.</summary>
    private const float OpeningSeconds = 0.5f;
    private const float ClosingSeconds = 0.25f;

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

    /// <summary>The key of a message, while the wheels show something that is no value.</summary>
    protected virtual string? Problem => null;

    /// <summary>The least width of the column area when open; the wheels' fractions are of it.</summary>
    protected virtual float SpinnerColumnsWidth => 1;

    private SpinnerCard Card => field ??= Child<SpinnerCard>();

    /// <summary>The template of a spinner of the class <typeparamref name="T"/>.</summary>
    public static Node Build<T>(string name)
        where T : FlexibleSpinnerBase, new() =>
        new Node(name, Kit.ValueBox("ValueBox").Fill(), FlexibleInputSidecar.Build(), SpinnerCard.Build().Inactive())
            .Size(260, Theme.ButtonHeight)
            .Element<T>(showing: true);

    public override string GetValueAsString() => string.Concat(SpinnerColumnsSelectedOptionText);

    public override void DisplayRefreshedParamValue() => Box.SetText($"{ClosedText} {_info.LabelUnits}".TrimEnd());

    /// <summary>Takes what the wheels show as the value.</summary>
    public void ValueUpdated()
    {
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
            column.SelectionChanged += () => Card.ShowProblem(Problem);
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
        Card.SizeColumnArea(SpinnerColumnsWidth);
        if (resultInfo.LabelUnits != "")
            Card.AddMark(resultInfo.LabelUnits);

        Box.SetPressActions(OnBoxPress);
        Card.OKButton.SetPressActions(Confirm);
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

    private void OnBoxPress()
    {
        if (!Transitioning)
            SetSpinnerState(true, instant: false);
    }

    private void Confirm()
    {
        if (Transitioning || !SpinnerOpen || Problem is not null)
            return;

        ValueUpdated();
        SetSpinnerState(false, instant: false);
    }

    private Routine OpenSpinner(bool instant)
    {
        Transitioning = true;
        _onSpinnerOpenBegin?.Invoke();
        DisplayRefreshedParamValue();
        _lightbox = Spawn<CardioSpinnerLightbox>()!.Init(AdaptiveHUDCamera.Instance.HighestLayer, Confirm);
        Card.ShowProblem(Problem);
        Card.Open(Title ?? _info.LabelMain);
        if (!instant)
            yield return Wait.Seconds(OpeningSeconds);

        (SpinnerOpen, Transitioning) = (true, false);
        SetSpinnerColumnLocks(false);
        _onSpinnerOpenCloseEnd?.Invoke(true);
    }

    private Routine CloseSpinner(bool instant)
    {
        (SpinnerOpen, Transitioning) = (false, true);
        _lightbox.Alive()?.HideAndDestroy();
        _lightbox = null;
        SetSpinnerColumnLocks(true);
        Card.Display(false);
        if (!instant)
            yield return Wait.Seconds(ClosingSeconds);

        PutCardAway();
        _onSpinnerOpenCloseEnd?.Invoke(false);
    }

    private void PutCardAway() => (Card.Object.Active, SpinnerOpen, Transitioning) = (false, false, false);
}
