namespace Pravu.Engine;

/// <summary>
/// The description of a scene object and all below it. Building makes the whole tree, then runs the presets,
/// children first, and only then the creation hooks; so a preset can reach any part with <c>Child</c>.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Type> _componentTypes = [];
    private readonly List<Action<SceneObject>> _placements = [];
    private readonly List<Action<SceneObject>> _presets = [];

    /// <summary>A null child is left out, for parts that are only there sometimes.</summary>
    public Node(string name, params IEnumerable<Node?> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; private set; }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Add(params IEnumerable<Node?> children)
    {
        _children.AddRange(children.OfType<Node>());
        return this;
    }

    /// <summary>
    /// Gives the object a <typeparamref name="T"/> and presets it. One that is there already is used; one of a base
    /// class gives way to it, so a kit piece can be made more specific.
    /// </summary>
    public Node With<T>(Action<T>? preset = null)
        where T : Component, new()
    {
        if (!_componentTypes.Exists(type => type.IsAssignableTo(typeof(T))))
        {
            var general = _componentTypes.FindIndex(typeof(T).IsAssignableTo);
            if (general >= 0)
                _componentTypes[general] = typeof(T);
            else
                _componentTypes.Add(typeof(T));
        }
        return preset is null ? this : Preset(self => preset(self.Get<T>()!));
    }

    /// <summary>Presets the first <typeparamref name="T"/> on or below the object.</summary>
    public Node Preset<T>(Action<T> preset)
        where T : class => Preset(self => preset(self.Child<T>()));

    public Node Preset(Action<SceneObject> preset)
    {
        _presets.Add(preset);
        return this;
    }

    public Node Inactive() => Place(self => self.Active = false);

    /// <summary>The first description of this name on or below this one, to change a part of a larger piece.</summary>
    public Node Part(string name) =>
        FindPart(name) ?? throw new InvalidOperationException($"{Name} has no part \"{name}\".");

    /// <summary>Makes the object under the name "X(Clone)".</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build(parent, Name + Templates.CloneSuffix);

    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Child<T>();

    /// <summary>Makes the object under its plain name.</summary>
    public SceneObject Build(SceneObject? parent = null) => Build(parent, Name);

    internal void ApplyPresets(SceneObject target)
    {
        foreach (var preset in _presets)
            preset(target);
    }

    private SceneObject Build(SceneObject? parent, string name)
    {
        List<SceneObject> made = [];
        var root = MakeTree(parent, name, made);
        foreach (var item in made)
            item.Origin!.ApplyPresets(item);
        if (parent is not { IsBeingBuilt: true })
            root.FinishBuilding();
        return root;
    }

    private SceneObject MakeTree(SceneObject? parent, string name, List<SceneObject> made)
    {
        var self = new SceneObject(name, parent) { IsBeingBuilt = true, Origin = this };
        foreach (var place in _placements)
            place(self);
        foreach (var type in _componentTypes)
            self.Add(type);
        foreach (var child in _children)
            child.MakeTree(self, child.Name, made);
        made.Add(self);
        return self;
    }

    private Node? FindPart(string name) =>
        Name == name ? this : _children.Select(child => child.FindPart(name)).FirstOrDefault(part => part is not null);
}
