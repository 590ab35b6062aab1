using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>Says what the sequencer of test scripts plays. It takes scripts only, no games.</summary>
public sealed class TestLoader : TestRoutineLoader
{
    private static readonly WeakInstance<TestLoader> s_instance = new();

    public static TestLoader? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    /// <summary>Nothing hands names over to it yet, so it plays its default list or the scene's.</summary>
    public static List<string>? SpecifiedExplanationNames { get; set; }

    public static DateTime? RoutineDate { get; set; }

    public List<string> ExplanationNames
    {
        get => Names;
        set => Names = value;
    }

    public List<KyvTestInputData> ExplanationSetData => SetData;

    protected override List<string>? HandedOver => SpecifiedExplanationNames;

    public void ParseExplanationElements(CustomTestRoutine routine) => Parse(routine);

    protected override bool Takes(string className) => Catalog.HasClass<ExplanationBase>(className);

    protected override void StampRoutineDate() => RoutineDate = Clock.Now;

    protected override void OnCreate()
    {
        Instance = this;
        Log.Info("RoutineLoader Instantiated");
    }

    protected override void OnDestroy()
    {
        Log.Info("RoutineLoader Destroyed");
        RoutineDate = null;
        Instance = null;
    }
}
