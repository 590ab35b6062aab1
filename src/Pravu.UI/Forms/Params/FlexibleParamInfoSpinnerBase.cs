using System.Globalization;

namespace Pravu.UI;

/// <summary>A value that is chosen on wheels. The wheels' texts are its only store.</summary>
public abstract class FlexibleParamInfoSpinnerBase(
    string id,
    string customUnits,
    List<FlexibleColumnInfo> columnsInfo,
    bool paramActive,
    bool paramRequired,
    float? spinnerMaxWidth = null,
    float? customLabelWidth = null
) : FlexibleParamInfoBase(id, customUnits, paramActive, paramRequired, customLabelWidth)
{
    public List<FlexibleColumnInfo> ColumnsInfo { get; } = columnsInfo;

    /// <summary>The widest that the value may be drawn in its row.</summary>
    public float? SpinnerMaxWidth { get; set; } = spinnerMaxWidth;

    /// <summary>The largest font size of the value in its row.</summary>
    public float? SpinnerMaxFont { get; set; }

    /// <summary>Units that the box leaves room for when they are wider than its own, so that boxes one under the other line up.</summary>
    public string UnitsRoomOf { get; set; } = "";

    /// <summary>Made on first use, so a later <see cref="SpinnerMaxWidth"/> does not change it.</summary>
    public FlexibleSpinnerConfig SpinnerConfig => field ??= GetSpinnerConfig();

    /// <summary>A text that does not fit the wheels, such as a damaged stored one, leaves the value as it is.</summary>
    public override string ValueAsString
    {
        get => GetValueAsStringFromSpinnerColumnStringValues(GetSpinnerColumnStringValues());
        set => SetSpinnerColumnsFromStringList(GetSpinnerColumnValuesFromFormattedString(value));
    }

    /// <summary>The value in the chosen language, without units.</summary>
    public string ValueAsVisibleText => ToVisibleText(ValueAsString);

    /// <summary>The place of the value among the first wheel's options; 0 when it is not one of them.</summary>
    public int IndexValue => Math.Max(0, Array.FindIndex(ColumnsInfo[0].PossibleValues, IsOptionSelected));

    public virtual string ValueAsStringFormatter => string.Concat(ColumnsInfo.Select((_, index) => $"{{{index}}}"));

    /// <summary>The widths of the spinner and the marks between its wheels.</summary>
    public abstract FlexibleSpinnerConfig GetSpinnerConfig();

    public abstract string[] GetSpinnerColumnValuesFromFormattedString(string formattedString);

    public virtual string GetValueAsStringFromSpinnerColumnStringValues(string[] spinnerColumnStringValues) =>
        string.Format(CultureInfo.InvariantCulture, ValueAsStringFormatter, spinnerColumnStringValues);

    public string[] GetSpinnerColumnStringValues() => [.. ColumnsInfo.Select(column => column.Value)];

    public void SetSpinnerColumnsFromStringList(string[] spinnerColumnStringValues)
    {
        if (spinnerColumnStringValues.Length < ColumnsInfo.Count || ProblemWith(spinnerColumnStringValues) is not null)
            return;

        foreach (var (column, text) in ColumnsInfo.Zip(spinnerColumnStringValues))
            column.Value = text;
    }

    /// <summary>The key of a message that says why these wheel texts make no value; null when they do.</summary>
    public virtual string? ProblemWith(string[] spinnerColumnStringValues) => null;

    /// <summary>The words of a problem that <see cref="ProblemWith"/> names, with the range that it says filled in.</summary>
    public virtual string ProblemText(string key) => Texts.Get(key);

    /// <summary>The words of a problem with these wheel texts, where the range that it says depends on them.</summary>
    public virtual string ProblemText(string key, string[] spinnerColumnStringValues) => ProblemText(key);

    /// <summary>
    /// Her typed parts in words, as "9 feet 5 inches", quoted before a message that refuses the whole value; null for
    /// a wheel that she did not type into. Null where the message needs no quote.
    /// </summary>
    public virtual string? TypedWords(string?[] typed) => null;

    /// <summary>Called as its wheels are made, so that they follow the language that she reads now.</summary>
    public virtual void PrepareWheels() { }

    /// <summary>
    /// The key of a message that says the range of the numbers that its wheels make together, said in place of one
    /// wheel's own range when that wheel refuses a digit; null where each wheel's range is the one to say.
    /// </summary>
    public virtual string? WholeRangeKey => null;

    /// <summary>The key of a message said in place of one wheel's own range when it refuses a digit; null for none.</summary>
    public virtual string? WheelRangeKey(int wheel) => null;

    /// <summary>The wheel that she is to mend for this problem of what the wheels show together; null for none.</summary>
    public virtual int? WheelOfProblem(string key) => null;

    /// <summary>
    /// The numbers that a body can show, where fewer than its wheels make together, as a heart rate of 20 to 250 on
    /// wheels that reach 299; null where the wheels' own range holds.
    /// </summary>
    public NumberRange? Limits { get; set; }

    /// <summary>How many of the last wheels of a number come after its decimal point.</summary>
    public virtual int DecimalPlaces => 0;

    /// <summary>
    /// The numbers that the wheels make one after another, as the two of a blood pressure, each over as many wheels as
    /// its highest has digits; empty where they make one.
    /// </summary>
    public virtual IReadOnlyList<NumberRange> Numbers => [];

    public virtual bool IsOptionSelected(string optionValue) => optionValue == ValueAsString;

    public void SetSpinnerMaxWidth(float spinnerMaxWidth) => SpinnerMaxWidth = spinnerMaxWidth;

    public void SetSpinnerMaxFont(float spinnerMaxFontSize) => SpinnerMaxFont = spinnerMaxFontSize;

    public override string ProcessParamValueLabelText(string paramValueLabelTextRaw) =>
        WithUnits(ToVisibleText(paramValueLabelTextRaw));

    /// <summary>A value text as a person would write it: translated, and without the zeros that only fill wheels.</summary>
    public virtual string ToReadableText(string valueAsString) => ToVisibleText(valueAsString);

    protected virtual string ToVisibleText(string valueAsString) => valueAsString;

    /// <summary>A mark in the chosen language. Stored values keep the English units and the decimal point.</summary>
    public static string VisibleMark(string label) =>
        label switch
        {
            "hrs" or "mins" or "secs" => Texts.Get($"spinner_unit_{label}"),
            "." => LocalFormat.DecimalMark,
            _ => label,
        };

    /// <summary>
    /// Each wheel's number followed by its unit, the mark after it: "5 mins 7 secs". A unit of none is left out, as a
    /// person writes a time ("5 mins", not "0 hrs 5 mins 0 secs", which wrapped in a task's narrow column); a time of
    /// nothing keeps its last unit.
    /// </summary>
    protected string Spelled(string valueAsString)
    {
        var parts = GetSpinnerColumnValuesFromFormattedString(valueAsString)
            .Select(WithoutPadding)
            .Zip(
                SpinnerConfig.Punctuation,
                (number, mark) => (number, text: $"{number} {SpelledMark(number, mark.Label)}")
            )
            .ToList();
        var given = parts.Where(part => part.number.Trim('0') != "").ToList();
        return string.Join(' ', (given.Count > 0 ? given : parts.TakeLast(1)).Select(part => part.text));
    }

    // The wheel's labels stay plural for every number; read out, one of them is "1 hr", not "1 hrs".
    private static string SpelledMark(string number, string label) =>
        number == "1" && label is "hrs" or "mins" or "secs"
            ? Texts.Get($"spinner_unit_{label}_one")
            : VisibleMark(label);

    /// <summary>A one-wheel spinner as wide as its widest option, with room for the pointer beside it.</summary>
    protected FlexibleSpinnerConfig MeasuredConfig()
    {
        var widest = ColumnsInfo[0].GetWidestValueWidth("  ", SpinnerMaxWidth);
        // A choice that she has not made yet says so in its box, which is often wider than "No".
        if (NotGiven)
            widest = Math.Max(
                widest,
                FlexibleSpinnerOption.GetWidthForOption(Texts.Get(FlexibleInputWidget.NoAnswerKey) + "  ")
            );
        var columnsWidth = widest / 0.85f;
        return new(columnsWidth, columnsWidth + 75, 0.85f);
    }

    protected static SpColAnchors At(float anchorXMin, float anchorXMax, float contentOffset = 0) =>
        new(anchorXMin, anchorXMax, contentOffset);

    protected static string[] Characters(string text) => [.. text.Select(character => character.ToString())];

    protected static string[] Words(string text, params string[] separators) =>
        text.Split([" ", .. separators], StringSplitOptions.RemoveEmptyEntries);

    protected static string WithoutPadding(string number) =>
        number is ['0', >= '0' and <= '9', ..] ? WithoutPadding(number[1..]) : number;
}
