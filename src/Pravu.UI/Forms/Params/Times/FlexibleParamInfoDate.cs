using System.Globalization;

namespace Pravu.UI;

/// <summary>
/// A day of the calendar. It is stored month first, "03/05/2024", in every language; she reads it and turns its
/// wheels in her own language's order, so that a Spanish reader sees the day first.
/// </summary>
public class FlexibleParamInfoDate : FlexibleParamInfoSpinnerBase
{
    private const string Stored = "MM/dd/yyyy";

    // The wheels keep the order that they were made in, even should the language change while they are open.
    private bool _dayFirst;

    public FlexibleParamInfoDate(string id, string customUnits, DateTime value, bool paramActive, bool paramRequired)
        : this(id, customUnits, value, paramActive, paramRequired, LocalFormat.DayFirst) { }

    private FlexibleParamInfoDate(
        string id,
        string customUnits,
        DateTime value,
        bool paramActive,
        bool paramRequired,
        bool dayFirst
    )
        : base(id, customUnits, GetDateColumns(dayFirst), paramActive, paramRequired)
    {
        _dayFirst = dayFirst;
        Value = value;
    }

    public static int MaxYear => Clock.Now.Year;

    /// <summary>For what has already happened, such as a birth or a fall: a day still to come is refused.</summary>
    public bool NotAfterToday { get; init; }
    public static int MinYear => MaxYear - 150;

    /// <summary>
    /// The day that she was born: she is a grown patient, from 18 years old, and no one lives past 120, so that a
    /// child's day, or a slip of the year wheel, is refused with the range in place of being taken as hers.
    /// </summary>
    public bool IsBirth { get; init; }

    public const int YoungestPatient = 18;
    public const int OldestPatient = 120;

    /// <summary>The first and the last day on which a patient of hers may have been born.</summary>
    public static (DateTime Earliest, DateTime Latest) BirthRange =>
        (Clock.Now.Date.AddYears(-OldestPatient - 1).AddDays(1), Clock.Now.Date.AddYears(-YoungestPatient));

    /// <summary>
    /// The row above whose day this one may not come before, as a stay's last day and its first; asked only while that
    /// row is answered. A copy of the row is not bound: whoever copies a pair binds it again.
    /// </summary>
    public FlexibleParamInfoDate? NotBefore { get; set; }

    /// <summary>The row below whose day this one may not come after.</summary>
    public FlexibleParamInfoDate? NotAfter { get; set; }

    public DateTime Value
    {
        get => Utilities.ParseDate(ValueAsString, Clock.Now);
        set => ValueAsString = value.ToString(Stored, CultureInfo.InvariantCulture);
    }

    /// <summary>The wheels' texts in the stored order: month, day, year.</summary>
    public override string ValueAsStringFormatter => _dayFirst ? "{1}/{0}/{2}" : "{0}/{1}/{2}";

    public static List<FlexibleColumnInfo> GetDateColumns(bool dayFirst = false)
    {
        (int Most, string Caption) month = (12, "spinner_caption_month"),
            day = (31, "spinner_caption_day");
        var (first, second) = dayFirst ? (day, month) : (month, day);
        return
        [
            new(At(0, 0.24f), 1, first.Most, 2) { CaptionKey = first.Caption },
            new(At(0.3f, 0.54f), 1, second.Most, 2) { CaptionKey = second.Caption },
            new(At(0.6f, 1), MinYear, MaxYear, 4) { CaptionKey = "spinner_caption_year" },
        ];
    }

    /// <summary>
    /// A row made before her language was known, such as the first date of birth that she is asked, turns its day
    /// and month round to the order in which her field reads. Each wheel keeps its own value.
    /// </summary>
    public override void PrepareWheels()
    {
        if (_dayFirst == LocalFormat.DayFirst)
            return;
        _dayFirst = LocalFormat.DayFirst;
        var (first, second) = (ColumnsInfo[0], ColumnsInfo[1]);
        (first.Anchors, second.Anchors) = (second.Anchors, first.Anchors);
        (ColumnsInfo[0], ColumnsInfo[1]) = (second, first);
    }

