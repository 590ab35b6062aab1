namespace Pravu.Explanation;

/// <summary>Moves its camera from target to target, one queued move after another.</summary>
public sealed class CameraController : Component
{
    public const string DemoCameraName = "DemoCamera";

    private const string Move = "CameraMove";

    private readonly Queue<(TargetCamera? Target, float Seconds)> _queue = new();
    private bool _queueIsRunning;
    private float _focusDistance;
    private (Vector3 Position, Quaternion Rotation)? _destination;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView, bool Orthographic, float Size) _original;

    public static CameraController? MainCameraAspect => Camera.Main?.Get<CameraController>();
    public static CameraController? DemoCameraAspect => Scenes.Find<CameraController>(DemoCameraName);

    public Camera Camera => field ??= Child<Camera>();

    /// <summary>The target that the camera is on or moving to.</summary>
    public TargetCamera? CurrentTargetCam { get; private set; }

    public TargetCamera? PreviousTargetCam { get; private set; }

    private static TargetCamera? DefaultTarget => TargetCamera.For(CameraPosition.TAICHI_TRAINER);

    public string GetCurrentCameraName() => CurrentTargetCam?.Object.Name ?? "NO_CURRENT_CAMERA";

    public void MoveCamera(CameraPosition position, float tweenTime) =>
        Run(QueueCameraTween(TargetCamera.For(position), tweenTime));

    public Routine MoveCameraWithYield(CameraPosition position, float tweenTime)
    {
        var target = TargetCamera.For(position);
        yield return IsOn(target) ? Wait.Frame : Run(QueueCameraTween(target, tweenTime));
    }

    /// <summary>Lasts as long as the move, counted from now: behind other moves it ends before the camera arrives.</summary>
    public Routine QueueCameraTween(TargetCamera? targetCam, float tweenTime)
    {
        _queue.Enqueue((targetCam, tweenTime));
        if (!_queueIsRunning)
            Run(RunCameraQueue());
        yield return Wait.Seconds(tweenTime);
    }

    public Routine TweenToPreviousTargetPosition() => QueueCameraTween(PreviousTargetCam ??= DefaultTarget, 2);

    /// <summary>Moves without waiting for the queue.</summary>
    public Routine TweenToCameraIfNeeded(TargetCamera? targetCam, float tweenTime)
    {
        yield return targetCam is null || IsOn(targetCam)
            ? Wait.Frame
            : Wait.For(TweenToTargetCamera(targetCam, tweenTime));
    }

    public Routine TweenToTargetCamera(TargetCamera targetCam, float tweenTime)
    {
        CurrentTargetCam ??= DefaultTarget;
        Camera.FieldOfView = targetCam.FieldOfView;
        GoTo(targetCam, tweenTime);
        yield return Wait.Seconds(tweenTime);
    }

    public void SnapToTargetCamera(TargetCamera? targetCam)
    {
        if (targetCam is not null)
            GoTo(targetCam, 0);
    }

    public void StoreStartingConfiguration() =>
        _original = (
            Object.Position,
            Object.Rotation,
            Camera.FieldOfView,
            Camera.Orthographic,
            Camera.OrthographicSize
        );

    /// <summary>The targets and the queue are kept.</summary>
    public void ResetCamera()
    {
        this.StopTweens(Move);
        (_destination, _focusDistance, Camera.Near) = (null, 0, 1);
        (Object.Position, Object.Rotation, Camera.FieldOfView, Camera.Orthographic, Camera.OrthographicSize) =
            _original;
    }

    /// <summary>
    /// Where a point that one camera sees shows up in another's view of the window. Through a lens with perspective the
    /// place is drawn in towards the middle, the more so the wider the lens.
    /// </summary>
    public static Vector3 CameraToCamera(Camera inputCam, Camera outputCam, Vector3 inputPosition)
    {
        var aspect = Screen.CanvasSize.X / Screen.CanvasSize.Y;
        var place = inputCam.Viewpoint.ToViewport(inputPosition, aspect);
        if (!inputCam.Orthographic)
        {
            var pull = inputCam.FieldOfView / 180 * 0.5f;
            place += new Vector3(0.5f - place.X, 0.5f - place.Y, 0) * pull;
        }
        return outputCam.Viewpoint.FromViewport(place, aspect);
    }

    protected override void OnCreate()
    {
        if (Get<Camera>() is null)
            Log.Error("No camera on this object");
        else
            StoreStartingConfiguration();
    }

    protected override void OnEnable()
    {
        if (Object.Name == Camera.MainName)
            TrainerOnScreen.Watch(this, true);
    }

    // Deactivation ends the routine that works the queue off.
    protected override void OnDisable()
    {
        _queueIsRunning &= Object.IsActiveInHierarchy;
        TrainerOnScreen.Watch(this, false);
    }

    /// <summary>Being current is not enough: the camera may have been reset since, or the rig moved with its targets.</summary>
    private bool IsOn(TargetCamera? target) =>
        target is not null
        && target == CurrentTargetCam
        && _destination == (target.Object.Position, target.Object.Rotation);

    private Routine RunCameraQueue()
    {
        _queueIsRunning = true;
        while (_queue.TryDequeue(out var next))
        {
            yield return Wait.For(TweenToCameraIfNeeded(next.Target.Alive() ?? DefaultTarget, next.Seconds));
            yield return Wait.Frame;
        }
        _queueIsRunning = false;
    }

    private void GoTo(TargetCamera target, float seconds)
    {
        (PreviousTargetCam, CurrentTargetCam) = (CurrentTargetCam ?? target, target);
        _destination = (target.Object.Position, target.Object.Rotation);

        var from = (Focus: FocusOf(Object, _focusDistance), Object.Rotation, Distance: _focusDistance);
        var to = (
            Focus: FocusOf(target.Object, target.FocusDistance),
            target.Object.Rotation,
            Distance: target.FocusDistance
        );
        this.StopTweens(Move);
        this.TweenValue(
            0,
            1,
            seconds,
            t =>
                LookAt(
                    Vector3.Lerp(from.Focus, to.Focus, t),
                    Quaternion.Slerp(from.Rotation, to.Rotation, t),
                    float.Lerp(from.Distance, to.Distance, t)
                ),
            Ease.InOutExpo,
            Move
        );
    }

    private void LookAt(Vector3 focus, Quaternion rotation, float distance)
    {
        _focusDistance = distance;
        (Object.Position, Object.Rotation) = (focus - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation);
        Camera.Near = Framing.NearFor(Camera.Viewpoint, distance);

        // Tests leave cameras orthographic behind them; the subject keeps its size all the same.
        if (distance > 0)
            Camera.OrthographicSize = distance * MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2));
    }

    private static Vector3 FocusOf(SceneObject eye, float distance) =>
        eye.Position + Vector3.Transform(Vector3.UnitZ, eye.Rotation) * distance;
}
