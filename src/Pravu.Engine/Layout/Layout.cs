namespace Pravu.Engine;

/// <summary>Runs the layout controllers whose inputs have changed, once a frame or on demand.</summary>
public static class Layout
{
    // Controllers that resize each other settle in two or three rounds; any that never do wait for the next frame.
    private const int MaxRounds = 10;

    private static readonly Queue<SceneObject> s_queue = new();
    private static readonly HashSet<SceneObject> s_queued = [];
    private static SceneObject? s_arranging;

    /// <summary>Call when an object's preferred size or a controller's settings have changed.</summary>
    public static void MarkDirty(SceneObject item)
    {
        while (item.Parent is { HasLayoutController: true } parent)
            item = parent;
        if (item.HasLayoutController && item != s_arranging && s_queued.Add(item))
            s_queue.Enqueue(item);
    }

    /// <summary>Lays out everything that is waiting, now, so that sizes and positions can be read.</summary>
    public static void Flush()
    {
        if (s_arranging is not null)
            return;

        for (var round = 0; round < MaxRounds && s_queue.Count > 0; round++)
        for (var left = s_queue.Count; left > 0; left--)
        {
            s_arranging = s_queue.Dequeue();
            s_queued.Remove(s_arranging);
            World.Guard(s_arranging, ArrangeTree);
            s_arranging = null;
        }
    }

    /// <summary>Writes a setting that the object's layout depends on.</summary>
    internal static void Change<T>(SceneObject item, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty(item);
    }

    internal static void Resize(SceneObject item, int axis, float length)
    {
        if (axis == 0)
            item.Width = length;
        else
            item.Height = length;
    }

    private static void ArrangeTree(SceneObject root)
    {
        Arrange(root, static controller => controller.ArrangeHorizontally());
        Arrange(root, static controller => controller.ArrangeVertically());
    }

    private static void Arrange(SceneObject item, Action<LayoutController> arrange)
    {
        if (!item.HasLayoutController || !item.IsActiveInHierarchy)
            return;

        foreach (var component in item.ComponentList)
        {
            if (component is LayoutController { Enabled: true } controller)
                arrange(controller);
        }
        foreach (var child in item.ChildList)
            Arrange(child, arrange);
    }
}
