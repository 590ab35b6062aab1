using Pravu.Exercise;
using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

// What the trackers and the target's button tell the game, and resting.
public sealed partial class GazeShiftingMainGameplay
{
    private void StartTrackingNextTarget()
    {
        var target = GameUI.CurrentHeadTarget!;
        HeadTracker.StartTracking(
            AdaptiveHUDCamera.Instance.CanvasSize,
            target,
            GameUI.HeadTrackingCircle,
            OnHeadEnterExit,
            target.TargetRadius + GazeShiftingHeadTrackingCircle.Radius,
            HeadCountsAsOnTargetAtFirst,
            HeadRotationDirectionRememberTarget.AnyDirection,
            SetupInfo!.HeadExitTargetRangeGracePeriod,
            RegisterHeadTrackingUpdate
        );
        GazeTracker.StartTracking(
            target,
            GameUI.GazeTrackingCircle,
            OnGazeEnterExit,
            SetupInfo.GazeExitTargetRangeGracePeriod
        );

        // The trackers' first reports are not her doing.
        target.ClearHeadFirstErrors();
    }

    /// <summary>
    /// With an eye tracker the head counts as on each new target until it leaves it; the eyes must still get there
    /// first. A tracker that follows the head alone cannot tell where the eyes are, so there the head must get there.
    /// </summary>
    private static bool HeadCountsAsOnTargetAtFirst => Platform.EyeTracker?.TracksGaze != false;

    private void OnHeadEnterExit(bool headOnTarget)
    {
        HeadOnTarget = headOnTarget;
        RefreshGazeTargetState();
    }

    private void OnGazeEnterExit(bool gazeOnTarget)
    {
        GazeOnTarget = gazeOnTarget;
        RefreshGazeTargetState();
    }

    /// <summary>Without a tracker, pressing the target stands for the eyes reaching it.</summary>
    private void OnTargetPressUntracked()
    {
        GazeOnTarget = true;
        RefreshGazeTargetState();
    }

    /// <summary>And letting go of it, for the head.</summary>
    private void OnTargetClickUntracked()
    {
        HeadOnTarget = true;
        RefreshGazeTargetState();
    }

    /// <summary>The space bar does as a press on the target: down as her eyes reach it, up as her head turns to it.</summary>
    private void ListenToSpaceBar(bool listen) =>
        SpacebarControl.Instance.EnableForPressAndRelease(
            listen ? () => TargetTakingClicks?.OnTargetPress(new()) : null,
            listen ? () => TargetTakingClicks?.OnTargetClick(new()) : null
        );

    private GazeShiftingTarget? TargetTakingClicks =>
        !Paused && GameUI.CurrentHeadTarget is { TakesClicks: true } target ? target : null;

    private void RegisterHeadTrackingUpdate(RememberedTarget_HeadAngleUpdate update)
    {
        if (TrackData)
            GameDataGS?.RegisterHeadTrackingUpdate(update.HeadAngleScreenPos);
    }

    private void RefreshGazeTargetState()
    {
        GameUI.CurrentHeadTarget?.RefreshTarget(
            GazeOnTarget,
            HeadOnTarget,
            OnTripleHeadFirstError,
            ErrorMessageCooldownRunning
        );
        GameUI.SetBallColor(GazeOnTarget);
        if (!ShowingIdleTimeError)
            return;
        IdleTimeElapsed = 0;
        HideExplanationTextErrorLine();
    }

    public void OnGamePause(bool pausedByHeadDistanceTracker)
    {
        Paused = true;
        (GazeTracker.Paused, HeadTracker.Paused) = (true, true);
        GameUI.CurrentHeadTarget?.Paused = true;
        GameUI.GazeShiftingTimer.TogglePause(true);
        GameUI.FreezeMotion(true);
        if (pausedByHeadDistanceTracker)
            return;
        HeadDistanceTracker.Paused = true;
        GameUI.DistanceLightbox.SetState(HEAD_DISTANCE_STATE.IN_RANGE);
        RegisterPauseEventData(true);
    }

    public void OnGameResume(bool resumedByHeadDistanceTracker)
    {
        Paused = false;
        (GazeTracker.Paused, HeadTracker.Paused) = (false, false);
        GameUI.CurrentHeadTarget?.Paused = false;
        GameUI.GazeShiftingTimer.TogglePause(false);
        GameUI.FreezeMotion(false);
        if (resumedByHeadDistanceTracker)
        {
            GameUI.DistanceLightbox.SetState(HEAD_DISTANCE_STATE.IN_RANGE);
            return;
        }
        RegisterPauseEventData(false);
        HeadDistanceTracker.Paused = false;
    }

    private void RegisterPauseEventData(bool started) =>
        GameDataGS?.RegisterPauseEvent(started, Vestibular_RoutineUI.Instance.LastEndRestOutcome);

    private void OnEnterExitTargetHeadDistance(bool inRange)
    {
        var lightbox = GameUI.DistanceLightbox;
        if (lightbox.FadingIn)
        {
            lightbox.OnFadeComplete = inRange ? () => OnEnterExitTargetHeadDistance(true) : null;
            return;
        }
        lightbox.SetState(HeadDistanceTracker.HeadDistanceState);
        GameDataGS?.RegisterOutOfRangeEvent(!inRange, HeadDistanceTracker.HeadDistanceState);
        if (inRange)
            OnGameResume(true);
        else
            OnGamePause(true);
    }

    private void StopAllTracking()
    {
        HeadTracker.StopTracking();
        GazeTracker.StopTracking();
        HeadDistanceTracker.StopTracking();
        GameUI.DistanceLightbox.SetState(HEAD_DISTANCE_STATE.IN_RANGE);
    }
}
