namespace Pravu.Engine;

/// <summary>Fades, disables or lets the pointer through an object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When clear, the pointer passes through. Alpha alone does not let it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>With <see cref="Shift"/>, changes the drawing alone: placement and hit testing do not see it.</summary>
    internal float Zoom { get; set; } = 1;

    internal Vector2 Shift { get; set; }

    internal Matrix3x2 Flourish => Matrix3x2.CreateScale(Zoom, Object.Rect.Center) * Matrix3x2.CreateTranslation(Shift);

    /// <summary>The alpha of all groups on and above the object, multiplied.</summary>
    public static float AlphaAt(SceneObject? item) => item is null ? 1 : (On(item)?.Alpha ?? 1) * AlphaAt(item.Parent);

    /// <summary>How far a control must be drawn before it takes a press.</summary>
    public const float PressableAlpha = 0.5f;

    /// <summary>
    /// A control still fading in takes no press until it is drawn at least half: one that was barely drawn caught a
    /// second tap meant for the control that stood there before it.
    /// </summary>
    public static bool IsDrawnToPressAt(SceneObject? item) => AlphaAt(item) >= PressableAlpha;

    public static bool IsInteractableAt(SceneObject? item) =>
        item is null || (On(item)?.Interactable != false && IsInteractableAt(item.Parent));

    public static bool BlocksPointerAt(SceneObject? item) =>
        item is null || (On(item)?.BlocksPointer != false && BlocksPointerAt(item.Parent));

    internal static CanvasGroup? On(SceneObject item) => item.Group is { Enabled: true } group ? group : null;
}
