using System.Globalization;

namespace Pravu.Play;

/// <summary>The wording of the log of outside exercise.</summary>
internal static class OutsideExerciseTexts
{
    public static string Key(string ending) => "report_external_exercise_popup_" + ending;

    public static string WeekdayKey(DayOfWeek day) => Key($"calendar_day_{day}".ToLowerInvariant());

    /// <summary>The day first or the month first, as the reader is used to.</summary>
    public static string Short(DateTime date) =>
        date.ToString(Texts.Get(Key("date_format")), CultureInfo.InvariantCulture);

    public static string Dated(string ending, DateTime date) =>
        Texts
            .Get(Key(ending))
            .Replace("{WEEKDAY}", Texts.Get(WeekdayKey(date.DayOfWeek)))
            .Replace("{DATE}", Short(date));

    public static (string English, string Native) InBothLanguages(string ending) =>
        (Texts.English(Key(ending)), Texts.Get(Key(ending)));
}
