/*
 * Fills the records page's list of exercises and draws the graph of the one she selects.
 * PopulateExerciseList has FindExercises ask the server once for each kind, and keeps the answer
 * in _exercises. ExerciseSelected looks the kind up there, gathers values, outcomes and plan into
 * an ExerciseSave, and gives that to the graph. Each search hands back null rows when it fails,
 * which ends the routine except for the plan.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Core;

namespace Pravu.Menus;

public sealed partial class RecordsPage
{
    private const int VUQ_DATA_LIMIT = 500;

    // By explanation name. Null until all three searches have succeeded.
    private Dictionary<string, ExerciseKind>? _exercises;

    private Routine PopulateExerciseList()
    {
        if (_exercises is null)
            yield return Wait.For(FindExercises());
        // A search failed and has been reported. As the field is still null, the next call
        // searches again.
        if (_exercises is null)
            yield break;

        // Names that read the same to the patient become one entry, which keeps the first name
        // found. The text's key is the name without "exp_".
        var named = _exercises.Keys.Select(name => KeyValuePair.Create(Texts.Get(name.Replace("exp_", "")), name));
        ActivityHolder.PopulateExerciseList(
            named.DistinctBy(entry => entry.Key).OrderBy(entry => entry.Key, StringComparer.InvariantCulture)
        );
        CheckForEmptyResults();
    }

    private Routine FindExercises()
    {
        // Filled apart from _exercises, so that a failure halfway does not leave a partial list
        // that would pass for a complete one. An exercise found under two kinds keeps the earlier
        // kind of ExerciseKind.All.
        var found = new Dictionary<string, ExerciseKind>();
        yield return Account.RecordsSent();
        foreach (var kind in ExerciseKind.All)
        {
            // Declared anew for each search, so that rows of the search before cannot hide a
            // failure.
            List<HistoryRow>? rows = null;
            yield return ExerciseRecordsFromVUQ(reply => rows = reply, "", kind.ListedBy, limit: 0);
            if (rows is null)
            {
                Fail(kind.Word + " exercise");
                yield break;
            }

            // The server may hold exercises that this app does not know.
            foreach (
                var name in rows.Select(row => row.SubGame)
                    .Distinct()
                    .Where(name => ParamsLoader.Instance.IsVisibleTextPresent(name.Replace("exp_", "")))
            )
                found.TryAdd(name, kind);
        }

        _exercises = found;
    }

    /// <summary>
    /// The name must be a key of _exercises, so the list has to be populated first.
    /// </summary>
    private Routine ExerciseSelected(string name)
    {
        var (kind, save) = (_exercises![name], new ExerciseSave(name));
        // The order matters, as the save keeps the first value for a side and moment: 12 reps
        // entered by hand win over 10 counted at the same time.
        foreach (var dataType in kind.GraphedBy)
        {
            List<HistoryRow>? rows = null;
            yield return ExerciseRecordsFromVUQ(reply => rows = reply, name, dataType, VUQ_DATA_LIMIT);
            if (rows is null)
            {
                Fail(kind.Word + " exercise");
                yield break;
            }

            save.Add(rows);
        }

        // A set she skipped still sends its counts, as 0: without its outcome it would be drawn as a value she gave.
        List<HistoryRow>? outcomes = null;
        yield return ExerciseRecordsFromVUQ(reply => outcomes = reply, name, ExerciseSave.Outcomes, VUQ_DATA_LIMIT);
        if (outcomes is null)
        {
            Fail(kind.Word + " exercise");
            yield break;
        }

        // Comes after every Add, since it only removes from the history gathered so far.
        save.PassOverSkipped(outcomes);

        // The graph does without a goal rather than without its values.
        if (kind.PlannedBy is { } planned)
        {
            List<HistoryRow>? rows = null;
            yield return ExerciseRecordsFromVUQ(reply => rows = reply, name, planned, VUQ_DATA_LIMIT);
            // A failed search counts as no plan, and Goal stays null.
            save.AddPlan(rows ?? []);
        }

        // Made only now, because it works out its axis from the save as it is built: with a best
        // of 12 and a goal of 15, the middle mark is 15 / 2 + 1 = 8 and the top 16.
        var result = new Exercise_Result(save);
        ShowGraph(result, result.GetHistory());
    }

    /// <param name="exercise">Empty for all.</param>
    private static RoutineHandle ExerciseRecordsFromVUQ(
        Action<List<HistoryRow>?> onRows,
        string exercise,
        string dataType,
        int limit
    ) =>
        Account.Instance.Requestinator.GetActivityVuqData(
            (success, reply) => onRows(HistoryRow.Read(success, reply)),
            exercise,
            "exercise",
            dataType,
            limit,
            incomplete: "0"
        );
}
