namespace Pravu.UI;

/// <summary>
/// Words over a page that take no press, as a confirmation. They are drawn over the focus ring, which lies above every
/// screen, so that the ring stands beside them, around what shows of its control, and never over their words.
/// </summary>
public sealed class KeepsRingOff : Component
{
    private static readonly List<KeepsRingOff> s_shown = [];

    /// <summary>Words drawn as faintly as this have gone, as they fade out.</summary>
    private const float Faded = 0.05f;

    /// <summary>Just over the ring, and under the fade between two screens.</summary>
    public const int Order = Depth.FocusRing + 1;

    /// <summary>
    /// Whether a ring over this area, around this control, drawn in this order, would cover words that keep it off. A
    /// control among the words, as an Undo beside them, is ringed as any other.
    /// </summary>
    public static bool Covers(SceneObject control, Rect area, int order) =>
        s_shown.Exists(words =>
            words.Object.IsActiveInHierarchy
            && CanvasGroup.AlphaAt(words.Object) > Faded
            && !control.IsWithin(words.Object)
            && Canvas.OrderOf(words.Object) <= order
            && words.Object.WorldRect.Intersect(area) is { Width: > 0, Height: > 0 }
        );

    protected override void OnEnable()
    {
        var layer = Object.GetOrAdd<Canvas>();
        (layer.OverrideSorting, layer.SortingOrder) = (true, Order);
        s_shown.Add(this);
    }

    protected override void OnDisable() => s_shown.Remove(this);
}