    /// <summary>
    /// The year wheel of a birth that refuses what she typed says the range of a birth, as the date does: the 150 years
    /// that it offers, said as "a year from 1877 to 2027" beside "a date of birth from 01/04/1906 to 01/03/2009", were
    /// two ranges for one answer. The day wheel says the days of the month that the wheels show, as "a day from 1 to
    /// 28" in a February, and not the 31 that the wheel holds for every month.
    /// </summary>
    public override string? WheelRangeKey(int wheel) =>
        wheel == DayWheel ? DayRangeKey
        : IsBirth && wheel == ColumnsInfo.Count - 1 ? "spinner_birth_out_of_range"
        : null;

    /// <summary>A day that her month lacks, as February 30, is mended on the day: her month and year stand.</summary>
    public override int? WheelOfProblem(string key) => key == "spinner_no_such_date" ? DayWheel : null;

    private const string DayRangeKey = "spinner_day_range";

    private int DayWheel => _dayFirst ? 0 : 1;

    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(275, 350, 0.75f, new(0.27f, "/"), new(0.57f, "/"));

    /// <summary>A stored text split into the wheels' texts, in the wheels' order.</summary>
    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        formattedString.Split('/') is [var month, var day, var year] && _dayFirst
            ? [day, month, year]
            : formattedString.Split('/');

    public override string? ProblemWith(string[] spinnerColumnStringValues) =>
        !Utilities.TryParseDate(GetValueAsStringFromSpinnerColumnStringValues(spinnerColumnStringValues), out var date)
            ? "spinner_no_such_date"
        : NotAfterToday && date.Date > Clock.Now.Date ? "spinner_date_after_today"
        : IsBirth && (date.Date < BirthRange.Earliest || date.Date > BirthRange.Latest) ? "spinner_birth_out_of_range"
        : NotBefore is { ParamActive: true } first && date.Date < first.Value.Date ? "spinner_date_before_start"
        : NotAfter is { ParamActive: true } last && date.Date > last.Value.Date ? "spinner_date_after_end"
        : null;

    public override FlexibleParamInfoDate Clone() =>
        new(ID, CustomUnits, Value, ParamActive, ParamRequired) { NotAfterToday = NotAfterToday, IsBirth = IsBirth };

    public override string ProblemText(string key) =>
        Texts
            .Get(key)
            .Replace("{1}", LocalFormat.FullDate(BirthRange.Earliest))
            .Replace("{2}", LocalFormat.FullDate(BirthRange.Latest));

    /// <summary>
    /// A day that her month does not have, as February 29 in 1955, is refused with the days that the month has: the
    /// message said only that it had not so many.
    /// </summary>
    public override string ProblemText(string key, string[] spinnerColumnStringValues) =>
        key is "spinner_no_such_date" or DayRangeKey
            ? Texts.Get(key).Replace("{3}", LocalFormat.Number(DaysInMonth(spinnerColumnStringValues)))
            : ProblemText(key);

    /// <summary>The days of the month that the wheels show, in the year that they show; 31 where they show none.</summary>
    private int DaysInMonth(string[] spinnerColumnStringValues)
    {
        var parts = GetValueAsStringFromSpinnerColumnStringValues(spinnerColumnStringValues).Split('/');
        if (parts is not [var month, _, var year] || !int.TryParse(month, CultureInfo.InvariantCulture, out var m))
            return 31;
        if (m is < 1 or > 12)
            return 31;
        // A year not yet given may be a leap year.
        return int.TryParse(year, CultureInfo.InvariantCulture, out var y) && y is >= 1 and <= 9999
            ? DateTime.DaysInMonth(y, m)
            : DateTime.DaysInMonth(2000, m);
    }

    protected override string ToVisibleText(string valueAsString) =>
        DateTime.TryParseExact(valueAsString, Stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? LocalFormat.FullDate(date)
            : valueAsString;
}
