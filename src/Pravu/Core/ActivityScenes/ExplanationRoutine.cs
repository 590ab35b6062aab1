using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Core;

/// <summary>A scene that plays explanations in a room, which it loads before its phases begin.</summary>
public class ExplanationRoutine : Context
{
    private static readonly WeakInstance<ExplanationRoutine> s_instance = new();

    public static new ExplanationRoutine? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public PravuEnvironmentType Environment { get; set; } = PravuEnvironmentType.CLINICAL_ORANGE;

    public override bool PreventFadeIn => true;

    public override Routine End()
    {
        Loader.ClearLevels();
        ShowMouseAnimation = true;
        if (ActivityTaskTracker.Instance.ContinueToNextActivitiy)
            ActivityTaskTracker.Instance.PlayNextSetOfActivities();
        else
            Loader.AddLevel("MainMenu");
        return base.End();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Info("Too many ExplanationRoutines");
            Object.DestroyNow();
            return;
        }
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart()
    {
        Hud.Get<ActivityTitleBanner>().Object.Active = false;
        Run(Loader.LoadAdditiveContent(SceneDictionary[Environment], base.OnStart));
        ExerciseRig.Instance?.AddExplanationAnimations(clearPreviousClips: false);
        ExerciseRig.Instance?.ShowTrainer(false);
    }
}
