namespace Pravu.UI;

/// <summary>Such as "120/080".</summary>
public class FlexibleParamInfoBloodPressure : FlexibleParamInfoSpinnerBase
{
    public FlexibleParamInfoBloodPressure(
        string id,
        string customUnits,
        string valueAsString,
        bool paramActive,
        bool paramRequired
    )
        : base(id, customUnits, GetBloodPressureColumns(), paramActive, paramRequired) => ValueAsString = valueAsString;

    public FlexibleParamInfoBloodPressure(
        string id,
        string customUnits,
        int valueSystolic,
        int valueDiastolic,
        bool paramActive,
        bool paramRequired
    )
        : this(id, customUnits, $"{valueSystolic:D3}/{valueDiastolic:D3}", paramActive, paramRequired) { }

    public override string ValueAsStringFormatter => "{0}{1}{2}/{3}{4}{5}";

    protected override bool AlwaysAReading => true;

    public static List<FlexibleColumnInfo> GetBloodPressureColumns() =>
        [
            GetBPColumn(At(0, 0.153f), 2),
            GetBPColumn(At(0.153f, 0.3066f), 9) with
            {
                CaptionKey = "spinner_caption_systolic",
            },
            GetBPColumn(At(0.3066f, 0.46f), 9),
            GetBPColumn(At(0.54f, 0.6933f), 2),
            GetBPColumn(At(0.6933f, 0.8466f), 9) with
            {
                CaptionKey = "spinner_caption_diastolic",
            },
            GetBPColumn(At(0.8466f, 1), 9),
        ];

    public static FlexibleColumnInfo GetBPColumn(SpColAnchors anchors, int maxValue) => new(anchors, 0, maxValue);

    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(500, 575, 0.5f, new SPPunctConfig(0.5f, "/"));

    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Characters(formattedString.Replace("/", ""));

    public override string ToReadableText(string valueAsString) =>
        string.Join('/', valueAsString.Split('/').Select(WithoutPadding));

    // A value shown alone reads as a person writes it, "135/88", as it does in its box.
    public override string ProcessParamValueLabelText(string paramValueLabelTextRaw) =>
        WithUnits(ToReadableText(paramValueLabelTextRaw));

    /// <summary>A wheel takes no more than 2 for the hundreds, but "from 0 to 2" is not the range of a pressure.</summary>
    public override string WholeRangeKey => "spinner_blood_pressure_range";

    /// <summary>A pressure is always in millimetres of mercury, wherever it is asked.</summary>
    protected override string? UnitsKey => "spinner_blood_pressure_units";

    /// <summary>
    /// The wheels reach 000/000, which no living body shows: the top number is taken from 50 to 299, the bottom one from
    /// 20 to 200. The top number is the pressure of the beat and the bottom one of the rest between beats, so a top
    /// number no higher than the bottom one, as 72/85, is two numbers swapped or mistyped, and is refused.
    /// </summary>
    public override string? ProblemWith(string[] spinnerColumnStringValues) =>
        spinnerColumnStringValues.Length == 6
        && int.TryParse(string.Concat(spinnerColumnStringValues[..3]), Invariant, out var top)
        && int.TryParse(string.Concat(spinnerColumnStringValues[3..]), Invariant, out var bottom)
            ? !Numbers[0].Holds(top) || !Numbers[1].Holds(bottom)
                ? WholeRangeKey
                : top <= bottom
                    ? "spinner_blood_pressure_order"
                    : null
            : null;

    /// <summary>The top number and the bottom one, each typed as she writes it, from the right.</summary>
    public override IReadOnlyList<NumberRange> Numbers => s_numbers;

    private static readonly NumberRange[] s_numbers = [new(50, 299), new(20, 200)];

    private static System.Globalization.CultureInfo Invariant => System.Globalization.CultureInfo.InvariantCulture;

    public override FlexibleParamInfoBloodPressure Clone() =>
        new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);
}
