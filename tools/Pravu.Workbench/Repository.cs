/*
 * Finds the working copy's root once, by climbing from the program's own folder, and resolves
 * paths against it.
 */
namespace Pravu.Workbench;

/// <summary>The working copy that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string FindRoot()
    {
        // The nearest folder that holds Pravu.slnx wins; past the drive's root, Parent is null.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Pravu.slnx")))
                return folder.FullName;

        throw new DirectoryNotFoundException("The workbench only runs inside a working copy.");
    }
}
