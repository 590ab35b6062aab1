using Pravu.Explanation;
using Pravu.Games;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// Turns a list of test classes into a loaded series: the names handed over by the menus, else a default list, else
/// the list that the scene sets; with one input entry per test, whose count tells the runner when the series is over.
/// </summary>
public abstract class TestRoutineLoader : Component
{
    protected List<string> Names { get; set; } = [];

    protected List<KyvTestInputData> SetData { get; } = [];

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

    /// <summary>What the menus handed over; null when nothing was.</summary>
    protected abstract List<string>? HandedOver { get; }

    protected abstract void StampRoutineDate();

    public void LoadRoutine()
    {
        StampRoutineDate();
        if (HandedOver is { } handedOver)
        {
            Log.Info("|||RoutineLoader - loading AdvancedTestSelectMenu.SelectedRoutineNames");
            Names = handedOver;
        }
        else if (UseDefaultList)
        {
            Log.Info("|||RoutineLoader - loading default list");
            Names = [.. DefaultNames];
        }
        else
        {
            Log.Info("|||RoutineLoader - loading editor facing list");
        }
        Parse(CreateEditorRoutine("In Editor Routine"));

        // The runner loads the tests' clips once the room is in; read on other threads now, they hold up no frame then.
        ExerciseRig.PrepareAnimations([.. Names]);
    }

    /// <summary>Titles each test by its script's name, which only an instance of its class can tell.</summary>
    public CustomTestRoutine CreateEditorRoutine(string routineName)
    {
        var routine = new CustomTestRoutine { Name = routineName };
        foreach (var name in Names)
            routine.Tests.Add(new CustomTest(TitleOf(name)));
        return routine;
    }

    protected void Parse(CustomTestRoutine routine)
    {
        SetData.Clear();
        SetData.AddRange(routine.Tests.Select(test => new KyvTestInputData(test.Title)));
    }

    /// <summary>The kinds of test that the loader takes.</summary>
    protected virtual bool Takes(string className) => Catalog.HasClass<Component>(className);

    private string TitleOf(string className)
    {
        if (!Takes(className))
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
