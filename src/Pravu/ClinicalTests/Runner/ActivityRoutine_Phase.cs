using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// Plays a series of tests: orders what was ticked, plays the safety prompt and the button tutorials before the first
/// test that needs each, plays the tests, then shows the results and what to do about them.
/// </summary>
public partial class ActivityRoutine_Phase : ContextPhase
{
    private static readonly WeakInstance<ActivityRoutine_Phase> s_instance = new();

    public static ActivityRoutine_Phase? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public List<TestPhase> TestActivities { get; } = [];

    /// <summary>Of the test that is being played, or is about to be.</summary>
    public int TestIndex { get; protected set; }

    public bool SafetyInstructionsTriggered { get; protected set; }
    public bool PlusOneTutorialTriggered { get; protected set; }
    public bool StopGoTutorialTriggered { get; protected set; }

    /// <summary>The tests that need the safety prompt come after all the others.</summary>
    public bool PutPhysicalExplanationsLast { get; set; } = true;

    /// <summary>The patient chose to go to the results: no tutorial plays again, and the physical tests are not played.</summary>
    public bool ChooseToSkipBecauseHighRisk { get; set; }

    public PresentationState SafetyInstructionsPromptPresented { get; set; } = PresentationState.No;
    public PresentationState SafetyInstructionsResponse { get; set; } = PresentationState.NA;

    public ExplanationSkipSafetyInstructions SkipSafetyExplanation =>
        field ??= Child<ExplanationSkipSafetyInstructions>();
    public Explanation_PlusOne_Tutorial PlusOneTutorialExplanation => field ??= Child<Explanation_PlusOne_Tutorial>();
    public Explanation_StopGo_Tutorial StopGoTutorialExplanation => field ??= Child<Explanation_StopGo_Tutorial>();
    public ExplanationPDFExport PDFExportExplanation => field ??= Child<ExplanationPDFExport>();
    public ExplanationContactCareProvider ContactCareProviderExplanation =>
        field ??= Child<ExplanationContactCareProvider>();

    public TestPhase? CurrentActivity => TestActivities.ElementAtOrDefault(TestIndex);
    public TestPhase? NextActivity => TestActivities.ElementAtOrDefault(TestIndex + 1);

    /// <summary>How many tests the series holds. The tests that could not be placed are not among them.</summary>
    protected virtual int SeriesLength => TestActivities.Count;

    public override Routine Begin()
    {
        yield return Run(base.Begin());
        yield return Wait.Frame;
        if (ExerciseRig.Instance is { } rig && ExercisePark.Instance is { } park)
        {
            yield return Run(rig.MoveToLocation(park.SelectedLocation, useDemoCamera: false));
            if (CameraController.MainCameraAspect is { } camera)
                yield return Run(camera.QueueCameraTween(rig.GetTargetCamera(CameraPosition.TRAINER), 0));
        }
        // The first test is made ready while the room fades in: after the fade the room stood bare, a few seconds
        // under load, before its first words came. A series with nothing to play leaves once the room is in.
        AddActivities();
        var starting = SeriesLength > 0 ? Run(StartTheFirstTest()) : null;
        yield return Run(Context.Instance!.FadeIn(2));
        yield return starting ?? Run(StartTheFirstTest());
    }

    public virtual Routine StartActivities()
    {
        AddActivities();
        yield return Run(StartTheFirstTest());
    }

    private Routine StartTheFirstTest()
    {
        yield return Wait.Frame;
        StartNextTest(true);
    }

    /// <summary>Moves on to the next test, or after the last one to the results.</summary>
    public void StartNextTest(bool firstTest)
    {
        if (TestIndex < SeriesLength)
        {
            CheckForSpecialExplanations();
            return;
        }

        ActivityTaskTracker.Instance.CheckedTests.Clear();
        if (TestResultsScreen.Instance.AnyResultsStored)
            BringInResultsTable();
        else
            FinishScene();
    }

    public void OnActivityComplete()
    {
        TestIndex++;
        StartNextTest(false);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error("Too many phases");
            Object.DestroyNow();
            return;
        }
        Instance = this;
    }

    protected override void OnStart() => LoadRoutine();

    protected virtual void LoadRoutine() => ActivityLoader.Instance?.LoadRoutine();
}
