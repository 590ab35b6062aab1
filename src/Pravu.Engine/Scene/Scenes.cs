namespace Pravu.Engine;

/// <summary>Loads scenes by name and searches all that is loaded.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> s_loads = new();

    /// <summary>The scene that last replaced the others.</summary>
    public static string ActiveName { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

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
            var load = s_loads.Dequeue();
            World.Guard(load, Build);
            load.Complete();
            // After the scene's first frame rather than in it: that frame builds, starts and draws the whole scene, and
            // with the collection on top it would stand still for longer than anyone should see.
            if (!load.Additive)
                World.Post(Housekeeping.FreeMemory);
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

    private static SceneLoad Queue(SceneLoad load)
    {
        s_loads.Enqueue(load);
        return load;
    }

    private static void Build(SceneLoad load)
    {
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
        describe().Build();
    }

    // A destroy hook may bring a service back to life; that goes too. Twice is enough to end a tug of war.
    private static void DestroyRoots(Predicate<SceneObject> goes)
    {
        for (var pass = 0; pass < 2; pass++)
            RootList.FindAll(goes).ForEach(root => root.DestroyNow());
    }
}
