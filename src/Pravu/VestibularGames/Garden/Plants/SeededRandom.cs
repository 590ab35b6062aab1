namespace Pravu.VestibularGames;

/// <summary>
/// A small pseudo-random generator whose draws follow from its seed alone, on every run and every machine: stored
/// plants are drawn again from it. Its sequence must not change once plants have been stored.
/// </summary>
public sealed class SeededRandom(int seed)
{
    private uint _state = unchecked((uint)seed);

    /// <summary>An integer with min ≤ value &lt; max; min itself when max is not above min.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(NextUInt() % span));
    }

    // SplitMix32 (the 32-bit Mulberry mix): every seed, 0 included, gives a full sequence.
    private uint NextUInt()
    {
        unchecked
        {
            var z = _state += 0x6D2B79F5;
            z = (z ^ (z >> 15)) * (z | 1);
            z ^= z + (z ^ (z >> 7)) * (z | 61);
            return z ^ (z >> 14);
        }
    }
}
