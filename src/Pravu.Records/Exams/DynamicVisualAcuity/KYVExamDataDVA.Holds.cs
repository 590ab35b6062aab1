namespace Pravu.Records;

// Her rests are kept apart from the test's times: the whole test's, a part's and a level's time are those of the test
// itself.
public sealed partial class KYVExamDataDVA
{
    /// <summary>Every time the test stood still, in order; the last is open while it lasts.</summary>
    public List<DVA_HoldData> Holds { get; } = [];

    public IEnumerable<DVA_HoldData> Rests => Holds.Where(hold => hold.IsRest);

    /// <summary>Told every frame whether the test stands still, and whether that is because she rests.</summary>
    public void NoteHold(bool held, bool resting)
    {
        var open = Holds.LastOrDefault() is { DateTimeEnd: null } last ? last : null;
        if (held && open is null)
            Holds.Add(new(resting) { DuringCondition = RunningCondition });
        else if (held && resting)
            open!.IsRest = true;
        else if (!held && open is not null)
            open.DateTimeEnd = Clock.Now;
    }

    public void EndHold() => NoteHold(false, false);

    /// <summary>
    /// The whole test is timed as its parts and levels are: from its start to its end, less every time that it stood
    /// still, whether she rested in a part, between two parts or on its closing words.
    /// </summary>
    public override double? TimeTaken =>
        StartDatetime is { } start && EndDatetime is { } end ? Math.Max(0, ActiveSeconds(start, end)) : null;

    /// <summary>The seconds from one time to the other, less those that the test stood still.</summary>
    public double ActiveSeconds(DateTime? from, DateTime? to) =>
        from is { } start && to is { } end
            ? (end - start).TotalSeconds - Holds.Sum(hold => hold.SecondsWithin(start, end))
            : double.NaN;

    private DataParamGroup ReportRests()
    {
        var group = new DataParamGroup()
            .AddInt("rest_count_total", Rests.Count())
            .AddFloat("rest_time_total", Rests.Sum(rest => rest.Seconds));
        foreach (var (index, rest) in Rests.Index())
        {
            var head = $"rest_{index + 1}_";
            group
                .AddInt(head + "ID", index + 1)
                .AddFloat(head + "time", rest.Seconds)
                .AddDatetime(head + "datetime_start", rest.DateTimeStart)
                .AddDatetime(head + "datetime_end", rest.DateTimeEnd)
                .AddString(head + "during_condition", rest.DuringCondition);
        }
        return group;
    }

    /// <summary>The part under way, or "N/A" before, between and after the parts.</summary>
    private string RunningCondition =>
        ConditionalDataList.FirstOrDefault(condition => condition.Status == DVA_DataBase.DVA_Status.Started)?.Name
        ?? DVA_DataBase.REPORT_NA;
}
