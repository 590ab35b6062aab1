namespace Pravu.ClinicalTests;

// The physical tests that the patient chose not to do still have their rows, marked skipped.
public partial class ActivityRoutine_Phase
{
    /// <summary>By the test's script name. The same objects go to the results table.</summary>
    public Dictionary<string, Kyv_Result> ResultClasses => field ??= BuildResultClasses();

    /// <summary>For each physical test that is still to come, its rows as skipped.</summary>
    public virtual void AddSkippedResults()
    {
        foreach (var name in RemainingPhysicalTests())
        {
            Log.Info("Adding a skip result for: " + name);
            foreach (var row in SkippedResults.RowsOf(name))
                if (ResultClasses.TryGetValue(row, out var result))
                    TestResultsScreen.Instance.AddTestResult(result);
        }
    }

    protected virtual Dictionary<string, Kyv_Result> BuildResultClasses() => SkippedResults.Build();

    protected virtual IEnumerable<string> RemainingPhysicalTests() =>
        TestActivities.Skip(TestIndex).Where(HasSafetyInstructions).Select(phase => phase.InternalName);
}
