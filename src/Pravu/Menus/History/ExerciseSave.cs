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

    /// <summary>
    /// Leaves out each value of a set whose outcome says that she did none of it, such as one she skipped or a side she
    /// never reached: she gave no value there.
    /// </summary>
    public void PassOverSkipped(IEnumerable<HistoryRow> outcomes)
    {
        var skipped = outcomes
            // The search also finds the outcomes of the sensors, which say nothing of what she did.
            .Where(row => row.Date is not null && SetOutcome().IsMatch(row.DataType) && !SheDidSomething(row.Data))
            .Select(row => (row.Date!.Value, SetOf(row.DataType)))
            .Where(set => set.Item2 is not null)
            .ToHashSet();
        History = History.FindAll(entry => !skipped.Contains((entry.Date, SetOf(entry.VuqDataType))));
    }

    // A set she left, or started again, still counts what she did before it ended.
    private static bool SheDidSomething(string? outcome) =>
        outcome
            is nameof(Exercise_Outcome.COMPLETED)
                or nameof(Exercise_Outcome.EXITED)
                or nameof(Exercise_Outcome.RESTARTED);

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
    [GeneratedRegex(@"_set_\d+_outcome$")]
    private static partial Regex SetOutcome();

    [GeneratedRegex(@"^.*?_set_\d+_")]
    private static partial Regex SetHead();

    [GeneratedRegex(@"_set_\d+_(?!reps_completed$|manual_entry_reps$).+(completed|manual_entry_reps)$")]
    private static partial Regex PartOfAResult();
}
