using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>The scene of a series of tests, played in the clinic.</summary>
public sealed class ActivityRoutine : Context
{
    public const string SceneName = ActivityTaskTracker.TestsScene;
    public const string SequencerSceneName = "TestExplanationRoutine";

    private static readonly WeakInstance<ActivityRoutine> s_instance = new();

    public static new ActivityRoutine? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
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
    private static Node Build() => Scene(new Node("Phase0").With<ActivityLoader>().With<ActivityRoutine_Phase>());

    /// <summary>Plays its default list of test scripts on their own, without the tests page. Open it with ./dev window.</summary>
    [Scene(SequencerSceneName)]
    private static Node BuildSequencer() =>
        Scene(new Node("Phase0").With<TestLoader>(loader => loader.UseDefaultList = true).With<erph_Explanations>());

    /// <summary>The runner's phase, with the explanations that it plays once between the tests.</summary>
    private static Node Scene(Node phase) =>
        new(
            "Scene",
            RigTemplate.Build(),
            TrainerStage.Cameras(),
            AdaptiveHUDCamera.Build(),
            new Node(
                "Context",
                phase.Add(
                    new Node("SafetyPrompt").With<ExplanationSkipSafetyInstructions>(),
                    new Node("PlusOneTutorial").With<Explanation_PlusOne_Tutorial>(),
                    new Node("StopGoTutorial").With<Explanation_StopGo_Tutorial>(),
                    new Node("PdfExport").With<ExplanationPDFExport>(),
                    new Node("ContactCareProvider").With<ExplanationContactCareProvider>()
                )
            ).With<ActivityRoutine>()
        );
}
