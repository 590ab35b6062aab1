/*
 * Holds a duration on wheels for hours, minutes and seconds, and offers it as a TimeSpan, total
 * seconds or total minutes. The three properties form a chain: minutes go through seconds, seconds
 * through the TimeSpan, and the TimeSpan reads and sets the wheels. The constructor enters at the
 * minutes end, so a new value starts with zero seconds.
 */
namespace Pravu.UI;

/// <summary>Such as "1hrs 15mins 00secs".</summary>
public class FlexibleParamInfoHoursMinsSecs : FlexibleParamInfoSpinnerBase
{
    public FlexibleParamInfoHoursMinsSecs(
        string id,
        string customUnits,
        int valueAsTotalMinutes,
        bool paramActive,
        bool paramRequired
    )
        : base(id, customUnits, GetHoursMinsSecsColumns(), paramActive, paramRequired) =>
        ValueAsTotalMinutes = valueAsTotalMinutes;

    public FlexibleColumnInfo ColumnHours => ColumnsInfo[0];
    public FlexibleColumnInfo ColumnMinutes => ColumnsInfo[1];
    public FlexibleColumnInfo ColumnSeconds => ColumnsInfo[2];

    /// <summary>Whole days are dropped.</summary>
    public TimeSpan ValueAsTimespan
    {
        get => new(ColumnHours.Number, ColumnMinutes.Number, ColumnSeconds.Number);
        // Hours is the part left after whole days, so 25 hours would set 1. The hours wheel has
        // one digit and takes no padding, while the other two take "D2".
        set => SetSpinnerColumnsFromStringList([$"{value.Hours}", $"{value.Minutes:D2}", $"{value.Seconds:D2}"]);
    }

    public int ValueAsTotalSeconds
    {
        get => (int)ValueAsTimespan.TotalSeconds;
        set => ValueAsTimespan = TimeSpan.FromSeconds(value);
    }
    public int ValueAsTotalMinutes
    {
        // Whole division drops the seconds: 1 hour 15 minutes 40 seconds is 4540 seconds and reads
        // as 75.
        get => ValueAsTotalSeconds / 60;
        // 90 becomes 5400 seconds, and the wheels get "1", "30" and "00".
        set => ValueAsTotalSeconds = value * 60;
    }

    public override string ValueAsStringFormatter => "{0}hrs {1}mins {2}secs";

    public static List<FlexibleColumnInfo> GetHoursMinsSecsColumns() =>
        [
            new(At(0, 0.26f, -25), 0, 9),
            new(At(0.26f, 0.63f, -42), 0, 59, 2) { TwoDigits = true },
            new(At(0.63f, 1, -42), 0, 59, 2) { TwoDigits = true },
        ];

    public override FlexibleSpinnerConfig GetSpinnerConfig() =>
        new(450, 524, 0.85f, new(0.16f, "hrs"), new(0.495f, "mins"), new(0.855f, "secs"));

    public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) =>
        Words(formattedString, "hrs", "mins", "secs");

    public override string ToReadableText(string valueAsString) => Spelled(valueAsString);

    /// <summary>The copy holds whole minutes.</summary>
    public override FlexibleParamInfoHoursMinsSecs Clone() =>
        new(ID, CustomUnits, ValueAsTotalMinutes, ParamActive, ParamRequired);
}
