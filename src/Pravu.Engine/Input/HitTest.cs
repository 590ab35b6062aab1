/*
 * Walks the layers from the last drawn to the first, and within each the tree of children, turning
 * the point into each object's own space on the way down. At gives the topmost object whose
 * graphic blocks the pointer; HandlerOf then climbs from such a hit to an object that can handle
 * the event.
 */
namespace Pravu.Engine;

/// <summary>Finds what the pointer would touch: the reverse of the drawing order.</summary>
public static class HitTest
{
    public static SceneObject? At(Vector2 canvasPoint)
    {
        var layers = Canvas.Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var (item, parent) = (layers[i].Object, layers[i].Object.Parent);
            // A matrix without an inverse, as with a scale of zero, leaves nothing to hit.
            if (
                CanvasGroup.BlocksPointerAt(parent)
                && Matrix3x2.Invert(parent?.CanvasMatrix ?? Matrix3x2.Identity, out var inverse)
                && Topmost(item, Vector2.Transform(canvasPoint, inverse)) is { } hit
            )
                return hit;
        }
        return null;
    }

    /// <summary>The nearest object, from this one upwards, with an enabled <typeparamref name="T"/>.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            foreach (var component in item.ComponentList)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return item;
            }
        }
        return null;
    }

    private static SceneObject? Topmost(SceneObject item, Vector2 pointInParent)
    {
        // A group that lets the pointer through takes everything below it out of the search too.
        if (CanvasGroup.On(item) is { BlocksPointer: false } || !Matrix3x2.Invert(item.FlatMatrix, out var inverse))
            return null;

        var point = Vector2.Transform(pointInParent, inverse);
        var inside = item.Rect.Contains(point);
        // Without such a clipper the search goes on, as children may reach outside their parent's
        // rectangle.
        if (!inside && item.Clipper is { Enabled: true, KeepsToRectangle: true })
            return null;

        for (var i = item.ChildList.Count - 1; i >= 0; i--)
        {
            var child = item.ChildList[i];
            if (
                child.BoundsInParent.Contains(point)
                && CanvasPainter.GoesWithParent(child)
                && Topmost(child, point) is { } hit
            )
                return hit;
        }
        // Its own graphic lies under the children, so it is asked only once none of them was hit.
        return inside && item.Graphic is { Enabled: true, BlocksPointer: true } ? item : null;
    }
}
