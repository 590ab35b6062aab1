/*
 * Plays one run as a routine: StartGame sets up, MainGameLoop repeats until _isGameOver says stop,
 * and EndGame cleans up and calls the end action. Advance judges the last hit, spawns the next
 * target and clears its timers; the inner loop then waits frame by frame for callbacks to set both
 * HeadOnTarget and GazeOnTarget. Init must have run first, since SetupInfo is used without a null
 * check.
 */
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

// A run: the screen and the countdown, then target after target until the game is over.
public sealed partial class GazeShiftingMainGameplay
{
    private float _sinceTargetShown;
    private int _perfectHitsInARow;

    private static ExplanationText? Text => ExplanationText.Instance;

    /// <summary>The game's time for this frame. A frame held up by the machine, not by her, must not eat the game.</summary>
    private static float FrameTime => Math.Min(Time.Delta, 0.1f);

    private Routine RunGameInternal(
        Action onGameEnd,
        bool hideInstructionsOnStart,
        IReadOnlyList<string> cats,
        bool practice
    )
    {
        yield return Wait.For(StartGame(hideInstructionsOnStart, cats));
        yield return Wait.For(MainGameLoop());
        if (!practice && VestibularExerciseRoutine.InGameMode)
            yield return Wait.For(ConclusionRoutine());
        EndGame(onGameEnd, practice);
    }

    private Routine StartGame(bool hideInstructionsOnStart, IReadOnlyList<string> cats)
    {
        ResetGameState();
        SetGameplayPauseResumeEvents();
        yield return Wait.For(GameUI.BringIn(cats, UseEyeTracking));
        yield return Wait.For(GameUI.RunCountdown());
        // A rest can be taken during the countdown, since the pause events are already set;
        // tracking, input and the first target wait until it ends.
        while (Paused)
            yield return Wait.Frame;
        if (UseEyeTracking)
            HeadDistanceTracker.StartTracking(
                OnEnterExitTargetHeadDistance,
                0.3f,
                25,
                35,
                trackHeadOffScreen: false,
                HEAD_DISTANCE_STATE.IN_RANGE
            );
        if (!UseEyeTracking)
            ListenToSpaceBar(true);
        if (hideInstructionsOnStart)
            Text?.Duck();
        if (TrackData)
            GameDataGS!.SetGameplayStartDatetime();
    }

    private void ResetGameState()
    {
        (Score, TargetsBatted, TimeElapsed, PauseTimeElapsed, IdleTimeElapsed) = (0, 0, 0, 0, 0);
        (Skipped, Paused) = (false, false);
    }

    private void SetGameplayPauseResumeEvents()
    {
        SetDefaultPauseResumeEvents();
        // Passing false marks a rest she chose, so the distance tracker is paused too and the rest
        // is recorded; a pause by that tracker passes true.
        Vestibular_RoutineUI.Instance.SetRestEvents(() => OnGamePause(false));
        Vestibular_RoutineUI.Instance.SetContinueEvents(() => OnGameResume(false));
    }

    private Routine MainGameLoop()
    {
        (_sinceTargetShown, _perfectHitsInARow, ComboMultiplier) = (0, 0, 0);
        while (Advance())
        {
            while (!(HeadOnTarget && GazeOnTarget) && !_isGameOver())
            {
                StepFrame();
                yield return Wait.Frame;
            }
            // Once the run is over a target is not scored, even if it was hit in the same frame;
            // going back to Advance closes the run.
            if (_isGameOver())
                continue;
            HideExplanationTextErrorLine();
            HeadTracker.StopTracking();
            GazeTracker.StopTracking();
            UpdateScore();
        }
    }

