namespace Pravu.UI;

/// <summary>Such as "05mins 07secs".</summary>
public class FlexibleParamInfoMinsSecs : FlexibleParamInfoSpinnerBase
{
    public FlexibleParamInfoMinsSecs(
        string id,
        string customUnits,
        int minutes,
        int seconds,
        bool paramActive,
        bool paramRequired,
        int maxMinutes = 99,
        int minSeconds = 0
    )
        : base(id, customUnits, GetMinsSecsColumns(maxMinutes, minSeconds), paramActive, paramRequired) =>
        SetSpinnerColumnsFromStringList([$"{minutes:D2}", $"{seconds:D2}"]);

    public FlexibleParamInfoMinsSecs(
        string id,
        string customUnits,
        string valueAsString,
        bool paramActive,
        bool paramRequired
    )
        : this(id, customUnits, 0, 0, paramActive, paramRequired) => ValueAsString = valueAsString;

    public override string ValueAsStringFormatter => "{0}mins {1}secs";

    // The two wheels are as wide as each other, so that the minutes are drawn as large as the seconds: on a narrower
    // wheel they were made smaller to fit beside their word.
    public static List<FlexibleColumnInfo> GetMinsSecsColumns(int maxMinutes, int minSeconds) =>
        [
            new(At(0, 0.415f, -59), 0, maxMinutes, 2) { TwoDigits = true },
            new(At(0.415f, 0.83f, -59), minSeconds, 59, 2) { TwoDigits = true },
        ];

    public override FlexibleSpinnerConfig GetSpinnerConfig() =>
        new(470, 420, 0.85f, new(0.25f, "mins"), new(0.665f, "secs"));

    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Words(formattedString, "mins", "secs");

    public override string ToReadableText(string valueAsString) => Spelled(valueAsString);

    public override FlexibleParamInfoMinsSecs Clone() =>
        new(ID, CustomUnits, ValueAsString, ParamActive, ParamRequired);
}
