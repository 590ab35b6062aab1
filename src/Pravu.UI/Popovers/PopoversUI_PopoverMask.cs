namespace Pravu.UI;

/// <summary>Darkens the screen but for a window on the target, and takes every press.</summary>
public sealed class PopoversUI_PopoverMask : Component
{
    private const float GlowReach = 18;

    /// <summary>Less than half the focus ring's width, so that the two are never taken for each other.</summary>
    private const float FrameEdge = 2;

    /// <summary>
    /// The room kept around a text's letters: a button or a card has padding of its own, a bare line of text has none,
    /// and the window would cut along its first letter.
    /// </summary>
    internal const float TextMargin = Theme.Gap / 2;

    // Far enough to cover the screen wherever the window is.
    private const float ShadeReach = 8000;

    private PopoverTarget? _target;
    private string _targetName = "";

    /// <summary>On the canvas.</summary>
    public Rect Window => MaskWindow.WorldRect;

    private SceneObject MaskWindow => field ??= Child("MaskWindow");

    /// <summary>Off, the screen around the window keeps its light and its presses: for a tip that passes over an activity.</summary>
    public bool Dims
    {
        get => Child("Hole").Active;
        set => Child("Hole").Active = value;
    }

    /// <summary>The page's target is on screen, or it has none.</summary>
    public bool TargetIsThere => _target is null ? _targetName == "" : _target.IsAlive() && Shown(_target.Object);

    /// <summary>The named target is on screen now, or the name is empty: a page that points at nothing.</summary>
    public static bool Shows(string targetName) =>
        targetName == "" || Find(targetName) is { } target && Shown(target.Object);

    /// <summary>An empty name closes the window. When the target is not on screen, the window stays where it was.</summary>
    public void LockMaskOnTarget(string targetName)
    {
        _targetName = targetName;
        _target = Find(targetName);
        if (targetName == "")
            Open(default);
        else if (_target is null)
            Diagnostics.Miss(MissKind.Child, $"popover target {targetName}", level: LogLevel.Info);
        Layout.Flush();
        FollowTarget();
    }

    private static PopoverTarget? Find(string targetName) =>
        AdaptiveHUDCamera.Instance.FindAll<PopoverTarget>().Find(target => target.MatchesTargetName(targetName));

    internal static Node Build() => new Node(
            "PopoverMask",
            new Node(
                "MaskWindow",
                new Node("Hole", Kit.Scrim("Shade").Fill(-ShadeReach).With<CoversBehind>(shade => shade.IsShade = true))
                    .Fill()
                    .Painted(Theme.Paper, Theme.ControlShape)
                    .With<Mask>(mask => mask.Inverted = true),
                // A soft light glow with a thin edge, never a solid band around the window: a white band on the shade
                // read as the keys' focus ring, and she saw two rings, not knowing which her keys would press.
                new Node("Frame")
                    .Fill(-FrameEdge)
                    .Painted(
                        Color.White,
                        Sprite
                            .Rounded(Theme.ControlRadius + FrameEdge)
                            .Filled(Color.Clear)
                            .Bordered(FrameEdge, Theme.Accent)
                            .Shadowed(GlowReach, Theme.Accent)
                    )
                    .PassesPointer()
                    .Inactive()
            )
        ).Fill().With<PopoversUI_PopoverMask>();

    /// <summary>A screen that is put away stays in the tree while it fades, and may stay for good.</summary>
    internal static bool Shown(SceneObject target)
    {
        for (var at = target; at is not null; at = at.Parent)
            if (at.Get<UIElement>() is { Showing: false })
                return false;
        return target.IsActiveInHierarchy;
    }

    internal void FollowTarget()
    {
        if (_target.IsAlive() && Around(_target.Object) is var area && area != Window)
            Open(area);
    }

    internal static Rect Around(SceneObject target) =>
        target.Get<RichText>() is null ? target.WorldRect : target.WorldRect.Grow(TextMargin);

    private void Open(Rect area)
    {
        (MaskWindow.Size, MaskWindow.Position) = (area.Size, new(area.Center, 0));
        Child("Frame").Active = area.Width > 0;
    }
}
