/*
 * Moves the window's corners onto the target's each time space is pressed. OnUpdate takes the
 * scale of the window's parent, logs it and passes it to AlignRectTransformToTarget, which
 * compares the two world rectangles, so the two need not share a parent.
 */
using System.Globalization;

namespace Pravu.DevTools;

/// <summary>Moves one rectangle's corners onto another's when the space bar is pressed, as the guided help's window does.</summary>
public sealed class zzTestRectAlign : Component
{
    public SceneObject MaskWindow => Child(nameof(MaskWindow));
    public SceneObject Target => Child(nameof(Target));
    public bool AlignToTarget { get; set; } = true;

    /// <summary>
    /// Each corner's world distance is divided by scaleFactor and added to that corner's offset, so
    /// position and size both change. At a scale of 2, a corner 100 world units away shifts its
    /// offset by 50. The scale must not be zero.
    /// </summary>
    public static void AlignRectTransformToTarget(SceneObject window, SceneObject target, float scaleFactor)
    {
        var (to, from) = (target.WorldRect, window.WorldRect);
        window.SetOffsets(
            window.OffsetMin + (to.Min - from.Min) / scaleFactor,
            window.OffsetMax + (to.Max - from.Max) / scaleFactor
        );
    }

    protected override void OnUpdate()
    {
        // Nothing moves between presses. A second press on an aligned window adds differences of
        // zero.
        if (!Keyboard.WasPressed(Key.Space))
            return;
        // World rectangles are in canvas units; the window's offsets are in those of its parent.
        var scale = MaskWindow.Parent!.WorldScale.X;
        SceneNotes.Write("scaleFactor: " + scale.ToString(CultureInfo.InvariantCulture));
        AlignRectTransformToTarget(MaskWindow, Target, scale);
    }

    [Scene(nameof(zzTestRectAlign))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_rect_align",
            "SelectionDrag",
            new Node(
                "Tool",
                Kit.Body("Hint").Reads("dev_tools_rect_align_hint").DockTop(90),
                new Node(nameof(Target)).Size(420, 260).At(220, 20).Painted(Theme.Paper, Theme.OutlinedShape),
                new Node(nameof(MaskWindow))
                    .Size(300, 160)
                    .At(-360, 200)
                    .Painted(Theme.Accent.WithAlpha(0.6f), Theme.ControlShape)
                    .PassesPointer(),
                SceneNotes.Card().DockBottom(260)
            ).With<zzTestRectAlign>()
        );
}
