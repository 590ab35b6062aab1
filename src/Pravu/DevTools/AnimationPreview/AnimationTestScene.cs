/*
 * Loads the room chosen in ExercisePark, then stages the trainer and places the camera. OnStart
 * only begins the load; OnParkLoadComplete is its callback and does everything that needs the
 * room. Stage is static so that the UI can restage through the same path when a dropdown changes.
 */
using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.DevTools;

/// <summary>
/// A developer's preview of the trainer's clips: it loads the park's room, stages the trainer and lets the
/// <see cref="AnimationTestUI"/> play the clips one after another. It records and sends nothing.
/// </summary>
public sealed class AnimationTestScene : Context
{
    public const string SceneName = "AnimationTest";

    public static new AnimationTestScene? Instance { get; private set; }

    public PravuEnvironmentType Environment { get; set; } = PravuEnvironmentType.GYM;
    public QuillaModel QuillaOutfit { get; set; } = QuillaModel.Shorts_and_Shoes;
    public StageConfiguration StageSetup { get; set; } = StageConfiguration.HIDE_ALL;
    public CameraPosition Camera_Position { get; set; } = CameraPosition.TRAINER;

    public override bool PreventFadeIn => true;

    public List<EquipmentConfiguration> EquipmentConfigurations => [];

    public void OnParkLoadComplete()
    {
        Log.Warning("AnimationTestScene - OnParkLoadComplete() - starting");
        // The base start is held back from OnStart to here, so it runs only when the room is in
        // place.
        base.OnStart();
        Log.Warning("AnimationTestScene - OnParkLoadComplete() - base.Start finished");
        Stage(StageSetup, QuillaOutfit.ToModel());
        CameraController.MainCameraAspect?.MoveCamera(Camera_Position, 0);
    }

    public static void Stage(StageConfiguration setup, QUILLA_MODEL model) =>
        ExerciseRig.Instance?.ConfigureStageFromExerciseScript(setup, [], model, false, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance.Alive() is not null)
        {
            Log.Info("Too many AnimationTestScenes");
            Object.DestroyNow();
            return;
        }
        Instance = this;
    }

    protected override void OnStart()
    {
        Log.Warning("AnimationTestScene - Start() - starting: " + Clock.Now.ToString("s"));
        Environment = ExercisePark.SelectedParkType;
        // A park type without an entry falls back to the gym. The fallback is looked up on every
        // call, so the gym's entry must exist or this throws.
        var room = SceneDictionary.GetValueOrDefault(Environment, SceneDictionary[PravuEnvironmentType.GYM]);
        Run(Loader.LoadAdditiveContent(room, OnParkLoadComplete));
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in OnCreate also comes through here and must not clear the first
        // scene's Instance.
        if (Instance == this)
            Instance = null;
    }
}
