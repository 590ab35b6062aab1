namespace Pravu.Engine;

/// <summary>Starts components, calls their per-frame hooks and carries out deferred destroys.</summary>
internal static class Lifecycle
{
    public static readonly HookList FixedSteps = new("OnFixedStep", static c => c.CallFixedStep());
    public static readonly HookList Updates = new("OnUpdate", static c => c.CallUpdate());
    public static readonly HookList LateUpdates = new("OnLateUpdate", static c => c.CallLateUpdate());
    public static readonly HookList FocusListeners = new("OnFocusChanged", static c => c.CallFocusChanged());
    public static readonly HookList QuitListeners = new("OnQuit", static c => c.CallQuit());
    public static readonly HookList GuiPainters = new("OnGUI", static c => c.CallGui());

    private static readonly HookList[] s_hooks =
    [
        FixedSteps,
        Updates,
        LateUpdates,
        FocusListeners,
        QuitListeners,
        GuiPainters,
    ];
    private static readonly Queue<Component> s_unstarted = new();
    private static readonly Queue<SceneItem> s_doomed = new();
    private static bool s_anyDestroyed;

    public static bool HasUnstarted => s_unstarted.Count > 0;

    public static void QueueStart(Component component) => s_unstarted.Enqueue(component);

    public static void QueueDestroy(SceneItem item) => s_doomed.Enqueue(item);

    /// <summary>What a start hook creates waits for the next frame, like everything else that is new.</summary>
    public static void StartPending()
    {
        for (var left = s_unstarted.Count; left > 0; left--)
        {
            var component = s_unstarted.Dequeue();
            if (!component.TryStart())
                continue;
            foreach (var hook in s_hooks)
                hook.Offer(component);
        }
    }

    /// <summary>Told as each component goes, however it was destroyed.</summary>
    public static void Destroyed() => s_anyDestroyed = true;

    public static void DestroyDoomed()
    {
        while (s_doomed.TryDequeue(out var item))
            item.DestroyNow();
        ForgetDestroyed();
    }

    // A hook that is seldom called, such as the window's loss of focus or the app's end, would keep what went in
    // memory, and with it all that the component held: a lesson's scene, a game's pictures.
    private static void ForgetDestroyed()
    {
        if (!s_anyDestroyed)
            return;
        s_anyDestroyed = false;
        foreach (var hook in s_hooks)
            hook.Purge();
    }
}
