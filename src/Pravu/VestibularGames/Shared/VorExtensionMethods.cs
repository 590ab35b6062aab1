using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>Small geometry of the vestibular games.</summary>
public static class VorExtensionMethods
{
    /// <summary>A point across the view (0 to 1 each way, y up) in canvas units from the canvas's middle.</summary>
    public static Vector2 GetCanvasPos(this SceneItem gr, Vector2 viewportPos)
    {
        var size = RootCanvasSize(gr.Object);
        return new(
            float.Lerp(-size.X / 2, size.X / 2, viewportPos.X),
            float.Lerp(-size.Y / 2, size.Y / 2, viewportPos.Y)
        );
    }

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    /// <summary>The anchored position that puts <paramref name="rt"/> on the middle of <paramref name="targetRT"/>, a sibling.</summary>
    public static Vector2 GetTargetCenterAsAnchorPos(this SceneObject rt, SceneObject targetRT)
    {
        var parentSize = rt.Parent?.Size ?? rt.Size;
        var anchorMid = (targetRT.AnchorMin + targetRT.AnchorMax) / 2 - (rt.AnchorMin + rt.AnchorMax) / 2;
        return anchorMid * parentSize
            + targetRT.AnchoredPosition
            - targetRT.SizeDelta * (targetRT.Pivot - new Vector2(0.5f));
    }

    public static bool IsLeftRight(this HEAD_AXIS axis) => axis == HEAD_AXIS.LeftRight;

    public static bool IsUpDown(this HEAD_AXIS axis) => axis == HEAD_AXIS.UpDown;

    private static Vector2 RootCanvasSize(SceneObject item)
    {
        Canvas? root = null;
        for (var above = item; above is not null; above = above.Parent)
            root = above.Get<Canvas>() ?? root;
        return root?.Object.Size ?? Screen.CanvasSize;
    }
}
