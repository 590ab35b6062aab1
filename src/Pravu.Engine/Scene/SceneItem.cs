namespace Pravu.Engine;

/// <summary>
/// A scene object or a component. Look-ups start at the object itself and go depth-first; names match exactly.
/// </summary>
public abstract class SceneItem
{
    /// <summary>The scene object: this one, or the one that the component is on.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>Test a cached reference with <see cref="Liveness.IsAlive"/>, which also covers null.</summary>
    public bool IsDestroyed { get; private protected set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys at the end of this frame. On a component, its object stays.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Lifecycle.QueueDestroy(this);
    }

    public abstract void DestroyNow();

    /// <summary>The first component of this type on the object itself.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Object.ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Object.Add<T>();

    /// <summary>The first <typeparamref name="T"/>, a component or a scene object, on or below the object.</summary>
    public T? Find<T>(string? name = null, bool includeInactive = false)
        where T : class => Object.Search<T>(name, includeInactive, null);

    public SceneObject? Find(string name, bool includeInactive = false) => Find<SceneObject>(name, includeInactive);

    public List<T> FindAll<T>(string? name = null, bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Object.Search(name, includeInactive, found);
        return found;
    }

    /// <summary>The nearest component of this type on the object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Object.Parent?.FindInParents<T>();

    /// <summary>A part that the template promises, active or not. Its absence is a bug, so this throws.</summary>
    public T Child<T>(string? name = null)
        where T : class =>
        Find<T>(name, includeInactive: true)
        ?? throw new InvalidOperationException($"{Object.Path} has no {typeof(T).Name} \"{name}\".");

    public SceneObject Child(string name) => Child<SceneObject>(name);
}
