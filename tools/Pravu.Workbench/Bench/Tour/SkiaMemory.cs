/*
 * Totals the bytes that Skia reports for a GPU context by kind of resource. Describe makes a fresh
 * dump and hands it to DumpMemoryStatistics, which calls the two overrides back; they fill two
 * dictionaries keyed by the same dump name, and these are joined once that call returns.
 */
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>What Skia holds on the card, by kind of resource, for a long run to say which kind grows.</summary>
internal sealed class SkiaMemory() : SKTraceMemoryDump(detailedDump: false, dumpWrappedObjects: false)
{
    private readonly Dictionary<string, ulong> _sizes = [];
    private readonly Dictionary<string, string> _kinds = [];

    /// <summary>Each kind's count and megabytes, the biggest first.</summary>
    public static string Describe(GRContext gpu)
    {
        using var dump = new SkiaMemory();
        gpu.DumpMemoryStatistics(dump);
        // A name with a size but no kind counts under "other"; 3,145,728 bytes divided by 1 << 20
        // gives 3 megabytes.
        return string.Join(
            ", ",
            dump._sizes.GroupBy(size => dump._kinds.GetValueOrDefault(size.Key, "other"))
                .Select(kind => (kind.Key, Count: kind.Count(), Bytes: kind.Sum(size => (double)size.Value)))
                .OrderByDescending(kind => kind.Bytes)
                .Select(kind => $"{kind.Key} {kind.Count} {kind.Bytes / (1 << 20):0.0}")
        );
    }

    protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
    {
        if (valueName == "size")
            _sizes[dumpName] = _sizes.GetValueOrDefault(dumpName) + value;
    }

    protected override void OnDumpStringValue(string dumpName, string valueName, string value)
    {
        // Kinds reported for one name join in order of arrival, so "a" then "b" groups as "a/b".
        if (valueName is "type" or "category")
            _kinds[dumpName] = _kinds.TryGetValue(dumpName, out var known) ? $"{known}/{value}" : value;
    }
}
