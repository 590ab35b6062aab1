using System.Collections.Concurrent;

namespace Pravu.Explanation;

/// <summary>The clips in the ".clips" files of one "animations_" folder.</summary>
public sealed class ClipBundle
{
    public const string Extension = ".clips";
    public const string Default = "animations_default";

    // Lazy, so that a bundle asked for while another thread reads it is waited for rather than read twice.
    private static readonly ConcurrentDictionary<string, Lazy<ClipBundle>> s_loaded = [];

    public OrderedDictionary<string, TrainerClip> Clips { get; } = [];

    /// <summary>Runs of clips that an exercise plays one after another.</summary>
    public List<string[]> Orders { get; } = [];

    /// <summary>The lines that could not be read. Their clips are left out.</summary>
    public List<string> Errors { get; } = [];

    public static IEnumerable<string> AllNames =>
        Resources.All(Extension).Select(path => Path.GetFileName(Path.GetDirectoryName(path)!)).Distinct();

    public static ClipBundle Named(string name) => s_loaded.GetOrAdd(name, Reader).Value;

    /// <summary>
    /// Reads bundles on other threads, so that none is read in a frame: the first time on a computer, working out
    /// a bundle's poses takes a good part of a second.
    /// </summary>
    public static void PrepareInBackground(IEnumerable<string> names)
    {
        foreach (var name in names.Where(name => !s_loaded.ContainsKey(name)).Distinct())
            Background.Run(() => Named(name));
    }

    private static Lazy<ClipBundle> Reader(string name) =>
        new(() => SolvedPoses.Around(name, () => ClipReader.Read(ClipLine.OfBundle(name))));
}
