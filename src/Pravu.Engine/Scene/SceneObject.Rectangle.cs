namespace Pravu.Engine;

public sealed partial class SceneObject
{
    private static readonly Vector2 s_middle = new(0.5f);

    /// <summary>The anchors are fractions of the parent's rectangle. Crossed anchors count as uncrossed.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Set(ref field, value);
    } = s_middle;

    public Vector2 AnchorMax
    {
        get;
        set => Set(ref field, value);
    } = s_middle;

    /// <summary>The point of its own rectangle, as fractions, that is placed and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Set(ref field, value);
    } = s_middle;

    /// <summary>The pivot's distance from the same point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The size less the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle around the pivot, before rotation and scale.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorArea.Size;
    }

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = SizeDelta with { X = value - AnchorArea.Width };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = SizeDelta with { Y = value - AnchorArea.Height };
    }

    /// <summary>The smallest upright rectangle around it on the canvas.</summary>
    public Rect WorldRect => Rect.Transform(CanvasMatrix);

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector2[] WorldCorners =>
        [
            ToWorld(Rect.Min),
            ToWorld(new Vector2(Rect.Left, Rect.Top)),
            ToWorld(Rect.Max),
            ToWorld(new Vector2(Rect.Right, Rect.Bottom)),
        ];

    private Rect AnchorArea
    {
        get
        {
            var parent = Parent?.Rect ?? default;
            return new(
                parent.PointAt(Vector2.Min(AnchorMin, AnchorMax)),
                parent.PointAt(Vector2.Max(AnchorMin, AnchorMax))
            );
        }
    }

    private Vector2 AnchorPoint => AnchorArea.PointAt(Pivot);

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    public void SetOffsets(Vector2 min, Vector2 max) =>
        (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>Stretches over the parent, inside the margins.</summary>
    public void Fill(Edges margin = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
    }

    private void Set(ref Vector2 value, Vector2 newValue)
    {
        if (value == newValue)
            return;
        value = newValue;
        Refresh();
    }

    // Worked out at once, so that every form of the placement can be read back straight after a write.
    private void Refresh()
    {
        var (area, before) = (AnchorArea, Rect);
        var size = area.Size + SizeDelta;
        _localPosition = new(area.PointAt(Pivot) + AnchoredPosition, _localPosition.Z);
        Rect = new(-size * Pivot, size * (Vector2.One - Pivot));
        Moved();
        if (Rect == before)
            return;

        InvalidateBounds();
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].Refresh();
        if (Rect.Size != before.Size)
            NotifyResized();
    }

    private void NotifyResized()
    {
        if (Parent is { HasLayoutController: true })
            Layout.MarkDirty(this);
        foreach (var component in ComponentList)
        {
            if (component.IsActiveAndEnabled)
                component.CallResized();
        }
    }
}
