using System.Collections.Concurrent;

namespace Pravu.Explanation;

/// <summary>The clips in the ".clips" files of one "animations_" folder.</summary>
public sealed class ClipBundle
{
    public const string Extension = ".clips";
    public const string Default = "animations_default";

    private static readonly ConcurrentDictionary<string, ClipBundle> s_loaded = [];

    public OrderedDictionary<string, TrainerClip> Clips { get; } = [];

    /// <summary>Runs of clips that an exercise plays one after another.</summary>
    public List<string[]> Orders { get; } = [];

    /// <summary>The lines that could not be read. Their clips are left out.</summary>
    public List<string> Errors { get; } = [];

    public static IEnumerable<string> AllNames =>
        Resources.All(Extension).Select(path => Path.GetFileName(Path.GetDirectoryName(path)!)).Distinct();

    public static ClipBundle Named(string name) =>
        s_loaded.GetOrAdd(name, _ => SolvedPoses.Around(name, () => ClipReader.Read(ClipLine.OfBundle(name))));
}
