using System.Globalization;

namespace Pravu.UI;

/// <summary>A day of the calendar, month first: "03/05/2024".</summary>
public class FlexibleParamInfoDate : FlexibleParamInfoSpinnerBase
{
    public FlexibleParamInfoDate(string id, string customUnits, DateTime value, bool paramActive, bool paramRequired)
        : base(id, customUnits, GetDateColumns(), paramActive, paramRequired) => Value = value;

    public static int MaxYear => Clock.Now.Year;
    public static int MinYear => MaxYear - 150;

    public DateTime Value
    {
        get => Utilities.ParseDate(ValueAsString, Clock.Now);
        set => ValueAsString = value.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
    }

    public override string ValueAsStringFormatter => "{0}/{1}/{2}";

    public static List<FlexibleColumnInfo> GetDateColumns() =>
        [
            new(At(0, 0.24f), 1, 12, 2) { CaptionKey = "spinner_caption_month" },
            new(At(0.3f, 0.54f), 1, 31, 2) { CaptionKey = "spinner_caption_day" },
            new(At(0.6f, 1), MinYear, MaxYear, 4) { CaptionKey = "spinner_caption_year" },
        ];

    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(275, 350, 0.75f, new(0.27f, "/"), new(0.57f, "/"));

    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        formattedString.Split('/');

    public override string? ProblemWith(string[] spinnerColumnStringValues) =>
        Utilities.TryParseDate(GetValueAsStringFromSpinnerColumnStringValues(spinnerColumnStringValues), out _)
            ? null
            : "spinner_no_such_date";

    public override FlexibleParamInfoDate Clone() => new(ID, CustomUnits, Value, ParamActive, ParamRequired);
}
