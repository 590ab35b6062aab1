using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// What the cache folder holds as the tour begins. A run that has to make it holds more while it does: it sculpts the
/// trainer at its start, works out the poses of every bundle as it is first played (for each new build), and reads the
/// drawings from their SVG files (in a fresh clone), which loads a drawing library that then stays.
/// </summary>
internal static class TourCache
{
    public static string Described() =>
        $"The cache as the tour begins: the trainer's meshes {Count("trainer", "*.mesh")}, "
        + $"this build's poses of {Count(SolvedPoses.Folder, "*.bin")} bundles, drawings {Count("drawings", "*.skp")}, "
        + $"exercises' pictures {Count("exercises", "*.png")}";

    private static int Count(string folder, string pattern)
    {
        var path = Path.Combine(Platform.CacheFolder, folder);
        return Directory.Exists(path) ? Directory.EnumerateFiles(path, pattern).Count() : 0;
    }
}
