namespace Pravu.Engine;

/// <summary>
/// A static's hold on a part of a scene, which reads as absent once the part is destroyed. It holds weakly, since a
/// live part is held by its scene: a destroyed one, with all that it refers to, goes with its scene rather than staying
/// until another takes its place, and needs no clearing by hand.
/// </summary>
public sealed class WeakInstance<T>
    where T : SceneItem
{
    private readonly WeakReference<T?> _item = new(null);

    public T? Value
    {
        get => _item.TryGetTarget(out var item) ? item.Alive() : null;
        set => _item.SetTarget(value);
    }

    /// <summary>Whether this is the part held, destroyed or not: for a destroy hook, where it no longer reads as held.</summary>
    public bool Holds(T item) => _item.TryGetTarget(out var held) && held == item;
}
