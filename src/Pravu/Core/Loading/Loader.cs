using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>The queue of scene names through which every scene change goes.</summary>
public static class Loader
{
    public static Queue<string> LevelsToLoad { get; set; } = new();

    public static bool ReadyToLoad => LevelsToLoad.Count > 0;

    public static string NextLevel => LevelsToLoad.TryPeek(out var level) ? level : "";

    /// <summary>The routine scenes come up behind <see cref="LoadingScreen_ExerciseRoutine"/>.</summary>
    public static bool NextLevelHasOwnLoadingScreen =>
        NextLevel is "MainExercisesUntracked" or "VestibularExerciseRoutine";

    public static void AddLevel(string level)
    {
        if (Scenes.Exists(level))
            LevelsToLoad.Enqueue(level);
        else
            Diagnostics.Miss(MissKind.Scene, level, "Nonexistant level requested: " + level, LogLevel.Info);
    }

    public static void AddLevelToFront(string level) => LevelsToLoad = new([level, .. LevelsToLoad]);

    public static void ClearLevels() => LevelsToLoad.Clear();

    /// <summary>
    /// Replaces the scene with the next in the queue. When there is no such scene, a patient who is signed in goes to
    /// the main menu, and only one who is not to the sign-in. Run it on <see cref="CoroutineManager"/>: the scene that
    /// asks does not survive it.
    /// </summary>
    public static Routine LoadNextLevel()
    {
        if (!LevelsToLoad.TryDequeue(out var level) || !Scenes.Exists(level))
            level = Account.Instance.HasServerSession ? MainMenu.SceneName : StateVariables.DEFAULT_MAIN_SCENE;
        yield return Wait.Frame;
        yield return Scenes.Load(level);
        Log.Info($"||| Loader.LoadNextLevel() - {level} loaded");
    }

    public static Routine LoadAdditiveContent(string contentToLoad, Action? onContentLoadComplete)
    {
        yield return Wait.Frame;
        yield return Scenes.LoadAdditive(contentToLoad);
        onContentLoadComplete?.Invoke();
    }
}
