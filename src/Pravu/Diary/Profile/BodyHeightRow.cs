namespace Pravu.Diary;

/// <summary>
/// Her height on the profile and before the walk. Its wheels would reach 9 feet 11 inches, and a slip there would skew
/// her BMI and her walk's predicted distance, so only the heights that an adult body has are taken.
/// </summary>
public sealed class BodyHeightRow(string id, string valueAsString, bool paramActive, bool paramRequired)
    : FlexibleParamInfoHeight(id, "", valueAsString, paramActive, paramRequired)
{
    public const int LowestInches = 36;
    public const int HighestInches = 95;

    public BodyHeightRow(string id, int feet, int inches, bool paramActive, bool paramRequired)
        : this(id, $"{feet} {inches}", paramActive, paramRequired) { }

    public override string? ProblemWith(string[] spinnerColumnStringValues) =>
        spinnerColumnStringValues is [var feet, var inches]
        && int.TryParse(feet, out var wholeFeet)
        && int.TryParse(inches, out var moreInches)
        && wholeFeet * 12 + moreInches is < LowestInches or > HighestInches
            ? "spinner_height_range"
            : null;

    protected override bool AlwaysAReading => true;

    /// <summary>A wheel that refuses her digits says the heights that a body has, not the 0 to 9 of its feet.</summary>
    public override string WholeRangeKey => "spinner_height_range";

    public override BodyHeightRow Clone() => new(ID, ValueAsString, ParamActive, ParamRequired);
}
