/*
 * Sets up the scene of an exercise routine and hands over when it ends. OnStart loads the routine
 * first, because the loading screen is chosen from its exercises, then picks the background and
 * loads the room, passing the base start along with it. The scene template puts the routine loader
 * on the context and the phase that plays the exercises beneath it.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>The scene that plays one exercise routine in the gym.</summary>
public sealed class MainExercisesUntracked : Context
{
    public const string SceneName = nameof(MainExercisesUntracked);

    private const string DefaultRoutineFile = "pravu_routine";
    private const string DefaultRoutine = "Strength and Balance Level A Test";

    public static new MainExercisesUntracked? Instance => Context.Instance as MainExercisesUntracked;

    /// <summary>The loading screen and the first banner cover the scene until it is ready.</summary>
    public override bool PreventFadeIn => true;

    /// <summary>
    /// Not an iterator: the next scene is queued and the cover shown at the call itself, before the
    /// returned base routine is run.
    /// </summary>
    public override Routine End()
    {
        ActivityTaskTracker.Instance.QueueNextScene();
        FadeScreen.Show();
        return base.End();
    }

    protected override void OnStart()
    {
        Get<MotionRoutineLite>()!.LoadRoutine(DefaultRoutineFile, DefaultRoutine);
        meph_Exercises.Instance!.RoutineData.RegisterStartDatetime();
        CoverWithLoadingScreen();

        RandomGymBackground.BackgroundIndex = Chance.Range(0, RandomGymBackground.BackgroundCount);
        RandomGymBackground.PaintChosenInBackground();
        SoundManager.Instance.PlayMusicFromAssetBundle("music_beach");
        // The fallback is looked up even when the selected park is found, so the dictionary must
        // hold a GYM entry.
        var room = SceneDictionary.GetValueOrDefault(
            ExercisePark.SelectedParkType,
            SceneDictionary[PravuEnvironmentType.GYM]
        );
        Run(Loader.LoadAdditiveContent(room, base.OnStart));
    }

    // The main menu has done this, unless the routine follows a scene of tests.
    private static void CoverWithLoadingScreen()
    {
        if (LoadingScreen_ExerciseRoutine.Instance.Showing)
            return;
        var exercises = MotionRoutineLite.Instance!.Exercises;
        var habituation = exercises.Count(exercise => exercise.Category == ExerciseCategory.HABITUATION);
        // The last two arguments say whether some and whether all exercises are habituation: 2 of
        // 5 gives true and false, 5 of 5 gives true twice, 0 of 5 gives false twice.
        LoadingScreen_ExerciseRoutine.Instance.BringIn(
            isVestibular: false,
            habituation > 0,
            habituation == exercises.Count
        );
    }

    [Scene(SceneName)]
    private static Node Build() =>
        new(
            "Scene",
            new Node("Context", new Node("Phase0").With<meph_Exercises>())
                .With<MainExercisesUntracked>(context => context.FadesIn = false)
                .With<MotionRoutineLite>(),
            RigTemplate.Build(),
            TrainerStage.Cameras(),
            AdaptiveHUDCamera.Build()
        );
}
