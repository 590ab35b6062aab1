using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Vestibular;

/// <summary>The scene of a vestibular routine, in the clinic room.</summary>
public sealed class VestibularRoutineScene : Context
{
    public const string SceneName = ActivityTaskTracker.VestibularScene;

    private const float LeavingFadeSeconds = 0.5f;

    private static readonly WeakInstance<VestibularRoutineScene> s_instance = new();

    public static new VestibularRoutineScene? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public VestibularExerciseRoutine VORRoutine => field ??= Child<VestibularExerciseRoutine>();
    public PravuEnvironmentType Environment { get; private set; }

    /// <summary>The routine's loading screen covers the scene until the patient goes on.</summary>
    public override bool PreventFadeIn => true;

    public void EndScene() => Run(End());

    public override Routine End()
    {
        ActivityTaskTracker.Instance.QueueNextScene();
        FadeScreen.Show();
        return LeaveAtOnce();
    }

    /// <summary>
    /// The screen that covers the games is already up: a short fade brings the loading screen at once, where the
    /// scene's own two seconds left her an empty window with nothing to read or press.
    /// </summary>
    private Routine LeaveAtOnce()
    {
        yield return Wait.For(FadeOut(LeavingFadeSeconds));
        FadesOut = false;
        yield return Wait.For(base.End());
    }

    /// <summary>The room has loaded.</summary>
    public override void Begin()
    {
        DefaultLoadingScreen.Instance.Show(false);
        LoadingScreen_ExerciseRoutine.Instance.LoadingComplete();
        VORRoutine.BringIn(EndScene);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Info("Can Only Have One VestibularRoutineScene");
            Object.DestroyNow();
            return;
        }
        base.OnCreate();
        DefaultLoadingScreen.Instance.Show(false);
        Instance = this;
    }

    protected override void OnStart()
    {
        Environment = PravuEnvironmentType.CLINICAL_ORANGE;
        Hud.Get<ActivityTitleBanner>().Object.Active = false;
        Run(Loader.LoadAdditiveContent(SceneDictionary[Environment], base.OnStart));

        // The games show on the screen itself; no one demonstrates them.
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
                    new Node("AutoROPSBegin").With<Explanation_AutoROPS_Begin>(),
                    new Node("AutoROPSEnd").With<Explanation_AutoROPS_End>(),
                    new Node("AutoROPSExit").With<Explanation_AutoROPS_Exit>(),
                    new Node("WarningsAndSetup").With<Explanation_VestibularRoutine_WarningsAndSetup>()
                ).With<VestibularExerciseRoutine>()
            )
                .With<VestibularRoutineScene>(scene => scene.FadesIn = false)
                .With<VestibularRoutineLoader>()
        );
}
