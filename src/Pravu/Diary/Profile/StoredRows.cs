using Pravu.Records;

namespace Pravu.Diary;

/// <summary>Makes form rows from stored values. A row is switched on when it is required or has an answer.</summary>
/// <param name="prefix">What the stored names begin with.</param>
public sealed class StoredRows(FlexibleVUQData data, string prefix)
{
    public const string NoResponse = RowReports.NoResponse;

    /// <summary>Stored in place of a text that was left empty.</summary>
    public static string NoTextEntry => RowReports.NoTextEntry;

    public VarInfo<string> Answer(string name, string fallback = "") =>
        data.GetStringVarInfo(prefix + name, fallback) is { IsPresent: true, Value: not NoResponse } answer
            ? answer
            : new(fallback, false);

    /// <summary>The text as it was stored, "No Response" too.</summary>
    public VarInfo<string> AsStored(string name) => data.GetStringVarInfo(prefix + name, "");

    public VarInfo<string> Matching(string name, string pattern, string fallback) =>
        data.GetStringVarInfo(prefix + name, fallback, pattern);

    public VarInfo<int> Number(string name, int fallback) => data.GetIntVarInfo(prefix + name, fallback);

    public VarInfo<DateTime> Moment(string name, DateTime? fallback = null) =>
        data.GetDateVarInfo(prefix + name, fallback ?? Clock.Now);

    /// <param name="past">The day of something that has happened, which cannot be after today.</param>
    /// <param name="birth">Her date of birth, which is refused outside the ages of a patient.</param>
    public FlexibleParamInfoDate Date(
        string id,
        string name,
        bool required = false,
        bool past = false,
        bool birth = false
    )
    {
        var date = Moment(name);
        var row = new FlexibleParamInfoDate(id, "", date.Value, required || date.IsPresent, required)
        {
            NotAfterToday = past,
            IsBirth = birth,
        };
        // A date of birth not yet given opens its wheels at today, which is nobody's: it reads "No answer", and its
        // wheels wait for her turn or her digits before they say anything is wrong.
        if (birth && !date.IsPresent)
            (row.NotGiven, row.IsReading, row.UntouchedReadingKey) = (true, true, "spinner_birth_untouched");
        return row;
    }

    public FlexibleParamInfoSingleColumnString Choice(
        string id,
        string name,
        bool required = false,
        float? width = null
    )
    {
        var choice = Answer(name);
        // The choice that the wheel of a row she may leave off opens at is the list's first, which she never chose: OK
        // takes a choice once she turns or taps it, and one that she gave before is hers as it stands.
        return new(id, "", choice.Value, required || choice.IsPresent, required, width)
        {
            IsReading = !required,
            ReadingGiven = choice.IsPresent,
            UntouchedReadingKey = "hp_choice_untouched",
        };
    }

    public FlexibleParamInfoChecklist Checklist(string id, string name, bool grid = false, bool required = false)
    {
        var chosen = Answer(name).Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return new(id, chosen, grid, required || chosen.Length > 0, required);
    }

    public FlexibleParamInfoTextbox Text(
        string id,
        string name,
        int? limit = null,
        bool required = false,
        bool large = false
    )
    {
        var text = Answer(name);
        return new(
            id,
            "",
            large,
            limit,
            text.Value == NoTextEntry ? "" : text.Value,
            required || text.IsPresent,
            required
        );
    }

    /// <summary>The entries that are stored as "KIND_1_ID", "KIND_2_ID" and so on.</summary>
    public static List<T> Numbered<T>(FlexibleVUQData data, string kind, Func<int, T> load) =>
        [.. Enumerable.Range(1, data.GetMatchingParamNames($@"h_hd_{kind}_\d+_ID").Count).Select(load)];
}
