using System.Collections.Concurrent;

namespace Pravu.Explanation;

/// <summary>The clips in the ".clips" files of one "animations_" folder.</summary>
public sealed class ClipBundle
{
    public const string Extension = ".clips";
    public const string Default = "animations_default";

    private static readonly ConcurrentDictionary<string, Lazy<ClipBundle>> s_loaded = [];

    public OrderedDictionary<string, TrainerClip> Clips { get; } = [];

    /// <summary>Runs of clips that an exercise plays one after another.</summary>
    public List<string[]> Orders { get; } = [];

    /// <summary>The lines that could not be read. Their clips are left out.</summary>
    public List<string> Errors { get; } = [];

    public static IEnumerable<string> AllNames =>
        Resources.All(Extension).Select(path => Path.GetFileName(Path.GetDirectoryName(path)!)).Distinct();

    /// <summary>Waits for a bundle that is being read in the background.</summary>
    public static ClipBundle Named(string name) =>
        s_loaded.GetOrAdd(name, _ => new(() => ClipReader.Read(ClipLine.OfBundle(name)))).Value;

    /// <summary>
    /// Reads bundles that a routine will need off the frame loop, each on its own, so that the trainer does not stop
    /// for them between exercises.
    /// </summary>
    public static void PrepareInBackground(IEnumerable<string> names)
    {
        foreach (var name in names)
            Background.Run(() => Named(name));
    }
}
