using Pravu.Menus;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>Says what the scene of tests plays.</summary>
public sealed class ActivityLoader : TestRoutineLoader
{
    private static readonly WeakInstance<ActivityLoader> s_instance = new();

    public static ActivityLoader? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    /// <summary>The tests' class names, as the tests page or the tracker hands them over. They stay until the next.</summary>
    public static List<string>? SpecifiedActivityNames { get; set; }

    /// <summary>When the series of tests was loaded: every record of the series is filed under it.</summary>
    public static DateTime? RoutineDate { get; set; }

    /// <summary>The series' class names; the runner takes each out as it places it.</summary>
    public List<string> ActivityNames
    {
        get => Names;
        set => Names = value;
    }

    public List<KyvTestInputData> ActivitySetData => SetData;

    protected override List<string>? HandedOver => SpecifiedActivityNames;

    public void ParseActivityElements(CustomTestRoutine routine) => Parse(routine);

    protected override void StampRoutineDate() => RoutineDate = Clock.Now;

    protected override void OnCreate()
    {
        Instance = this;
        Log.Info("ActivityLoader Instantiated");
    }

    protected override void OnDestroy()
    {
        Log.Info("ActivityLoader Destroyed");
        RoutineDate = null;
        Instance = null;
    }
}
