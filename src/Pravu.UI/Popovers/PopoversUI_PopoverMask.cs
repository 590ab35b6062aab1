namespace Pravu.UI;

/// <summary>Darkens the screen but for a window on the target, and takes every press.</summary>
public sealed class PopoversUI_PopoverMask : Component
{
    private const float FrameWidth = 6;

    // Far enough to cover the screen wherever the window is.
    private const float ShadeReach = 8000;

    private PopoverTarget? _target;

    /// <summary>On the canvas.</summary>
    public Rect Window => MaskWindow.WorldRect;

    private SceneObject MaskWindow => field ??= Child("MaskWindow");

    /// <summary>An empty name closes the window. When the target is not on screen, the window stays where it was.</summary>
    public void LockMaskOnTarget(string targetName)
    {
        _target = AdaptiveHUDCamera
            .Instance.FindAll<PopoverTarget>()
            .Find(target => target.MatchesTargetName(targetName));
        if (targetName == "")
            Open(default);
        else if (_target is null)
            Diagnostics.Miss(MissKind.Child, $"popover target {targetName}", level: LogLevel.Info);
        Layout.Flush();
        FollowTarget();
    }

    internal static Node Build() =>
        new Node(
            "PopoverMask",
            new Node(
                "MaskWindow",
                new Node("Hole", Kit.Scrim("Shade").Fill(-ShadeReach))
                    .Fill()
                    .Painted(Theme.Paper, Theme.ControlShape)
                    .With<Mask>(mask => mask.Inverted = true),
                new Node("Frame")
                    .Fill(-FrameWidth)
                    .Painted(
                        Color.White,
                        Sprite
                            .Rounded(Theme.ControlRadius + FrameWidth)
                            .Filled(Color.Clear)
                            .Bordered(FrameWidth + 1, Theme.Paper)
                    )
                    .Inactive()
            )
        )
            .Fill()
            .With<PopoversUI_PopoverMask>();

    internal void FollowTarget()
    {
        if (_target.IsAlive() && _target.Object.WorldRect is var area && area != Window)
            Open(area);
    }

    private void Open(Rect area)
    {
        (MaskWindow.Size, MaskWindow.Position) = (area.Size, new(area.Center, 0));
        Child("Frame").Active = area.Width > 0;
    }
}
