namespace Pravu.Engine;

/// <summary>A named node of the scene tree, with a placement, a rectangle and components.</summary>
public sealed partial class SceneObject : SceneItem
{
    private bool _isBeingDestroyed;

    /// <summary>Makes an empty object under <paramref name="parent"/>, or at the root of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Attach(parent);
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        IsBeingBuilt = parent?.IsBeingBuilt ?? false;
        Refresh();
    }

    public override SceneObject Object => this;
    public string Name { get; set; }
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>A root object with this set outlives scene changes.</summary>
    public bool Persists { get; set; }

    /// <summary>An inactive object and all below it are not drawn, hit or updated, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SyncActive();
            Parent?.NotifyChildrenChanged();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    // Replaced, never changed, so that a hook may add or remove components while they are being walked.
    internal Component[] ComponentList { get; private set; } = [];

    /// <summary>While a template is being built, creation hooks wait until every preset has run.</summary>
    internal bool IsBeingBuilt { get; set; }

    // The painter and the hit test ask for these on every object in every frame.
    internal Graphic? Graphic { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Clipper? Clipper { get; private set; }
    internal Canvas? Canvas { get; private set; }
    internal bool HasLayoutController { get; private set; }

    public T Add<T>()
        where T : Component, new() => (T)Add(typeof(T));

    public Component Add(Type type)
    {
        var component = Component.Construct(type, this);
        SetComponents([.. ComponentList, component]);
        if (IsDestroyed)
            component.TearDown();
        else if (!IsBeingBuilt)
            component.Create();
        return component;
    }

    /// <summary>Adds a component by its simple class name; null when there is no such <typeparamref name="T"/>.</summary>
    public T? Add<T>(string className)
        where T : Component => Catalog.FindClass<T>(className) is { } type ? (T)Add(type) : null;

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        TearDown();
        Detach();
        Unlink();
    }

    /// <summary>Destroys every child at once, so that a list can be refilled and measured in the same frame.</summary>
    public void DestroyChildren()
    {
        while (ChildList is [.., var last])
        {
            last.DestroyNow();
            ChildList.Remove(last);
        }
    }

    public override string ToString() => Path;

    internal void Remove(Component component) =>
        SetComponents(Array.FindAll(ComponentList, other => other != component));

    /// <summary>Runs the creation hooks that were held back while the template was built.</summary>
    internal void FinishBuilding()
    {
        var objects = FindAll<SceneObject>(includeInactive: true);
        foreach (var item in objects)
            item.IsBeingBuilt = false;
        foreach (var item in objects)
        foreach (var component in item.ComponentList)
            component.Create();
    }

    internal T? Search<T>(string? name, bool includeInactive, List<T>? all)
        where T : class
    {
        if (name is null || Name == name)
        {
            if (this is T self && Collect(self, all))
                return self;
            foreach (var component in ComponentList)
            {
                if (component is T match && Collect(match, all))
                    return match;
            }
        }

        foreach (var child in ChildList)
        {
            if ((includeInactive || child.Active) && child.Search(name, includeInactive, all) is { } found)
                return found;
        }
        return null;
    }

    /// <returns>Whether the search is over.</returns>
    private static bool Collect<T>(T match, List<T>? all)
    {
        all?.Add(match);
        return all is null;
    }

    private void SetComponents(Component[] components)
    {
        ComponentList = components;
        (Graphic, Group, Clipper, Canvas) = (Get<Graphic>(), Get<CanvasGroup>(), Get<Clipper>(), Get<Canvas>());
        HasLayoutController = Get<LayoutController>() is not null;
    }

    private void SyncActive()
    {
        var active = Active && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        // Children first, so that an enable hook finds everything below it active.
        foreach (var child in ChildList.ToArray())
            child.SyncActive();
        foreach (var component in ComponentList)
        {
            if (!IsActiveInHierarchy)
                component.StopAllRoutines();
            component.SyncRunning();
        }
    }

    /// <summary>
    /// Lets go of a destroyed tree's children and parents, once every destroy hook has run: a field that still holds
    /// one of its parts, as a scene's static instance does until the next one, keeps that part and not the whole scene.
    /// </summary>
    private void Unlink()
    {
        foreach (var child in ChildList)
        {
            child.Unlink();
            child.Parent = null;
        }
        ChildList.Clear();
    }

    private void TearDown()
    {
        _isBeingDestroyed = IsDestroyed = true;
        foreach (var component in ComponentList)
            component.TearDown();
        foreach (var child in ChildList.ToArray())
            child.TearDown();
        IsActiveInHierarchy = false;
    }
}
