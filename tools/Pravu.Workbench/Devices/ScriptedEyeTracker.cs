namespace Pravu.Workbench;

/// <summary>
/// A head and eye tracker that does what a journey tells it: the head turns at a given speed, the eyes look at a point,
/// away, or close, and the head sits at a given distance. Poses come at <see cref="PosesPerSecond"/>, stamped on the
/// app's real clock, so a stepped journey sees the same stream as a patient at a real screen.
/// </summary>
public sealed partial class ScriptedEyeTracker : IEyeTracker
{
    /// <summary>A tracker's clock starts wherever it likes; this one does not start at zero, as an invalid pose does.</summary>
    private const long ClockStart = 5_000_000_000;

    private const float KeptSeconds = 5;

    private readonly List<HeadPose> _poses = [];
    private long _nextPose = long.MinValue;
    private GazePoint _gaze = GazePoint.None;

    /// <summary>Unplugged, it sends nothing: the last pose and gaze point grow old.</summary>
    public bool IsConnected { get; set; } = true;

    public long Now => ClockStart + (long)(Time.RealNow * 1_000_000);

    public int PosesPerSecond { get; set; } = 120;

    /// <summary>False to play a tracker that follows the head only.</summary>
    public bool TracksGaze { get; set; } = true;

    /// <summary>A 24-inch screen, unless a journey sets another.</summary>
    public Vector2? DisplaySizeMm { get; set; } = new(531, 299);

    public HeadPose LatestHeadPose
    {
        get
        {
            CatchUp();
            return _poses is [.., var last] ? last : HeadPose.None;
        }
    }

    public IReadOnlyList<HeadPose> HeadPosesAfter(long timestamp)
    {
        CatchUp();
        var first = _poses.FindIndex(pose => pose.Timestamp > timestamp);
        return first < 0 ? [] : _poses.GetRange(first, _poses.Count - first);
    }

    public GazePoint LatestGazePoint
    {
        get
        {
            if (IsConnected && EyesOpen)
                _gaze = new(Gaze(), ToPixels(Gaze()), Now);
            return _gaze;
        }
    }

    public static ScriptedEyeTracker Install() => (ScriptedEyeTracker)(Platform.EyeTracker = new ScriptedEyeTracker());

    private void CatchUp()
    {
        var now = Now;
        if (!IsConnected || !HeadInView || _nextPose == long.MinValue)
            _nextPose = now + (IsConnected && HeadInView ? 0 : 1);
        for (; _nextPose <= now; _nextPose += 1_000_000 / PosesPerSecond)
            _poses.Add(PoseAt(_nextPose));

        var forgotten = _poses.FindIndex(pose => pose.Timestamp >= now - (long)(KeptSeconds * 1_000_000));
        if (forgotten > 0)
            _poses.RemoveRange(0, forgotten);
    }

    private HeadPose PoseAt(long timestamp)
    {
        var seconds = (timestamp - ClockStart) / 1_000_000.0;
        var position = HeadOffsetMm with { Z = HeadDistanceInches * 25.4f };
        return new(position, Angles.ToRotation(HeadAngles(seconds)), timestamp, IsValid: true);
    }

    private static Vector2 ToPixels(Vector2 viewport) =>
        new(viewport.X * Screen.Size.X, (1 - viewport.Y) * Screen.Size.Y);
}
