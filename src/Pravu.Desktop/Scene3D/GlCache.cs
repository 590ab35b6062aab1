namespace Pravu.Desktop;

/// <summary>Keeps what the graphics card holds for each key for as long as it is being drawn.</summary>
internal sealed class GlCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    /// <summary>In pictures drawn. Short, because a window that is being resized asks for a new target every frame.</summary>
    private const int Patience = 4;

    private readonly Dictionary<TKey, (TValue Value, long LastUse)> _entries = [];
    private long _pictures;

    public IEnumerable<TKey> Keys => _entries.Keys;

    public int Count => _entries.Count;

    public TValue this[TKey key] =>
        (_entries[key] = (_entries.TryGetValue(key, out var entry) ? entry.Value : make(key), _pictures)).Item1;

    /// <summary>Call once for each picture.</summary>
    public void DropUnused()
    {
        _pictures++;
        DropOlderThan(Patience);
    }

    public void DropAll() => DropOlderThan(-1);

    private void DropOlderThan(int pictures)
    {
        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (_pictures - lastUse > pictures && _entries.Remove(key))
                value.Dispose();
        }
    }
}
