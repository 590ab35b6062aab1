namespace Pravu.UI;

/// <summary>The data behind one row of a form: its labels, whether it is switched on, and its value as a text.</summary>
public abstract class FlexibleParamInfoBase
{
    protected const float PassiveHeight = 100;

    private string? _labelMain;
    private string? _labelMainAlternate;
    private string? _labelAux;

    protected FlexibleParamInfoBase(
        string id,
        string customUnits,
        bool paramActive,
        bool paramRequired,
        float? customLabelWidth = null
    )
    {
        SetIDAndLabels(id, customUnits);
        (ParamActive, ParamRequired, CustomLabelWidth) = (paramActive, paramRequired, customLabelWidth);
    }

    public string ID { get; set; } = "";

    /// <summary>Picks another units label than the usual one; empty for the usual one.</summary>
    public string CustomUnits { get; set; } = "";

    // These three are looked up on first use, so that a label which is never shown is not reported as missing.
    public string LabelMain
    {
        get => _labelMain ??= Texts.Get(Key("label_main"));
        set => _labelMain = value;
    }
    public string LabelMainAlternate
    {
        get => _labelMainAlternate ??= Texts.Get(Key("label_main_alternate"));
        set => _labelMainAlternate = value;
    }
    public string LabelAux
    {
        get => _labelAux ??= Texts.Get(Key("label_aux"));
        set => _labelAux = value;
    }

    public bool HasLabelMainAlternate { get; set; }
    public string LabelUnits { get; set; } = "";

    /// <summary>The row is switched on: it holds an answer.</summary>
    public bool ParamActive { get; set; }

    /// <summary>
    /// She has never given this value: her row and its closed wheels say "No answer", and the wheels open at the value
    /// as a place to start from. Her OK on the wheels gives it.
    /// </summary>
    public bool NotGiven { get; set; }

    /// <summary>
    /// A reading of her body, as a pressure, a pulse, an oxygen level, a weight or a height: the value its wheels open
    /// at is a guess, and OK takes only a value that she has turned or typed.
    /// </summary>
    public bool IsReading
    {
        get => _isReading || AlwaysAReading;
        set => _isReading = value;
    }

    private bool _isReading;

    /// <summary>The reading that the row holds is hers: she took it on its wheels, or a device measured it.</summary>
    public bool ReadingGiven { get; set; }

    /// <summary>What the wheels of a reading say while they show only where they opened: set her own.</summary>
    public string UntouchedReadingKey { get; set; } = "spinner_reading_untouched";

    /// <summary>Every value of this kind is a reading of her body.</summary>
    protected virtual bool AlwaysAReading => false;

    /// <summary>The row cannot be switched off.</summary>
    public bool ParamRequired { get; set; }

    /// <summary>The row that shows it, once there is one.</summary>
    public FlexibleInputWidget? InputWidget { get; set; }

    public float HeightOffset { get; set; }
    public float? CustomLabelWidth { get; set; }
    public float? CustomCompactHeight { get; set; }

    /// <summary>The value as it is stored and sent: the same in every language.</summary>
    public virtual string ValueAsString
    {
        get => "";
        set { }
    }

    public virtual string LabelAuxButton => "";
    public virtual bool EditingAllowed => true;
    public virtual bool HideParamNameLabel => false;
    public virtual bool WideParamValueLabel => false;
    public virtual bool ToggleAndLabelTopAligned => false;
    public virtual bool UseAuxButton => false;
    public virtual bool UseAuxLabel => false;

    public void SetIDAndLabels(string id, string customUnits)
    {
        (ID, CustomUnits) = (id, customUnits);
        _labelMain = _labelMainAlternate = _labelAux = null;
        HasLabelMainAlternate = OptionalText("label_main_alternate") is not null;
        LabelUnits =
            OptionalText(string.IsNullOrEmpty(customUnits) ? "label_units" : $"label_custom_units_{customUnits}")
            ?? (UnitsKey is { } units ? Texts.Get(units) : "");
    }

    /// <summary>The key of the units that a kind of value always has, where its field's texts name none.</summary>
    protected virtual string? UnitsKey => null;

    /// <summary>Takes the labels from the language that is chosen now.</summary>
    public void RefreshIDAndLabels() => SetIDAndLabels(ID, CustomUnits);

    /// <summary>A new info of the same kind and value, without the layout hints.</summary>
    public virtual FlexibleParamInfoBase? Clone() => null;

    /// <summary>What the value label shows for a value text.</summary>
    public virtual string ProcessParamValueLabelText(string paramValueLabelTextRaw) =>
        WithUnits(paramValueLabelTextRaw);

    /// <summary>The height of the row in a form that only shows values.</summary>
    public virtual float GetPassiveDisplayHeight(RichText textBox) => PassiveHeight;

    public virtual void SetCompactHeight(float compactHeight) => CustomCompactHeight = compactHeight;

    public virtual void OnAuxButtonClick() { }

    public virtual void OnInputWidgetInit() { }

    public virtual void OnDismiss() { }

    protected static string Key(string id, string ending) => $"flexible_param_info_{id.ToLowerInvariant()}_{ending}";

    protected string Key(string ending) => Key(ID, ending);

    /// <summary>
    /// A value with its units after it; a share as the language writes it, "50%" or "50 %"; one of a unit that a
    /// language names in the singular, "1 libra", where the texts give that name.
    /// </summary>
    public string WithUnits(string text) =>
        LabelUnits switch
        {
            "" => text,
            "%" => LocalFormat.Percent(text),
            _ when text.Trim() == "1"
                    && string.IsNullOrEmpty(CustomUnits)
                    && OptionalText("label_units_one") is { } one => $"{text} {one}",
            _ => $"{text} {LabelUnits}",
        };

    private string? OptionalText(string ending) => Texts.TryGet(Key(ending), out var text) ? text : null;
}
