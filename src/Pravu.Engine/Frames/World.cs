using System.Collections.Concurrent;

namespace Pravu.Engine;

/// <summary>The frame loop. A host, the window or a test, steps it and then draws if it wants a picture.</summary>
public static class World
{
    private static readonly ConcurrentQueue<Action> s_posted = new();
    private static double s_unsteppedTime;
    private static double s_changeExpectedAt = double.PositiveInfinity;

    /// <summary>Raised by <see cref="Reset"/> for the parts of the engine that keep state of their own.</summary>
    internal static event Action? Resetting;

    public static bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Lifecycle.FocusListeners.Call();
        }
    } = true;

    /// <summary>Runs one frame. <paramref name="draw"/> is called once the layout has settled.</summary>
    public static void Step(float realDelta, Action? draw = null)
    {
        Time.Advance(realDelta);
        ExpectedChangeDue = Time.RealNow >= s_changeExpectedAt;
        s_changeExpectedAt = double.PositiveInfinity;
        Keyboard.BeginFrame();
        RunPosted();
        Scenes.FinishLoads();
        Lifecycle.StartPending();
        RunFixedSteps();
        InputField.TakeKeystrokesBeforeClicks();
        Pointer.Dispatch();
        KeyFocus.Dispatch();
        Lifecycle.Updates.Call();
        Routines.Advance();
        Animator.AdvanceAll();
        Tween.AdvanceAll();
        Lifecycle.LateUpdates.Call();
        Layout.Flush();
        draw?.Invoke();
        Routines.AdvanceEndOfFrame();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>
    /// How long the world may go without a frame if nobody touches it: none while something new waits to start, a
    /// tween or an animation runs, or a routine tests something each frame; else until the soonest routine's timed
    /// wait ends or an expected change is due, or for ever. What a component changes in its own update by its own
    /// clock, unless it says when, it cannot know.
    /// </summary>
    public static double SecondsUntilDue =>
        !s_posted.IsEmpty || Scenes.HasLoads || Lifecycle.HasUnstarted || Tween.AnyRunning || Animator.AnyAwake
            ? 0
            : Math.Min(Routines.SecondsUntilDue(), Math.Max(0, s_changeExpectedAt - Time.RealNow));

    /// <summary>
    /// Whether this frame has come to a change that was expected by the clock, such as a caret's blink: what it
    /// changes is no sign that anything has begun to move.
    /// </summary>
    public static bool ExpectedChangeDue { get; private set; }

    /// <summary>
    /// Says, in this frame, that the picture will change by itself at this moment of the real clock, such as a caret's
    /// next blink: the world is due then, and a window that rests goes on resting after it. Asked again each frame.
    /// </summary>
    public static void ExpectChange(double realTime) => s_changeExpectedAt = Math.Min(s_changeExpectedAt, realTime);

    /// <summary>Runs the action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => s_posted.Enqueue(action);

    /// <summary>Tells every component that the app is about to end.</summary>
    public static void AnnounceQuit() => Lifecycle.QuitListeners.Call();

    /// <summary>Destroys everything, persistent objects too, and starts time again.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Lifecycle.DestroyDoomed();
        Pointer.Reset();
        KeyFocus.Reset();
        Time.Reset();
        s_posted.Clear();
        s_unsteppedTime = 0;
        s_changeExpectedAt = double.PositiveInfinity;
        ExpectedChangeDue = false;
        HasFocus = true;
        Resetting?.Invoke();
    }

    /// <summary>Calls into the app; an exception is logged and the frame goes on.</summary>
    internal static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void RunPosted()
    {
        for (var left = s_posted.Count; left > 0 && s_posted.TryDequeue(out var action); left--)
            Guard(action, static posted => posted());
    }

    private static void RunFixedSteps()
    {
        for (s_unsteppedTime += Time.Delta; s_unsteppedTime >= Time.FixedStep - 1e-6; s_unsteppedTime -= Time.FixedStep)
            Lifecycle.FixedSteps.Call();
    }
}
