using Pravu.Explanation;
using Pravu.Games;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>Says what the scene of tests plays: the names that the menus handed over, else a default list.</summary>
public sealed class ActivityLoader : Component
{
    public static ActivityLoader? Instance
    {
        get => field.Alive();
        private set;
    }

    /// <summary>The tests' class names, as the tests page or the tracker hands them over. They stay until the next.</summary>
    public static List<string>? SpecifiedActivityNames { get; set; }

    /// <summary>When the series of tests was loaded: every record of the series is filed under it.</summary>
    public static DateTime? RoutineDate { get; set; }

    /// <summary>The series' class names; the runner takes each out as it places it.</summary>
    public List<string> ActivityNames { get; set; } = [];

    public bool UseDefaultList { get; set; }

    public List<string> DefaultNames { get; } =
    [
        "ExplanationTest_DRSV",
        "ExplanationTest_Dizziness_Interference",
        "ExplanationTest_ABC",
        "ExplanationTest_DHI",
        "ExplanationTest_SitToStand",
        "ExplanationTest_LegStand",
        "ExplanationTest_TUG",
        "ExplanationTest_VAS_Disequilibrium",
        "ExplanationTest_VAS_Oscillopsia",
        "ExplanationTest_VAS_Dizziness",
    ];

    /// <summary>One for each test of the series: their count tells the runner when the series is over.</summary>
    public List<KyvTestInputData> ActivitySetData { get; } = [];

    public void LoadRoutine()
    {
        RoutineDate = Clock.Now;
        if (SpecifiedActivityNames is { } handedOver)
        {
            Log.Info("|||RoutineLoader - loading AdvancedTestSelectMenu.SelectedRoutineNames");
            ActivityNames = handedOver;
        }
        else if (UseDefaultList)
        {
            Log.Info("|||RoutineLoader - loading default list");
            ActivityNames = [.. DefaultNames];
        }
        else
        {
            Log.Info("|||RoutineLoader - loading editor facing list");
        }
        ParseActivityElements(CreateEditorRoutine("In Editor Routine"));
    }

    /// <summary>Titles each test by its script's name, which only an instance of its class can tell.</summary>
    public CustomTestRoutine CreateEditorRoutine(string routineName)
    {
        var routine = new CustomTestRoutine { Name = routineName };
        foreach (var name in ActivityNames)
            routine.Tests.Add(new CustomTest(TitleOf(name)));
        return routine;
    }

    public void ParseActivityElements(CustomTestRoutine routine)
    {
        ActivitySetData.Clear();
        ActivitySetData.AddRange(routine.Tests.Select(test => new KyvTestInputData(test.Title)));
    }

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

    private string TitleOf(string className)
    {
        if (!Catalog.HasClass<Component>(className))
            return className;
        var component = Object.Add<Component>(className);
        var title = component switch
        {
            CognitiveTest test => test.InternalName,
            ExplanationBase explanation => explanation.ExplanationName,
            _ => className,
        };
        component?.DestroyNow();
        return title;
    }
}
