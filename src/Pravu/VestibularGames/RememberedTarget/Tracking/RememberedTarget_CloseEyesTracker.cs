using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// Whether the eyes are closed: they are once the tracker has sent no gaze for a quarter of a second, and open again
/// with the first fresh gaze point, where the dot for "here they opened" is placed.
/// </summary>
public sealed class RememberedTarget_CloseEyesTracker : VorPausableTrackerBase
{
    public const float EYES_CLOSE_TIME = GazePoint.ClosedAfterSeconds;
    private const float EyesOpenDotSize = 30;

    public bool EyesOpen { get; private set; }
    public RoutineHandle? TrackingRoutine { get; private set; }
    public GazePoint LastGazePoint { get; private set; } = GazePoint.None;

    /// <summary>The game whose end stops a wait; none stops it but its own end.</summary>
    private RememberedTarget_MainGameplay? Game => FindInParents<RememberedTarget_MainGameplay>();

    public void Init(float exitTargetRangeGracePeriod) => ExitTargetRangeGracePeriod = exitTargetRangeGracePeriod;

    public RoutineHandle TrackUntilEyesClosed() => Restart(TrackEyes(untilOpen: false, null));

    public RoutineHandle TrackUntilEyesOpen(SceneItem eyesOpenDot) => Restart(TrackEyes(untilOpen: true, eyesOpenDot));

    public void RefreshGazePoint()
    {
        LastGazePoint = EyeTracker?.LatestGazePoint ?? GazePoint.None;
        EyesOpen = EyeTracker is { } tracker && LastGazePoint.IsNewerThan(tracker.Now, EYES_CLOSE_TIME);
    }

    public void SetEyesOpenDot(SceneItem eyesOpenDot)
    {
        var position = eyesOpenDot.GetCanvasPos(LastGazePoint.Viewport);
        Utilities.SetRectTransform(eyesOpenDot.Object, position.X, position.Y, EyesOpenDotSize, EyesOpenDotSize);
    }

    public void StopTracking()
    {
        StopNotifyExitTargetRange();
        TrackingRoutine?.Stop();
        TrackingRoutine = null;
    }

    private RoutineHandle Restart(Routine routine)
    {
        StopTracking();
        return TrackingRoutine = Run(routine);
    }

    private Routine TrackEyes(bool untilOpen, SceneItem? eyesOpenDot)
    {
        var game = Game;
        RefreshGazePoint();
        while (EyesOpen != untilOpen)
        {
            yield return Wait.Frame;
            if (!Paused)
                RefreshGazePoint();
            if (game?.MainGameOver == true)
                yield break;
        }
        if (eyesOpenDot is not null)
            SetEyesOpenDot(eyesOpenDot);
    }
}
