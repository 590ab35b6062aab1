/*
 * Keeps a height on two wheels, feet from 0 to 9 and inches from 0 to 11, and converts it to total
 * inches and metres. ValueInInches reads the wheels and sets them, and ValueInMeters is worked out
 * from it. The formatter puts English words in the value text, while TypedWords and ToVisibleText
 * use the words of the current language. Parsing looks at the numbers alone, so it reads text in
 * either form.
 */
namespace Pravu.UI;

/// <summary>A body height in feet and inches. The value text always has the English words.</summary>
public class FlexibleParamInfoHeight : FlexibleParamInfoSpinnerBase
{
    private const string FeetKey = "height_spinner_label_feet";
    private const string InchesKey = "height_spinner_label_inches";

    public FlexibleParamInfoHeight(
        string id,
        string customUnits,
        string valueAsString,
        bool paramActive,
        bool paramRequired
    )
        : base(id, customUnits, GetHeightColumns(), paramActive, paramRequired) => ValueAsString = valueAsString;

    /// <summary>
    /// The text passed on has no unit words, as "5 10", which is enough because
    /// GetSpinnerColumnValuesFromFormattedString keeps just the words made of digits.
    /// </summary>
    public FlexibleParamInfoHeight(
        string id,
        string customUnits,
        int feet,
        int inches,
        bool paramActive,
        bool paramRequired
    )
        : this(id, customUnits, $"{feet} {inches}", paramActive, paramRequired) { }

    public FlexibleColumnInfo ColumnFeet => ColumnsInfo[0];
    public FlexibleColumnInfo ColumnInches => ColumnsInfo[1];
    public int FeetAsInt => ColumnFeet.Number;
    public int InchesAsInt => ColumnInches.Number;
    public float ValueInMeters => ValueInInches * 0.0254f;

    public int ValueInInches
    {
        get => FeetAsInt * 12 + InchesAsInt;
        // Whole division gives the feet and the remainder the inches, so 70 becomes 5 and 10. The
        // wheels reach 9 feet 11, which is 119.
        set => SetSpinnerColumnsFromStringList([$"{value / 12}", $"{value % 12}"]);
    }

    public override string ValueAsStringFormatter => $"{{0}} {Texts.English(FeetKey)} {{1}} {Texts.English(InchesKey)}";

    /// <summary>The Spanish words are longer, so their wheels make more room.</summary>
    private static bool Spanish => Texts.Language == LanguagePreference.SPANISH;

    public static List<FlexibleColumnInfo> GetHeightColumns() =>
        Spanish
            ? [new(At(0, 0.36f, -35), 0, 9), new(At(0.36f, 1, -70), 0, 11)]
            : [new(At(0, 0.45f, -20), 0, 9), new(At(0.45f, 1, -50), 0, 11)];

    /// <summary>
    /// Picked by the same language test as GetHeightColumns: the words stand beside the wheels, so
    /// positions there and here must change together.
    /// </summary>
    public override FlexibleSpinnerConfig GetSpinnerConfig() =>
        Spanish
            ? new(365, 440, 0.8f, new(0.21f, Texts.Get(FeetKey)), new(0.75f, Texts.Get(InchesKey)))
            : new(325, 400, 0.8f, new(0.325f, Texts.Get(FeetKey)), new(0.8f, Texts.Get(InchesKey)));

    /// <summary>Only the numbers count, so the words may be in any language.</summary>
    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        [.. Words(formattedString).Where(word => word.All(char.IsAsciiDigit))];

    /// <summary>
    /// An entry is null where that wheel has no typed number, and its part is left out: "5" with no
    /// inches gives the feet alone. Two nulls give null.
    /// </summary>
    public override string? TypedWords(string?[] typed) =>
        typed is [var feet, var inches] && (feet ?? inches) is not null
            ? string.Join(
                " ",
                ((string?[])[Part(feet, FeetKey), Part(inches, InchesKey)]).Where(part => part is not null)
            )
            : null;

    private static string? Part(string? number, string key) =>
        number is null
            ? null
            : $"{LocalFormat.Number(int.Parse(number, System.Globalization.CultureInfo.InvariantCulture))} {Texts.Get(key)}";

    public override FlexibleParamInfoHeight Clone() => new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);

    /// <summary>
    /// Text that does not hold exactly two numbers is shown unchanged.
    /// </summary>
    protected override string ToVisibleText(string valueAsString) =>
        GetSpinnerColumnValuesFromFormattedString(valueAsString) is [var feet, var inches]
            ? $"{feet} {Texts.Get(FeetKey)} {inches} {Texts.Get(InchesKey)}"
            : valueAsString;
}
