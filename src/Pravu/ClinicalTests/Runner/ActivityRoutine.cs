using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>The scene of a series of tests, played in the clinic.</summary>
public sealed class ActivityRoutine : Context
{
    public const string SceneName = ActivityTaskTracker.TestsScene;

    public static new ActivityRoutine? Instance
    {
        get => field.Alive();
        private set;
    }

    public PravuEnvironmentType Environment { get; set; } = PravuEnvironmentType.CLINICAL_ORANGE;

    /// <summary>The runner fades the scene in once the camera is in place.</summary>
    public override bool PreventFadeIn => true;

    public override Routine End()
    {
        ActivityTaskTracker.Instance.QueueNextScene();
        return base.End();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Info("Too many ActivityRoutines");
            Object.DestroyNow();
            return;
        }
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy() => Instance = null;

    protected override void OnStart()
    {
        Hud.Get<ActivityTitleBanner>().Object.Active = false;
        Run(Loader.LoadAdditiveContent(SceneDictionary[Environment], base.OnStart));
        ExerciseRig.Instance?.SetConfiguration(StageConfiguration.HIDE_ALL);
        ExerciseRig.Instance?.ShowTrainer(false);
    }

    [Scene(SceneName)]
    private static Node Build() =>
        new(
            "Scene",
            RigTemplate.Build(),
            TrainerStage.Cameras(),
            AdaptiveHUDCamera.Build(),
            new Node(
                "Context",
                new Node(
                    "Phase0",
                    new Node("SafetyPrompt").With<ExplanationSkipSafetyInstructions>(),
                    new Node("PlusOneTutorial").With<Explanation_PlusOne_Tutorial>(),
                    new Node("StopGoTutorial").With<Explanation_StopGo_Tutorial>(),
                    new Node("PdfExport").With<ExplanationPDFExport>(),
                    new Node("ContactCareProvider").With<ExplanationContactCareProvider>()
                )
                    .With<ActivityLoader>()
                    .With<ActivityRoutine_Phase>()
            ).With<ActivityRoutine>()
        );
}
