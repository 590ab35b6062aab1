using System.Runtime.CompilerServices;

namespace Pravu.Workbench;

/// <summary>An object that is on a canvas and neither faded out nor shrunk to nothing. It may be scrolled away.</summary>
/// <param name="Window">What its ancestors clip it to; null when none does.</param>
/// <param name="Layer">The sorting order of its canvas.</param>
public sealed record Shown(SceneObject Object, Rect Area, Rect? Window, float Alpha, int Layer)
{
    private static readonly float[] s_spots = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>A journey looks for words hundreds of times a second; a text keeps its plain form while it is the same.</summary>
    private static readonly ConditionalWeakTable<string, string> s_lines = [];

    public Graphic? Graphic { get; } = Object.Get<Graphic>() is { Enabled: true } graphic ? graphic : null;

    /// <summary>The text without its tags and line breaks, as it was when seen; empty when it is not a text.</summary>
    public string Words { get; } =
        Object.Get<Graphic>() is RichText { Enabled: true, Alpha: > 0 } text
            ? s_lines.GetValue(text.PlainText, OneLine)
            : "";

    public bool IsControl => Object.Get<Selectable>() != null;

    /// <summary>False when it is, or is part of, a disabled control.</summary>
    public bool IsEnabled => HitTest.HandlerOf<IPointerHandler>(Object)?.Get<Selectable>()?.IsInteractable != false;

    public Rect AreaInView => Area.Intersect(Window ?? Area).Intersect(Screen.CanvasRect);

    public bool IsInView => AreaInView is { Width: > 0, Height: > 0 };

    public static string OneLine(string text) =>
        string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Points spread over what is in view, from the middle outwards.</summary>
    public IEnumerable<Vector2> Points() =>
        IsInView ? s_spots.SelectMany(y => s_spots.Select(x => AreaInView.PointAt(new(x, y)))) : [];

    /// <summary>A point where a press reaches this object, or the control that it is part of.</summary>
    public Vector2? PressPoint()
    {
        var control = HitTest.HandlerOf<IPointerHandler>(Object);
        return PointWhere(hit =>
                control != null && HitTest.HandlerOf<IPointerHandler>(hit) == control && IsPartOf(hit, control)
            ) ?? PointWhere(hit => hit.IsWithin(Object) || Object.IsWithin(hit));
    }

    public Vector2? PointWhere(Func<SceneObject, bool> isWanted) =>
        Points().Cast<Vector2?>().FirstOrDefault(point => HitTest.At(point!.Value) is { } hit && isWanted(hit));

    // A whole panel may take presses too; what lies on it must then be hit itself.
    private bool IsPartOf(SceneObject hit, SceneObject control) =>
        control.Get<Selectable>() != null || hit.IsWithin(Object);
}
