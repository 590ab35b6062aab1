namespace Pravu.Engine;

public sealed partial class Node
{
    /// <summary>Sets up the object itself, before it has components or children.</summary>
    public Node Place(Action<SceneObject> place)
    {
        _placements.Add(place);
        return this;
    }

    /// <summary>Stretches over the parent, inside the margins.</summary>
    public Node Fill(Edges margin = default) => Place(self => self.Fill(margin));

    /// <summary>Stretches between fractions of the parent, from the bottom left, inside the margins.</summary>
    public Node Span(float left, float bottom, float right, float top, Edges margin = default) =>
        Place(self =>
        {
            self.Fill(margin);
            self.SetAnchors(new(left, bottom), new(right, top));
        });

    public Node Size(float width, float height) => Place(self => self.Size = new(width, height));

    /// <summary>Moves from the anchor, which is the parent's centre unless set otherwise. y is up.</summary>
    public Node At(float x, float y) => Place(self => self.AnchoredPosition = new(x, y));

    /// <summary>Puts its own corner or edge on the same one of the parent, the given distances inwards.</summary>
    public Node Pin(Vector2 anchor, float insetX = 0, float insetY = 0) =>
        Place(self =>
        {
            var size = self.Size;
            (self.AnchorMin, self.AnchorMax, self.Pivot, self.SizeDelta) = (anchor, anchor, anchor, size);
            self.AnchoredPosition = new(anchor.X > 0.5f ? -insetX : insetX, anchor.Y > 0.5f ? -insetY : insetY);
        });

    /// <summary>A band across the top of the parent.</summary>
    public Node DockTop(float height, Edges margin = default) =>
        Dock(Anchor.Top, Anchor.TopLeft, Anchor.TopRight, margin with { Bottom = -margin.Top - height });

    public Node DockBottom(float height, Edges margin = default) =>
        Dock(Anchor.Bottom, Anchor.BottomLeft, Anchor.BottomRight, margin with { Top = -margin.Bottom - height });

    public Node DockLeft(float width, Edges margin = default) =>
        Dock(Anchor.Left, Anchor.BottomLeft, Anchor.TopLeft, margin with { Right = -margin.Left - width });

    public Node DockRight(float width, Edges margin = default) =>
        Dock(Anchor.Right, Anchor.BottomRight, Anchor.TopRight, margin with { Left = -margin.Right - width });

    public Node Pivot(Vector2 pivot) => Place(self => self.Pivot = pivot);

    public Node Scale(float scale) => Place(self => self.LocalScale = new(scale));

    /// <summary>Degrees counter-clockwise.</summary>
    public Node Turn(float degrees) => Place(self => self.Angle = degrees);

    private Node Dock(Vector2 pivot, Vector2 from, Vector2 to, Edges margin) =>
        Pivot(pivot).Span(from.X, from.Y, to.X, to.Y, margin);
}
