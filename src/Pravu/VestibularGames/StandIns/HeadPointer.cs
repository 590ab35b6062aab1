namespace Pravu.VestibularGames;

/// <summary>Where on the canvas the patient's head points, from the tracker's newest pose.</summary>
internal static class HeadPointer
{
    // A turn of 30 degrees reaches the side of a 4:3 screen.
    private const float UnitsPerDegree = 24;

    public static Vector2? CanvasPoint()
    {
        if (Platform.EyeTracker is not { IsConnected: true } tracker || !tracker.LatestHeadPose.IsRecent(tracker.Now))
            return null;
        var angles = tracker.LatestHeadPose.EulerAngles;
        return new(Wrap(angles.Y) * UnitsPerDegree, -Wrap(angles.X) * UnitsPerDegree);
    }

    private static long s_lastGazeSeen = long.MinValue;

    /// <summary>
    /// Whether the tracker has seen her eyes in the last few seconds. A tracker that follows the head only never
    /// does, and the games then go by the head, and by her taps, alone.
    /// </summary>
    public static bool SeesEyes
    {
        get
        {
            if (Platform.EyeTracker is not { IsConnected: true } tracker)
                return false;
            if (tracker.LatestGazePoint.IsNewerThan(tracker.Now, Engine.GazePoint.ClosedAfterSeconds))
                s_lastGazeSeen = tracker.Now;
            return s_lastGazeSeen != long.MinValue && tracker.Now - s_lastGazeSeen < 10_000_000;
        }
    }

    /// <summary>Where the eyes look, or null while they are closed or unseen.</summary>
    public static Vector2? GazePoint(SceneItem onCanvas)
    {
        if (Platform.EyeTracker is not { IsConnected: true } tracker)
            return null;
        var gaze = tracker.LatestGazePoint;
        return gaze.IsNewerThan(tracker.Now, Engine.GazePoint.ClosedAfterSeconds)
            ? onCanvas.GetCanvasPos(gaze.Viewport)
            : null;
    }

    private static float Wrap(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
