namespace Pravu.Engine;

/// <summary>The mouse or finger. The host reports what it does; the next frame hands that to the handlers.</summary>
public static partial class Pointer
{
    /// <summary>Generous, so that a shaky press on a button in a list is still a click.</summary>
    public const float DragThreshold = 18;

    /// <summary>Longer than a slow double click, and shorter than reading a question and choosing an answer.</summary>
    public const float RepeatPressSeconds = 0.8f;

    /// <summary>The longest a quick run of presses on one place lasts.</summary>
    public const float LongestRunSeconds = 2;

    private static readonly Vector2 s_nowhere = new(-100_000);
    private static readonly Queue<Action> s_reports = new();

    /// <summary>On the canvas.</summary>
    public static Vector2 Position { get; private set; } = s_nowhere;

    public static bool IsDown { get; private set; }
    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>The topmost object under the pointer.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>The object with the focus. A press sets it before any handler runs.</summary>
    public static SceneObject? Selected
    {
        get => field.Alive();
        set
        {
            if (field == value)
                return;
            (var before, field) = (field, value);
            Send<ISelectHandler>(before, static (handler, _) => handler.OnDeselect());
            Send<ISelectHandler>(field, static (handler, _) => handler.OnSelect());
        }
    }

    public static void MoveTo(Vector2 canvasPoint) => s_reports.Enqueue(() => HandleMove(canvasPoint));

    /// <summary>The pointer has left the window.</summary>
    public static void Leave() => MoveTo(s_nowhere);

    public static void Press() => s_reports.Enqueue(HandlePress);

    public static void Release() => s_reports.Enqueue(HandleRelease);

    public static void Scroll(Vector2 notches) => s_reports.Enqueue(() => HandleWheel(notches));

    internal static void Dispatch()
    {
        WentDown = WentUp = false;
        // Things also move under a pointer that stands still.
        UpdateHover();
        FollowPressedControl();
        while (s_reports.TryDequeue(out var handle))
            handle();
    }

    internal static void Reset()
    {
        s_reports.Clear();
        s_entered.Clear();
        (Position, IsDown, Hovered, Selected) = (s_nowhere, false, null, null);
        s_lastPress = (double.MinValue, double.MinValue, default, null, false);
        EndPress();
    }
}
