namespace Pravu.Engine;

/// <summary>
/// The control that she would press first on a screen that opens a scene, as an activity's Next: when she came by the
/// keyboard, it holds the focus as soon as it can be pressed, and Enter goes on without a Tab.
/// </summary>
public sealed class FocusOnArrival : Component
{
    private static readonly List<FocusOnArrival> s_shown = [];

    /// <summary>The first of them that a press could reach now.</summary>
    internal static SceneObject? Reached() =>
        s_shown
            .Find(first =>
                first.IsActiveAndEnabled && KeyFocus.IsControl(first.Object) && KeyFocus.IsReached(first.Object)
            )
            ?.Object;

    protected override void OnEnable() => s_shown.Add(this);

    protected override void OnDisable() => s_shown.Remove(this);
}
