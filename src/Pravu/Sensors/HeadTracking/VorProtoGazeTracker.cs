using System.Globalization;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.VestibularGames;

namespace Pravu.Sensors;

/// <summary>
/// Follows where the eyes look during a game: draws the gaze circle there, and tells when the gaze comes onto the
/// target and when it has left it for the grace period.
/// </summary>
public sealed class VorProtoGazeTracker : VorPausableTrackerBase, IRecordedGazeTracker
{
    private const float GazeCircleSize = 150;

    /// <summary>Scales the on-target radius, which is half the target's width.</summary>
    public float OnTargetThreshold { get; set; } = 1;

    public Vector2 GazeViewportPos { get; private set; }
    public VorProtoGazeTrackerHistory? History { get; private set; }
    public SceneObject? GazeTarget { get; private set; }
    public SceneObject? GazeTrackingCircle { get; private set; }
    public Vector2 GazeCanvasPos { get; private set; }
    public GazePoint CurrentGazePoint { get; private set; } = GazePoint.None;
    public RoutineHandle? TrackGazeRoutine { get; private set; }

    public bool HasGazeHistory => History is not null;

    public void StartTracking(
        SceneItem gazeTarget,
        SceneItem gazeTrackingCircle,
        Action<bool> onGazeEnterExit,
        float exitTargetRangeGracePeriod
    )
    {
        StopTracking();
        (GazeTarget, GazeTrackingCircle) = (gazeTarget.Object, gazeTrackingCircle.Object);
        ExitTargetRangeGracePeriod = exitTargetRangeGracePeriod;
        OnEnterExitTargetRange = onGazeEnterExit;
        History = new();
        TrackGazeRoutine = Run(TrackGaze());
    }

    public void StopTracking()
    {
        StopNotifyExitTargetRange();
        TrackGazeRoutine?.Stop();
        TrackGazeRoutine = null;
    }

    /// <summary>The on-target test, which also keeps the sample.</summary>
    protected override bool CheckWithinTargetRange()
    {
        var onTarget = CheckGazingAtTarget();
        History?.AddGazeUpdate(CurrentGazePoint, GazeViewportPos, onTarget);
        return onTarget;
    }

    /// <summary>A tracker that cannot see the eyes takes her at her word: she is told to look at the target.</summary>
    private bool CheckGazingAtTarget() =>
        EyeTracker is { TracksGaze: false }
        || (
            GazeTarget is { } target
            && Vector2.Distance(GazeCanvasPos, target.AnchoredPosition) < target.Width * 0.5f * OnTargetThreshold
        );

    private Routine TrackGaze()
    {
        RefreshGazeData();
        WithinTargetRange = false;
        OnEnterExitTargetRange(false);
        while (true)
        {
            yield return Wait.Frame;
            if (Paused)
                continue;
            RefreshGazeData();
            RaiseEnterExitTargetRangeEvents();
        }
    }

    private void RefreshGazeData()
    {
        CurrentGazePoint = EyeTracker?.LatestGazePoint ?? GazePoint.None;
        GazeViewportPos = CurrentGazePoint.Viewport;
        GazeCanvasPos = GazeTarget?.GetCanvasPos(GazeViewportPos) ?? Vector2.Zero;
        if (GazeTrackingCircle is { } circle)
            Utilities.SetRectTransform(circle, GazeCanvasPos.X, GazeCanvasPos.Y, GazeCircleSize, GazeCircleSize);

        var screen = CurrentGazePoint.Screen;
        VestibularLocalDataSaver.WriteTracker(
            "vor_gaze_pos_screen_pixels",
            string.Create(CultureInfo.InvariantCulture, $"{screen.X},{screen.Y}"),
            CurrentGazePoint.Timestamp
        );
        VestibularLocalDataSaver.Write("vor_gaze_on_target", WithinTargetRange.ToString());
    }
}
