using Pravu.Explanation;
using Pravu.Questionnaires;

namespace Pravu.ClinicalTests;

/// <summary>
/// A series of test scripts played one after another without test phases, from the list of a <see cref="TestLoader"/>.
/// It goes as the series of tests does, with the differences below; it writes no previous activity, and always
/// offers the report.
/// </summary>
public sealed class erph_Explanations : ActivityRoutine_Phase
{
    public List<ExplanationBase> TestExplanations { get; } = [];

    /// <summary>The order text's tests as scripts, then the others of the list in their order.</summary>
    public List<string> ExplanationOrder =>
        field ??= [
            .. Texts
                .English("test_routine_order")
                .Split(',')
                .Select(name => TestSpecifications.ExplanationPrefix + name),
            .. ListedNames.Where(name => !name.Contains(TestSpecifications.ExplanationPrefix)),
        ];

    public ExplanationBase? CurrentExplanation => TestExplanations.ElementAtOrDefault(TestIndex);
    public ExplanationBase? NextExplanation => TestExplanations.ElementAtOrDefault(TestIndex + 1);

    protected override int SeriesLength => TestExplanations.Count;
    protected override bool CurrentNeedsSafetyPrompt => CurrentExplanation!.HasSafetyInstructions;
    protected override bool CurrentNeedsPlusOneTutorial => CurrentExplanation!.HasPlusOneButton;
    protected override ExplanationTest? CurrentTest => CurrentExplanation as ExplanationTest;
    protected override bool CurrentNeedsStopGoTutorial => CurrentExplanation!.HasStopGoButton;

    private static List<string> ListedNames => TestLoader.Instance?.ExplanationNames ?? [];

    public Routine StartExplanations() => StartActivities();

    public override void AddActivities() => AddExplanations();

    public void AddExplanations()
    {
        var names = ListedNames;
        ExerciseRig.Instance?.AddExplanationAnimations(false, [.. names]);
        var physical = new List<ExplanationBase>();
        foreach (var className in ExplanationOrder.Where(names.Contains))
        {
            names.Remove(className);
            if (!Catalog.HasClass<ExplanationBase>(className))
            {
                Log.Warning($"The test {className} cannot be played, and is left out of the series.");
                continue;
            }
            var explanation = new SceneObject(className, Object) { Active = false }.Add<ExplanationBase>(className)!;
            (PutPhysicalExplanationsLast && explanation.HasSafetyInstructions ? physical : TestExplanations).Add(
                explanation
            );
        }
        TestExplanations.AddRange(physical);
    }

    public Routine TransitionToNextExplanation() => TransitionToNextActivity();

    public void OnExplanationComplete() => OnActivityComplete();

    /// <summary>The report is offered whatever the account may do.</summary>
    public override void CheckForCareContact(PointerEvent? eventData)
    {
        Hud.Existing<ButtonPanel>("PrevButton")?.Display(false, playSounds: true);
        Hud.Existing<ActionTableScreen>()?.Display(false);
        Run(StartPDFExplanation());
    }

    /// <summary>Ends the phase, and records nothing as the previous activity.</summary>
    public override void FinishScene() => Run(End());

    protected override void LoadRoutine() => TestLoader.Instance?.LoadRoutine();

    protected override void BeginCurrent(Action onComplete)
    {
        CurrentExplanation!.Object.Active = true;
        CurrentExplanation.BeginExplanation(onComplete);
    }

    protected override Dictionary<string, Kyv_Result> BuildResultClasses() => SkippedResults.Build(forSequencer: true);

    protected override IEnumerable<string> RemainingPhysicalTests() =>
        TestExplanations
            .Skip(TestIndex)
            .Where(explanation => explanation.HasSafetyInstructions)
            .Select(explanation => explanation.ExplanationName);
}
