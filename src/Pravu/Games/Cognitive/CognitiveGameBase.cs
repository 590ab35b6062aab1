using Pravu.ClinicalTests;

namespace Pravu.Games;

/// <summary>
/// A cognitive game: a full-screen panel that is set up, introduced, and then plays its levels in order, with the test
/// screen's Skip on offer the whole time. It calls its finish callback once a run, whether played out or skipped.
/// </summary>
public abstract class CognitiveGameBase : UIElement
{
    private static readonly WeakInstance<CognitiveGameBase> s_running = new();
    private RoutineHandle? _game;
    private bool _finished;

    /// <summary>From its start until it calls its finish callback; the test screen keeps its way out meanwhile.</summary>
    public static bool IsPlaying => s_running.Value is { _finished: false };

    public abstract IReadOnlyList<CognitiveGameLevel> Levels { get; }
    public Action? OnFinish { get; private set; }
    public CognitiveGameLevel? CurrentLevel { get; private set; }
    public bool Skipped { get; private set; }

    public RoutineHandle Run(Action onFinish, bool skipAfterInit)
    {
        (OnFinish, Skipped, _finished, CurrentLevel) = (onFinish, false, false, null);
        s_running.Value = this;
        Test_RoutineUI.Instance.BringInSkipButton(true, SkipCognitiveGame);
        return _game = Run(RunInternal(skipAfterInit));
    }

    /// <summary>
    /// Ends the game at once as skipped. The game and the level that was playing stop where they are, so that nothing
    /// of them shows or counts after the skip.
    /// </summary>
    public virtual void SkipCognitiveGame()
    {
        Log.Info("||| CognitiveGameBase.SkipCognitiveGame() - running...");
        Skipped = true;
        _game?.Stop();
        if (CurrentLevel is { } level)
            level.StopAllRoutines();
        Run(End());
    }

    public virtual Routine Init()
    {
        yield return Wait.Frame;
    }

    public virtual Routine Intro()
    {
        Display(true, playSounds: true);
        yield return Wait.Frame;
    }

    public virtual Routine End()
    {
        Display(false, playSounds: true);
        yield return Wait.Frame;
        if (_finished)
            yield break;
        _finished = true;
        Test_RoutineUI.Instance.HideSkipButton();
        OnFinish?.Invoke();
    }

    private Routine RunInternal(bool skipAfterInit)
    {
        Log.Info("||| CognitiveGameBase.RunInternal() - starting...");
        yield return Wait.For(Init());
        Log.Info("||| CognitiveGameBase.RunInternal() - done with init()");
        if (skipAfterInit)
        {
            Log.Info("||| CognitiveGameBase.RunInternal() - calling SkipCognitiveGame()");
            SkipCognitiveGame();
            yield break;
        }
        yield return Wait.For(Intro());
        foreach (var level in Levels)
        {
            CurrentLevel = level;
            yield return level.Run();
        }
        Log.Info("||| CognitiveGameBase.RunInternal() - ending normally...");
        yield return Wait.For(End());
    }
}
