namespace Pravu.Workbench;

// What a journey tells the head and the eyes to do. Angles are degrees: yaw grows as the head turns to the patient's
// right, pitch as she nods down.
public sealed partial class ScriptedEyeTracker
{
    /// <summary>Pitch, yaw and roll at so many seconds on the app's real clock.</summary>
    public Func<double, Vector3> HeadAngles { get; set; } = _ => Vector3.Zero;

    public float HeadDistanceInches { get; set; } = 30;

    /// <summary>Millimetres from the middle of the display, across and up.</summary>
    public Vector3 HeadOffsetMm { get; set; }

    /// <summary>Out of view, the head sends no poses, and the last one grows old.</summary>
    public bool HeadInView { get; set; } = true;

    public bool EyesOpen { get; set; } = true;

    /// <summary>Where the eyes look, across the view from 0 to 1, y up.</summary>
    public Func<Vector2> Gaze { get; set; } = () => new(0.5f);

    public ScriptedEyeTracker HoldHeadStill(float yaw = 0, float pitch = 0)
    {
        HeadAngles = _ => new(pitch, yaw, 0);
        return this;
    }

    /// <summary>
    /// Turns the head from side to side, up to <paramref name="amplitude"/> degrees each way, at one speed towards the
    /// left and another towards the right (degrees a second). It starts in the middle, turning left.
    /// </summary>
    public ScriptedEyeTracker ShakeHead(float toLeft, float toRight, float amplitude = 35)
    {
        var start = Time.RealNow;
        HeadAngles = seconds => new(0, Sweep(seconds - start, toLeft, toRight, amplitude), 0);
        return this;
    }

    public ScriptedEyeTracker ShakeHead(float degreesPerSecond, float amplitude = 35) =>
        ShakeHead(degreesPerSecond, degreesPerSecond, amplitude);

    /// <summary>Nods up and down, starting in the middle going up, at the same speed both ways.</summary>
    public ScriptedEyeTracker NodHead(float degreesPerSecond, float amplitude = 20)
    {
        var start = Time.RealNow;
        HeadAngles = seconds => new(Sweep(seconds - start, degreesPerSecond, degreesPerSecond, amplitude), 0, 0);
        return this;
    }

    public ScriptedEyeTracker LookAt(Vector2 viewport) => LookAt(() => viewport);

    public ScriptedEyeTracker LookAt(Func<Vector2> viewport)
    {
        (Gaze, EyesOpen) = (viewport, true);
        return this;
    }

    /// <summary>Keeps the eyes on the middle of something on the canvas, wherever it moves.</summary>
    public ScriptedEyeTracker LookAt(SceneObject target) =>
        LookAt(() => target.WorldRect.Center / Screen.CanvasSize + new Vector2(0.5f));

    /// <summary>Looks at a corner of the screen, away from anything in the middle.</summary>
    public ScriptedEyeTracker LookAway() => LookAt(new Vector2(0.02f, 0.98f));

    /// <summary>No gaze comes while the eyes are closed: after a quarter of a second they count as closed.</summary>
    public ScriptedEyeTracker CloseEyes()
    {
        EyesOpen = false;
        return this;
    }

    public ScriptedEyeTracker OpenEyes()
    {
        EyesOpen = true;
        return this;
    }

    /// <summary>
    /// A head going to and fro between −amplitude and +amplitude: from the middle to the negative side at
    /// <paramref name="toNegative"/>, back across at <paramref name="toPositive"/>, and so on.
    /// </summary>
    private static float Sweep(double seconds, float toNegative, float toPositive, float amplitude)
    {
        var firstLeg = amplitude / toNegative;
        var across = 2 * amplitude / toPositive;
        var back = 2 * amplitude / toNegative;
        if (seconds < firstLeg)
            return (float)(-seconds * toNegative);

        var t = (seconds - firstLeg) % (across + back);
        return (float)(t < across ? -amplitude + t * toPositive : amplitude - (t - across) * toNegative);
    }
}
