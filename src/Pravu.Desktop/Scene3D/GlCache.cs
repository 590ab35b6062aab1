namespace Pravu.Desktop;

/// <summary>
/// Keeps what the graphics card holds for each key for as long as it is being drawn: each use is stamped with the
/// cache's clock, which its owner moves on, and with the scene that was showing.
/// </summary>
/// <param name="showing">The scene that is showing; the active one by default.</param>
internal sealed class GlCache<TKey, TValue>(Func<TKey, TValue> make, Func<string>? showing = null)
    where TKey : notnull
    where TValue : IGlObject
{
    private readonly Func<string> _showing = showing ?? (() => Scenes.ActiveName);
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _now;

    public IEnumerable<TKey> Keys => _entries.Keys;

    public IEnumerable<TValue> Values => _entries.Values.Select(entry => entry.Value);

    public int Count => _entries.Count;

    public long Bytes => _entries.Values.Sum(entry => entry.Value.Bytes);

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new(make(key));
            (entry.LastUse, entry.Scene) = (_now, _showing());
            return entry.Value;
        }
    }

    /// <summary>What it holds for the key, if anything, without making it or stamping a use.</summary>
    public TValue? Find(TKey key) => _entries.TryGetValue(key, out var entry) ? entry.Value : default;

    /// <summary>Stamps a use of what it holds for the key, if anything, without making it.</summary>
    public void Keep(TKey key)
    {
        if (_entries.TryGetValue(key, out var entry))
            (entry.LastUse, entry.Scene) = (_now, _showing());
    }

    /// <summary>
    /// Moves the clock on, and lets go of what was not used in the last <paramref name="patience"/> ticks, but for what
    /// is <paramref name="spared"/>, which stays until its scene is left.
    /// </summary>
    /// <returns>Whether anything went.</returns>
    public bool Tick(int patience, Func<TKey, bool>? spared = null)
    {
        _now++;
        return DropWhere((key, entry) => _now - entry.LastUse > patience && spared?.Invoke(key) != true);
    }

    /// <summary>Lets go of what was last used while another scene was showing.</summary>
    public void DropOutside(string scene) => DropWhere((_, entry) => entry.Scene != scene);

    public void DropAll() => DropWhere((_, _) => true);

    /// <summary>Lets go of all but what was used since the clock last moved on.</summary>
    public void DropAllButTheLatest() => DropWhere((_, entry) => entry.LastUse != _now);

    private bool DropWhere(Func<TKey, Entry, bool> unused)
    {
        var count = _entries.Count;
        foreach (var (key, entry) in _entries)
        {
            if (unused(key, entry) && _entries.Remove(key))
                entry.Value.Dispose();
        }
        return _entries.Count < count;
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;
        public long LastUse { get; set; }
        public string Scene { get; set; } = "";
    }
}