    /// <returns>Whether the game goes on with a new target.</returns>
    private bool Advance()
    {
        if (_isGameOver())
        {
            if (TrackData)
                GameDataGS!.SetGameplayEndDatetime();
            Text?.FadeExplanationTo(0, 0);
            return false;
        }
        // Uses the target just hit and its time, so it must come before the spawn and the reset
        // below. At medium speed, a steady hit after 0.4 seconds (limit 0.5) lengthens the chain;
        // one after 0.6 sets it to 0.
        _perfectHitsInARow = SetPerfectHitsChainCount(_sinceTargetShown, _perfectHitsInARow);
        // Integer division: chains of 0 to 2 give 1, 3 to 5 give 2, 6 to 8 give 3.
        ComboMultiplier = _perfectHitsInARow / 3 + 1;
        AdvanceToNextTarget(_perfectHitsInARow);
        (IdleTimeElapsed, _sinceTargetShown) = (0, 0);
        return true;
    }

    /// <summary>A hit is perfect when it came in time and the eyes held the target steadily.</summary>
    private int SetPerfectHitsChainCount(float sinceTargetShown, int previousCount) =>
        GameUI.CurrentHeadTarget is not { } target ? 0
        : target.AboveGazeOnTargetTimeThreshold && sinceTargetShown < SetupInfo!.PerfectHitThreshold ? previousCount + 1
        : 0;

    private void StepFrame()
    {
        var delta = FrameTime;
        // Paused time is kept apart, so a rest uses up neither the game, the idle limit nor the
        // perfect-hit time.
        if (Paused)
        {
            PauseTimeElapsed += delta;
            return;
        }
        TimeElapsed += delta;
        _sinceTargetShown += delta;
        GameUI.GazeShiftingTimer.SetTimer(TimeElapsed, SetupInfo!.GameLength);
        GameUI.CurrentHeadTarget?.CheckForGazeError(delta);
        CheckIdleTimeError(delta);
    }

    private void UpdateScore()
    {
        // The multiplier dates from when this target came, so a third perfect hit in a row still
        // earns 1 and the next hit earns 2.
        Score += ComboMultiplier;
        GameUI.UpdateScore(Score);
        // Her record keeps the points as the counter shows them, so a game she leaves says what she had scored.
        if (TrackData)
            GameDataGS!.RegisterFinalScore(Score, GazeShifting_Catclusion.GetScoreRange(Score).ToString());
        TargetsBatted++;
        if (TargetsBatted >= 3)
            ToggleNextButtonPulsing?.Invoke(true);
    }

    private void AdvanceToNextTarget(int perfectHitsInARow)
    {
        // Closes the previous trial before the spawn replaces its target; with no target yet there
        // is no trial to close.
        if (TrackData && GameUI.CurrentHeadTarget is not null)
            GameDataGS!.RegisterTrialComplete(perfectHitsInARow > 0, perfectHitsInARow, ComboMultiplier > 1);
        GameUI.SpawnTarget(
            SetupInfo!.TargetSize,
            perfectHitsInARow > 0,
            UseEyeTracking,
            OnTargetClickUntracked,
            OnTargetPressUntracked,
            ComboMultiplier
        );
        if (TrackData)
            GameDataGS!.RegisterNewTrial(GameUI.CurrentTargetPos.AsVector2(), GameUI.PrevTargetPos.AsVector2());
        (HeadOnTarget, GazeOnTarget) = (false, false);
        // The flags are cleared before tracking starts, because the head tracker may count the
        // head as on the new target from the outset.
        RefreshGazeTargetState();
        if (UseEyeTracking)
            StartTrackingNextTarget();
    }

    private Routine ConclusionRoutine()
    {
        if (UseEyeTracking)
            StopAllTracking();
        GameUI.HideTrackingUI();
        yield return Wait.Frame;
    }

    private void EndGame(Action onGameEnd, bool practice)
    {
        SetDefaultPauseResumeEvents();
        ListenToSpaceBar(false);
        if (UseEyeTracking)
            StopAllTracking();
        // After the game the cats' room stays as the screen fades, until the closing screen is up over it.
        ConclusionCutout.Display(!practice && !Skipped);
        GameUI.Display(false);
        ToggleNextButtonPulsing?.Invoke(false);
        if (!Skipped)
            onGameEnd();
    }
}
