namespace Pravu.UI;

/// <summary>
/// Words over a page that take no press, as a confirmation: the focus ring, which lies above every screen, does not
/// cover them. While it would, it waits, and the focus stays where it is.
/// </summary>
public sealed class KeepsRingOff : Component
{
    private static readonly List<KeepsRingOff> s_shown = [];

    /// <summary>Words drawn as faintly as this have gone, as they fade out.</summary>
    private const float Faded = 0.05f;

    /// <summary>
    /// Whether a ring over this area, around this control, would cover words that keep it off. A control among the
    /// words, as an Undo beside them, is ringed as any other.
    /// </summary>
    public static bool Covers(SceneObject control, Rect area) =>
        s_shown.Exists(words =>
            words.Object.IsActiveInHierarchy
            && CanvasGroup.AlphaAt(words.Object) > Faded
            && !control.IsWithin(words.Object)
            && words.Object.WorldRect.Intersect(area) is { Width: > 0, Height: > 0 }
        );

    protected override void OnEnable() => s_shown.Add(this);

    protected override void OnDisable() => s_shown.Remove(this);
}
