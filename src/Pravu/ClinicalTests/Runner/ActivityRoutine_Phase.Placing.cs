using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// Turns the ticked class names into phases, in the order that the texts prescribe.
public partial class ActivityRoutine_Phase
{
    /// <summary>The order of play: the tests that the order text names, then any other kind in the order ticked.</summary>
    public List<string> ActivityOrder =>
        field ??= [
            .. Texts.English("test_routine_order").Split(',').Select(TestSpecifications.ClassName),
            .. RoutineNames.Where(name => !name.Contains(TestSpecifications.ExplanationPrefix)),
        ];

    private static List<string> RoutineNames => ActivityLoader.Instance?.ActivityNames ?? [];

    /// <summary>
    /// Where a test comes in a series of tests: in the place that the order text gives it, and after every test
    /// without a safety prompt when it has one, as <see cref="AddActivities"/> places them.
    /// </summary>
    public static int PlaceInSeries(string className)
    {
        var order = Texts.English("test_routine_order").Split(',');
        var shortName = TestSpecifications.ShortName(className);
        var place = Array.IndexOf(order, shortName) is >= 0 and var found ? found : order.Length;
        var physical = TestSpecifications.Has(
            TestSpecifications.ByShortName(shortName),
            TestSpecifications.SafetyInstructions
        );
        return physical ? order.Length + 1 + place : place;
    }

    public bool HasSafetyInstructions(TestPhase phase) => HasFlag(phase, TestSpecifications.SafetyInstructions);

    public bool HasPlusOneInstructions(TestPhase phase) => HasFlag(phase, TestSpecifications.PlusOneButton);

    public bool HasStartStopInstructions(TestPhase phase)
    {
        Log.Info("checking if phase has StartStop instructions. name = " + phase.InternalName);
        var test = TestSpecifications.ByName(phase.InternalName);
        Log.Info(
            test is null ? "testSpecification == null"
            : TestSpecifications.Has(test, TestSpecifications.StartStopButton)
                ? "testSpecification.Attribute(has_start_stop_button) != null"
            : "testSpecification.Attribute(has_start_stop_button) == null"
        );
        return TestSpecifications.Has(test, TestSpecifications.StartStopButton);
    }

    /// <summary>
    /// Each ticked name that the order holds gets one phase; the physical tests go last. What cannot be placed is
    /// named in the log and left out, so that the series plays the rest.
    /// </summary>
    public virtual void AddActivities()
    {
        var names = RoutineNames;
        ExerciseRig.Instance?.AddExplanationAnimations(false, [.. names]);
        var physical = new List<TestPhase>();
        foreach (var className in ActivityOrder.Where(names.Contains))
        {
            names.Remove(className);
            if (Place(className) is not { } phase)
                continue;
            if (PutPhysicalExplanationsLast && HasSafetyInstructions(phase))
                physical.Add(phase);
            else
                TestActivities.Add(phase);
        }
        TestActivities.AddRange(physical);

        foreach (var name in names)
            Log.Warning($"The test {name} has no place in the order of tests, and is left out of the series.");
    }

    private static bool HasFlag(TestPhase phase, string flag) =>
        TestSpecifications.Has(TestSpecifications.ByName(phase.InternalName), flag);

    /// <summary>The test waits on an inactive object, so that it starts, and reads its script, only when its turn comes.</summary>
    private TestPhase? Place(string className)
    {
        var phase = new SceneObject(className, Object) { Active = false }.Add<TestPhase>();
        if (phase.SetTest(className))
            return phase;

        Log.Warning($"The test {className} cannot be played, and is left out of the series.");
        phase.Object.DestroyNow();
        return null;
    }
}
