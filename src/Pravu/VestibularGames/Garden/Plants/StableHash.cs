namespace Pravu.VestibularGames;

/// <summary>
/// A string hash that is the same in every process and on every machine. The runtime's own string hash changes from
/// one start to the next, and a stored plant is redrawn from the hash of its seed, so it must never change.
/// </summary>
public static class StableHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    /// <summary>FNV-1a over the text's UTF-16 code units, low byte first.</summary>
    public static int Of(string text)
    {
        var hash = OffsetBasis;
        foreach (var unit in text)
        {
            hash = (hash ^ (byte)unit) * Prime;
            hash = (hash ^ (byte)(unit >> 8)) * Prime;
        }
        return unchecked((int)hash);
    }
}
