namespace Pravu.Engine;

/// <summary>Loads scenes by name and searches all that is loaded.</summary>
public static class Scenes
{
    private static readonly Queue<(SceneLoad Load, Node? Scene)> s_loads = new();

    /// <summary>The scene that last replaced the others.</summary>
    public static string ActiveName { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    internal static bool HasLoads => s_loads.Count > 0;

    public static bool Exists(string name) => Catalog.Scenes.ContainsKey(name);

    /// <summary>At the next frame, destroys every root that does not persist and then builds the scene.</summary>
    public static Waitable Load(string name) => Queue(new(name, additive: false));

    /// <summary>At the next frame, builds the scene beside what is loaded.</summary>
    public static Waitable LoadAdditive(string name) => Queue(new(name, additive: true));

    public static T? Find<T>(string? name = null, bool includeInactive = false)
        where T : class =>
        Searched(includeInactive)
            .Select(root => root.Find<T>(name, includeInactive))
            .FirstOrDefault(found => found is not null);

    public static SceneObject? Find(string name, bool includeInactive = false) =>
        Find<SceneObject>(name, includeInactive);

    public static List<T> FindAll<T>(string? name = null, bool includeInactive = false)
        where T : class => [.. Searched(includeInactive).SelectMany(root => root.FindAll<T>(name, includeInactive))];

    internal static void FinishLoads()
    {
        for (var left = s_loads.Count; left > 0; left--)
        {
            var (load, scene) = s_loads.Dequeue();
            World.Guard((load, scene), Build);
            load.Complete();
            // After the scene's first frame rather than in it: that frame builds, starts and draws the whole scene, and
            // with the collection on top it would stand still for longer than anyone should see.
            if (!load.Additive)
                World.Post(Housekeeping.Sweep);
        }
    }

    internal static void Reset()
    {
        s_loads.Clear();
        DestroyRoots(_ => true);
        ActiveName = "";
    }

    private static IEnumerable<SceneObject> Searched(bool includeInactive) =>
        RootList.Where(root => includeInactive || root.Active);

    // The scene is described in the frame that asks for it, and built in the next. The first description of a scene
    // runs much of its code for the first time, and the frame that builds, starts and first draws it has enough to do.
    private static SceneLoad Queue(SceneLoad load)
    {
        s_loads.Enqueue((load, Describe(load.Name)));
        return load;
    }

    /// <returns>Null where there is no such scene, or its description fails: then the build says why.</returns>
    private static Node? Describe(string name)
    {
        try
        {
            return Catalog.Scenes.TryGetValue(name, out var describe) ? describe() : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static void Build((SceneLoad Load, Node? Scene) queued)
    {
        var (load, scene) = queued;
        if (!Catalog.Scenes.TryGetValue(load.Name, out var describe))
        {
            Diagnostics.Miss(MissKind.Scene, load.Name);
            return;
        }

        if (!load.Additive)
        {
            DestroyRoots(root => !root.Persists);
            ActiveName = load.Name;
        }
        (scene ?? describe()).Build();
    }

    // A destroy hook may bring a service back to life; that goes too. Twice is enough to end a tug of war.
    private static void DestroyRoots(Predicate<SceneObject> goes)
    {
        for (var pass = 0; pass < 2; pass++)
            RootList.FindAll(goes).ForEach(root => root.DestroyNow());
    }
}
