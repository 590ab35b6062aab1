namespace Pravu.Engine;

// What the painter and the hit test read for every object, cached until something moves.
public sealed partial class SceneObject
{
    private Matrix3x2? _flatMatrix;
    private Rect? _localBounds;
    private Rect? _boundsInParent;

    /// <summary>From its own space to the parent's, seen from the front.</summary>
    internal Matrix3x2 FlatMatrix => _flatMatrix ??= Flatten(LocalMatrix);

    /// <summary>From its own space to the canvas.</summary>
    internal Matrix3x2 CanvasMatrix => Parent is null ? FlatMatrix : FlatMatrix * Parent.CanvasMatrix;

    /// <summary>Around its rectangle and those of everything active below it.</summary>
    internal Rect BoundsInParent => _boundsInParent ??= (_localBounds ??= MeasureBounds()).Transform(FlatMatrix);

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private Rect MeasureBounds()
    {
        var bounds = Rect;
        foreach (var child in ChildList)
        {
            if (child.Active)
                bounds = bounds.Union(child.BoundsInParent);
        }
        return bounds;
    }

    private void Moved()
    {
        (_flatMatrix, _boundsInParent) = (null, null);
        Parent?.InvalidateBounds();
    }

    private void InvalidateBounds()
    {
        for (var item = this; item?._localBounds is not null; item = item.Parent)
            (item._localBounds, item._boundsInParent) = (null, null);
    }
}
