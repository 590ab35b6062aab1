using System.Globalization;
using System.Runtime.InteropServices;
using Pravu.Desktop;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Where the process's own memory outside the collector is, for a long run to say: the C library's heap, in use and
/// free; the anonymous mappings by kind; and what Skia and the 3D scenes hold, which lives in that heap without a
/// graphics card.
/// </summary>
internal static class NativeMemory
{
    /// <summary>Bigger than any heap or block: the collector's reserved range.</summary>
    private const long Reservation = 4L << 30;

    /// <summary>A secondary heap of the C library is at most this big, and starts on a multiple of it.</summary>
    private const long ArenaSize = 64L << 20;

    public static string Parts(Window window)
    {
        var heap = Heap();
        var maps = Mappings();
        window.Gpu.GetResourceCacheUsage(out var gpuResources, out var gpuBytes);
        return string.Join(
            "; ",
            $"C heap: in use {heap.InUse:0}, free {heap.Free:0}, own pages {heap.OwnPages:0}",
            $"anonymous: collector {maps["collector"]:0}, heaps {maps["heap"]:0}, blocks {maps["blocks"]:0}, code {maps["code"]:0}",
            Collector(),
            $"Skia: on the card {gpuResources} items {Megabytes(gpuBytes):0.0}, glyphs {Megabytes(SKGraphics.GetFontCacheUsed()):0.0}, raster {Megabytes(SKGraphics.GetResourceCacheTotalBytesUsed()):0.0}",
            $"drawings {SpriteLibrary.DrawingsKept} {Megabytes(SpriteLibrary.DrawingBytesKept):0.0}, rendered {DrawingSprite.RenderingsKept} {Megabytes(DrawingSprite.BytesKept):0.0}",
            $"3D: {window.ScenesHeld}",
            $"GL: {GlCensus.Count()}",
            $"on the card by kind: {SkiaMemory.Describe(window.Gpu)}"
        );
    }

    /// <summary>What the last collection left in each generation, and how much of that was free space between objects.</summary>
    private static string Collector()
    {
        var info = GC.GetGCMemoryInfo();
        var generations = info.GenerationInfo.ToArray().Select(generation => Megabytes(generation.SizeAfterBytes));
        return $"collected: heap {Megabytes(info.HeapSizeBytes):0.0} (by generation {string.Join(" ", generations.Select(size => size.ToString("0.0")))}), free in it {Megabytes(info.FragmentedBytes):0.0}, committed {Megabytes(info.TotalCommittedBytes):0.0}";
    }

    private static (double InUse, double Free, double OwnPages) Heap()
    {
        if (!OperatingSystem.IsLinux())
            return default;
        try
        {
            var info = mallinfo2();
            return (Megabytes((long)info.Uordblks), Megabytes((long)info.Fordblks), Megabytes((long)info.Hblkhd));
        }
        catch (EntryPointNotFoundException)
        {
            return default;
        }
    }

    /// <summary>
    /// Resident megabytes of the anonymous mappings: the collector's range, the C library's heaps, other private
    /// writable blocks (big allocations, which get pages of their own, the driver's buffers, the threads' stacks) and
    /// executable ones (code compiled at run time outside the runtime, the software renderer's shaders).
    /// </summary>
    private static Dictionary<string, double> Mappings()
    {
        var sizes = new Dictionary<string, double>
        {
            ["collector"] = 0,
            ["heap"] = 0,
            ["blocks"] = 0,
            ["code"] = 0,
        };
        var maps = Read();
        // The collector reserves one huge range and makes parts of it usable, each a mapping of its own.
        var reserved = maps.FindIndex(map => map.Name == "" && map.End - map.Start >= Reservation);
        var (first, last) = (reserved, reserved);
        while (first > 0 && maps[first - 1].Name == "" && maps[first - 1].End == maps[first].Start)
            first--;
        while (
            last >= 0 && last < maps.Count - 1 && maps[last + 1].Name == "" && maps[last + 1].Start == maps[last].End
        )
            last++;
        for (var i = 0; i < maps.Count; i++)
        {
            if (KindOf(maps[i], reserved >= 0 && i >= first && i <= last) is { } kind)
                sizes[kind] += maps[i].Anonymous;
        }
        return sizes;
    }

    private static string? KindOf(Mapping map, bool collector) =>
        map switch
        {
            _ when collector => "collector",
            { Name: "[heap]" } => "heap",
            { Name: not "" } => null,
            { Permissions: [.., 'x', _] } => "code",
            _ when map.Start % ArenaSize == 0 && map.End - map.Start <= ArenaSize => "heap",
            _ => "blocks",
        };

    private static List<Mapping> Read()
    {
        var maps = new List<Mapping>();
        if (!File.Exists("/proc/self/smaps"))
            return maps;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Split('-') is [var start, var end])
                maps.Add(
                    new(
                        long.Parse(start, NumberStyles.HexNumber),
                        long.Parse(end, NumberStyles.HexNumber),
                        fields[1],
                        fields.Length > 5 ? fields[5] : ""
                    )
                );
            else if (maps.Count > 0 && fields is ["Anonymous:", var kilobytes, "kB"])
                maps[^1].Anonymous = double.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024;
        }
        return maps;
    }

    private sealed record Mapping(long Start, long End, string Permissions, string Name)
    {
        /// <summary>Resident megabytes of its own, not shared with a file.</summary>
        public double Anonymous { get; set; }
    }

    private static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        public nuint Arena;
        public nuint Ordblks;
        public nuint Smblks;
        public nuint Hblks;
        public nuint Hblkhd;
        public nuint Usmblks;
        public nuint Fsmblks;
        public nuint Uordblks;
        public nuint Fordblks;
        public nuint Keepcost;
    }

    [DllImport("libc")]
    private static extern MallInfo2 mallinfo2();
}
