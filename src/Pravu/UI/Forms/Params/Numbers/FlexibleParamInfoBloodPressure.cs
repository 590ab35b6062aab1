/*
 * Keeps a blood pressure as one string of two three-digit numbers; the column list, the format
 * string and the splitting into characters must agree on the same six digits in the same order.
 */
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

    /// <summary>
    /// Pads both numbers to three digits so that each column gets one: 120 and 80 become "120/080".
    /// </summary>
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

    /// <summary>
    /// Each hundreds column stops at 2, so either number can reach 299 at most.
    /// </summary>
    public static List<FlexibleColumnInfo> GetBloodPressureColumns() =>
        [
            new(0, 2),
            new(0, 9) { CaptionKey = "spinner_caption_systolic" },
            new(0, 9) { Mark = "/" },
            new(0, 2),
            new(0, 9) { CaptionKey = "spinner_caption_diastolic" },
            new(0, 9),
        ];

    /// <summary>
    /// The slash has no column of its own, so it is dropped before the split.
    /// </summary>
    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Characters(formattedString.Replace("/", ""));

    /// <summary>
    /// Each side loses its padding separately, so "120/080" reads "120/80".
    /// </summary>
    public override string ToReadableText(string valueAsString) =>
        string.Join('/', valueAsString.Split('/').Select(WithoutPadding));

    public override FlexibleParamInfoBloodPressure Clone() =>
        new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);
}
