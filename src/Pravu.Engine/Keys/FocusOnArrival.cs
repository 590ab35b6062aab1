namespace Pravu.Engine;

/// <summary>
/// The control that she would press first on a screen that opens a scene, as an activity's Next: when she came by the
/// keyboard, it holds the focus as soon as it can be pressed, and Enter goes on without a Tab.
/// </summary>
public sealed class FocusOnArrival : Component
{
    private static readonly List<FocusOnArrival> s_shown = [];

    /// <summary>
    /// Only where she has nowhere to go back to on the screen, as each of her tasks: the ring goes to the first of
    /// them on the screen.
    /// </summary>
    public bool Fallback { get; set; }

    /// <summary>
    /// A tip's or a dialog's own forward button, as the guided help's Next: when it comes up in front, it takes the ring
    /// from wherever the ring stands, as Rest behind it, where her next Return would have paused what she was doing.
    /// </summary>
    public bool InFront { get; set; }

    /// <summary>
    /// A dialog's safe answer, as Cancel on "Sign out?": once the dialog closes, the ring goes back to what opened it,
    /// never to the first control of the screen, as the first task's tick, where her next Return ticked it.
    /// </summary>
    public bool BackToOpener { get; set; }

    /// <summary>One of these that has come up since the focus last moved, and can be pressed now.</summary>
    internal static SceneObject? CameInFront(HashSet<SceneObject> reachedBefore) =>
        s_shown
            .Find(first =>
                first.InFront
                && !reachedBefore.Contains(first.Object)
                && first.IsActiveAndEnabled
                && KeyFocus.IsControl(first.Object)
                && KeyFocus.IsReached(first.Object)
            )
            ?.Object;

    /// <summary>A screen's own one is there, but cannot be pressed yet, as while its page fades in.</summary>
    internal static bool Coming() =>
        s_shown.Exists(first =>
            !first.Fallback
            && !first.InFront
            && first.IsActiveAndEnabled
            && !(KeyFocus.IsControl(first.Object) && KeyFocus.IsReached(first.Object))
        );

    /// <summary>A fallback is there but cannot be pressed yet, as the first task of a page while its rows come in.</summary>
    internal static bool FallbackComing() =>
        s_shown.Exists(first =>
            first.Fallback
            && first.IsActiveAndEnabled
            && !(KeyFocus.IsControl(first.Object) && KeyFocus.IsReached(first.Object))
        );

    /// <summary>The first of them that a press could reach now, the screen's own before any fallback.</summary>
    internal static SceneObject? Reached(HashSet<SceneObject> reachedBefore) =>
        Reached(fallback: false, reachedBefore) ?? Reached(fallback: true, reachedBefore);

    /// <param name="reachedBefore">What could be reached when the focus last moved. A fallback among them, as an answer
    /// of the page that Next has taken her from, is what she left.</param>
    internal static SceneObject? Reached(bool fallback, HashSet<SceneObject> reachedBefore)
    {
        var reached = s_shown.FindAll(first =>
            first.Fallback == fallback
            && !(fallback && reachedBefore.Contains(first.Object))
            && first.IsActiveAndEnabled
            && KeyFocus.IsControl(first.Object)
            && KeyFocus.IsReached(first.Object)
        );
        // Of the fallbacks, the one that is read first: the top, then the left.
        return fallback
            ? reached
                .OrderByDescending(first => first.Object.WorldRect.Top)
                .ThenBy(first => first.Object.WorldRect.Left)
                .FirstOrDefault()
                ?.Object
            : (reached.Find(first => first.InFront) ?? reached.FirstOrDefault())?.Object;
    }

    protected override void OnEnable() => s_shown.Add(this);

    protected override void OnDisable() => s_shown.Remove(this);
}
