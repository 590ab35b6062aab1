using System.Text.RegularExpressions;
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The history of one exercise, put together from the replies to its searches.</summary>
public sealed partial class ExerciseSave(string name)
{
    public string Name { get; } = name;
    public ExerciseSetupInfo Setup { get; } = new(name);

    /// <summary>Oldest first.</summary>
    public List<ExerciseHistory> History { get; private set; } = [];

    /// <summary>What the latest plan asked of one side, in the units of the history. Null when it is not known.</summary>
    public int? Goal { get; private set; }

    /// <summary>Each side of each moment counts once, and keeps the value that came first.</summary>
    public void Add(IEnumerable<HistoryRow> rows)
    {
        var entries = rows.Where(row =>
                row is { Number: not null, Date: not null } && !PartOfAResult().IsMatch(row.DataType)
            )
            .Select(row => new ExerciseHistory(row.Date!.Value, (int)row.Number!.Value / Units, row.DataType));
        History =
        [
            .. History
                .Concat(entries)
                .DistinctBy(entry => (entry.Date, IsSecondSide(entry)))
                .OrderBy(entry => entry.Date),
        ];
    }

    /// <summary>The search for the outcome of each set of each side.</summary>
    public const string Outcomes = "%_outcome";

    /// <summary>Leaves out each value of a set whose outcome says that she skipped it: she gave none.</summary>
    public void PassOverSkipped(IEnumerable<HistoryRow> outcomes)
    {
        var skipped = outcomes
            .Where(row => row is { Date: not null, Data: nameof(Exercise_Outcome.SKIPPED) })
            .Select(row => (row.Date!.Value, SetOf(row.DataType)))
            .Where(set => set.Item2 is not null)
            .ToHashSet();
        History = History.FindAll(entry => !skipped.Contains((entry.Date, SetOf(entry.VuqDataType))));
    }

    /// <summary>The name of a value up to its set, such as "h_hip_left_set_1_"; null for a value of no set.</summary>
    private static string? SetOf(string dataType) =>
        SetHead().Match(dataType) is { Success: true } head ? head.Value : null;

    /// <summary>Takes the prescribed values. The newest plan is the goal.</summary>
    public void AddPlan(IEnumerable<HistoryRow> rows)
    {
        var planned = rows.Where(row => row is { Number: > 0, Date: not null }).ToList();
        if (planned.Count == 0)
            return;

        var newest = planned.Max(row => row.Date);
        Goal = (int)planned.Where(row => row.Date == newest).Max(row => row.Number)!.Value / Units;
    }

    private int Units => Setup.ShowHoldtimeInMinutes ? 60 : 1;

    public bool IsSecondSide(ExerciseHistory entry) => entry.VuqDataType.Contains("_" + Setup.SideName_Second);

    public bool IsFirstSide(ExerciseHistory entry) =>
        entry.VuqDataType.Contains("_" + Setup.SideName_First) && !IsSecondSide(entry);

    // The searches also find the number of sets, and the counts of each set and each direction.
    [GeneratedRegex(@"^.*?_set_\d+_")]
    private static partial Regex SetHead();

    [GeneratedRegex(@"_set_\d+_(?!reps_completed$|manual_entry_reps$).+(completed|manual_entry_reps)$")]
    private static partial Regex PartOfAResult();
}
