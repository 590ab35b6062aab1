using Pravu.Records;

namespace Pravu.Core;

/// <summary>
/// The saved-data folder. Queued records lie directly in it; its subfolders last for one session, but for the save
/// game and the photos that have yet to reach the care team.
/// </summary>
public static class DirectoryUtil
{
    // The save game, and the photos that wait for the care team, each in their patient's own folder.
    private static readonly string[] s_keptFolders = ["Save", "CapturedMedia"];

    private static RoutineHandle? s_sweep;

    public static string SaveDirectory => Path.Combine(Platform.DataFolder, RequestNames.SAVED_DATA_FOLDER_NAME);

    /// <returns>Whether the folder exists now.</returns>
    public static bool ConfirmSaveDirectory() => Attempt(() => SafeFile.CreateFolder(SaveDirectory));

    /// <summary>Starts to delete the folders that an earlier session left, a few each frame.</summary>
    public static RoutineHandle DeleteSaveFiles()
    {
        s_sweep?.Stop();
        return s_sweep = PravuGameState.Instance.Run(Sweep());
    }

    public static void DeleteFile(string filePath) =>
        Attempt(() =>
        {
            var file = new FileInfo(filePath);
            if (!file.Exists)
                return;
            if (file.LinkTarget == null)
                file.Attributes = FileAttributes.Normal;
            file.Delete();
        });

    public static Routine DeleteDirectory(string path)
    {
        // A link is removed, never followed: what it points to is not ours.
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null })
        {
            foreach (var file in List(Directory.GetFiles, path))
                DeleteFile(file);
            foreach (var folder in List(Directory.GetDirectories, path))
                yield return Wait.For(DeleteDirectory(folder));
        }

        yield return Wait.EndOfFrame;
        if (Directory.Exists(path))
            Attempt(() => Directory.Delete(path));
    }

    private static Routine Sweep()
    {
        if (!ConfirmSaveDirectory())
            yield break;

        foreach (var folder in List(Directory.GetDirectories, SaveDirectory))
            if (!s_keptFolders.Contains(Path.GetFileName(folder)))
                yield return Wait.For(DeleteDirectory(folder));
    }

    private static string[] List(Func<string, string[]> list, string path)
    {
        string[] entries = [];
        Attempt(() => entries = list(path));
        return entries;
    }

    private static bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
