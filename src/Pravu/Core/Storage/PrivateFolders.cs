namespace Pravu.Core;

/// <summary>
/// Keeps the data folder its user's alone. Earlier versions left it, the queue and the preferences readable by
/// everyone on the machine; new ones are made so by <see cref="SafeFile"/>.
/// </summary>
public static class PrivateFolders
{
    /// <summary>For the start of a run.</summary>
    public static void Restrict()
    {
        try
        {
            SafeFile.CreateFolder(Platform.DataFolder);
            foreach (var folder in (string[])[Platform.DataFolder, DirectoryUtil.SaveDirectory])
            {
                SafeFile.MakePrivate(folder);
                if (new DirectoryInfo(folder) is { Exists: true, LinkTarget: null } directory)
                    foreach (var file in directory.EnumerateFiles())
                        SafeFile.MakePrivate(file.FullName);
            }
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Could not make the data folder private: {error.Message}");
        }
    }
}
