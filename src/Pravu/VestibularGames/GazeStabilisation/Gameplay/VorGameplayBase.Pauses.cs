/*
 * Starts the three sensor trackers for tracked play, and halts and restarts the game for two
 * reasons that share one pair of methods. The rest menu calls OnGamePause and OnGameResume with
 * false; the head distance tracker reports to OnEnterExitTargetHeadDistance, which passes true.
 * Both set Paused, which holds the clock in WaitForGameToEnd.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

// Eye tracking, and the two kinds of pause: the rest menu, and the head out of the distance band.
public abstract partial class VorGameplayBase
{
    private const float DistanceGracePeriod = 0.3f;
    private const int DistanceBandHalfWidth = 5;

    protected void StartSensorTracking()
    {
        var target = GameplayBaseUI.GazeTarget;
        HeadTracker.StartTracking(
            SetupInfo.HeadTrackerConfig,
            SetWithinTargetDPSRange,
            target.UpdateTargetPosition,
            localDataSaverOutput: true
        );
        GazeTracker.StartTracking(
            target,
            GameplayBaseUI.GazeTrackingCircleImage,
            SetGazeOnTargetState,
            SetupInfo.GazeExitTargetRangeGracePeriod
        );
        // The head may stray 5 either way from the set distance, so 60 gives a band from 55 to 65.
        HeadDistanceTracker.StartTracking(
            OnEnterExitTargetHeadDistance,
            DistanceGracePeriod,
            SetupInfo.TrackedModeHeadDistanceFromScreen - DistanceBandHalfWidth,
            SetupInfo.TrackedModeHeadDistanceFromScreen + DistanceBandHalfWidth,
            trackHeadOffScreen: false,
            HEAD_DISTANCE_STATE.IN_RANGE
        );
    }

    private void SetGameplayPauseResumeEvents()
    {
        SetDefaultPauseResumeEvents?.Invoke();
        RoutineUI.AddRestEvents(() => OnGamePause(false));
        RoutineUI.AddContinueEvents(() => OnGameResume(false));
    }

    private void OnGamePause(bool headOutOfRangePause)
    {
        Paused = true;
        GazeTracker.Paused = HeadTracker.Paused = true;
        // Only the screen is told that both conditions hold; GazeOnTarget and WithinTargetDPSRange
        // keep their values, which OnGameResume reads through PlantGrowing.
        GameplayBaseUI.SetGazeOnTargetState(true);
        GameplayBaseUI.SetTargetDPSState(true);
        GameplayBaseUI.TogglePlantGrowth(false, wither: false);
        Metronome.Paused = true;
        AutoTargetMover.Paused = true;
        // The distance tracker must keep running here, since its report of the head's return is
        // what ends this pause.
        if (headOutOfRangePause)
            return;
        HeadDistanceTracker.Paused = true;
        GameplayBaseUI.SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
        // When the app tells her to rest, nothing on the screen moves.
        GameplayBaseUI.FreezeScene(true);
    }

    private void OnGameResume(bool headOutOfRangePause)
    {
        Paused = false;
        // Resuming forces the trackers' next check to report, so growth starts again at once.
        GazeTracker.Paused = HeadTracker.Paused = false;
        Metronome.Paused = false;
        AutoTargetMover.Paused = !PlantGrowing;
        // With the grow button no tracker reports after a rest, so growth is worked out again here
        // from the kept values.
        if (!UsesEyeTracker)
            TogglePlantGrowth();
        if (headOutOfRangePause)
        {
            GameplayBaseUI.SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
            return;
        }
        HeadDistanceTracker.Paused = false;
        GameplayBaseUI.FreezeScene(false);
    }

    private void OnEnterExitTargetHeadDistance(bool inRange)
    {
        var box = GameplayBaseUI.DistanceLightbox;
        if (box.FadingIn)
        {
            // A change during the fade-in is put off: a return is handled once the box has faded
            // in, and leaving again clears that pending return.
            box.OnFadeComplete = inRange ? () => OnEnterExitTargetHeadDistance(true) : null;
            return;
        }
        var state = HeadDistanceTracker.HeadDistanceState;
        GameplayBaseUI.SetHeadDistanceLightboxState(state);
        OnOutOfRangePauseResume(!inRange, state);
        if (inRange)
            OnGameResume(true);
        else
            OnGamePause(true);
    }
}
