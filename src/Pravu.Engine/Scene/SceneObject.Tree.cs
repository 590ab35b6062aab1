/*
 * Keeps the two sides of a tree link in step: the object's entry in its parent's ChildList, or in
 * Scenes.RootList for a root, and its own Parent reference. SetParent moves an object through
 * Detach, Attach, Refresh and SyncActive, in that order. Adding, removing or reordering a child
 * here notifies the parent's enabled components.
 */
namespace Pravu.Engine;

public sealed partial class SceneObject
{
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>Later siblings are drawn over earlier ones. A value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            // The object is already out of the list, so Count is a valid index and means the end:
            // among three siblings, int.MaxValue clamps to 2.
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    internal List<SceneObject> ChildList { get; } = [];

    private List<SceneObject> Siblings => Parent?.ChildList ?? Scenes.RootList;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put below itself.");

        // Read before Detach, while the old parent still determines the world placement.
        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);
        Detach();
        Attach(parent);
        Refresh();
        if (keepWorldPlacement)
            (Size, Position, Rotation, LocalScale) = (
                size,
                position,
                rotation,
                Divide(scale, parent?.WorldScale ?? Vector3.One, LocalScale)
            );
        // Comes after Attach, because it reads the new parent's IsActiveInHierarchy.
        SyncActive();
    }

    private void Attach(SceneObject? parent)
    {
        // Set first, since Siblings picks its list through Parent; Detach clears it last for the
        // same reason.
        Parent = parent;
        Siblings.Add(this);
        Parent?.NotifyChildrenChanged();
    }

    private void Detach()
    {
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    private void NotifyChildrenChanged()
    {
        InvalidateBounds();
        foreach (var component in ComponentList)
        {
            if (component.IsActiveAndEnabled)
                component.CallChildrenChanged();
        }
    }
}
