namespace Pravu.Sensors;

/// <summary>
/// A head on the screen that follows the patient's head between two ends, and ticks each end once she has reached
/// it. When both are ticked, every frame at full turn calls <see cref="CalibrationCompleteAction"/>.
/// </summary>
public abstract class HeadCalibration : Component
{
    public SceneObject HeadIcon => field ??= Child("HeadIcon");
    public Action? CalibrationCompleteAction { get; set; }
    public Vector3 MiddlePosition { get; private set; }

    protected abstract HeadCalibrationSide FirstSide { get; }
    protected abstract HeadCalibrationSide SecondSide { get; }

    /// <summary>The part of the head's rotation that this widget follows.</summary>
    protected abstract float FollowedPart(Quaternion rotation);

    /// <summary>Where the head icon goes for a deflection from −1 to 1 towards the side.</summary>
    protected abstract Vector3 IconPosition(float deflection, HeadCalibrationSide side);

    protected override void OnEnable()
    {
        MiddlePosition = (FirstSide.Position + SecondSide.Position) / 2;
        FirstSide.HasBeenReached = SecondSide.HasBeenReached = false;
    }

    protected override void OnUpdate()
    {
        if (Platform.EyeTracker is not { } tracker || tracker.LatestHeadPose is var pose && !pose.IsRecent(tracker.Now))
            return;

        // A rotation and its negative are the same turn; the one with w >= 0 gives the side its sign.
        var c = FollowedPart(pose.Rotation.W < 0 ? -pose.Rotation : pose.Rotation);
        var side = c > 0 ? SecondSide : FirstSide;
        var k = Math.Clamp(c / MathF.Abs(side.SizeMax), -1, 1);
        if (MathF.Abs(k) == 1)
        {
            side.HasBeenReached = true;
            if (FirstSide.HasBeenReached && SecondSide.HasBeenReached)
                CalibrationCompleteAction?.Invoke();
        }
        HeadIcon.LocalPosition = IconPosition(k, side);
    }

    /// <param name="track">The band between the two ends along which the head moves.</param>
    protected static Node Build<T>(string name, Node firstSide, Node secondSide, Vector2 size, Vector2 track)
        where T : HeadCalibration, new() =>
        new Node(
            name,
            Kit.Panel("Track", Theme.PrimaryWash).Size(track.X, track.Y),
            Kit.Picture("HeadIcon", "head_calibration_face").Size(190, 190),
            firstSide,
            secondSide
        )
            .Size(size.X, size.Y)
            .With<T>();
}
