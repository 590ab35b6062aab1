namespace Pravu.UI;

/// <summary>Parts by the type and name under which they were asked for. A destroyed one counts as absent.</summary>
internal sealed class ChildCache
{
    private readonly Dictionary<(Type, string), SceneItem> _items = [];

    public IEnumerable<SceneItem> Living => _items.Values.Where(item => item.IsAlive());

    public T? Get<T>(string name)
        where T : SceneItem => (T?)_items.GetValueOrDefault((typeof(T), name)).Alive();

    /// <summary>Under whatever type it was asked for.</summary>
    public T? GetAny<T>(string name)
        where T : SceneItem =>
        _items
            .Where(item => item.Key.Item2 == name)
            .Select(item => item.Value)
            .OfType<T>()
            .FirstOrDefault(item => item.IsAlive());

    public T? Keep<T>(string name, T? item)
        where T : SceneItem
    {
        if (item is not null)
            _items[(typeof(T), name)] = item;
        return item;
    }

    public void Remove(Type type, string name) => _items.Remove((type, name));
}
