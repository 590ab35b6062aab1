using Pravu.Accounts;
using Pravu.Explanation;

namespace Pravu.Core;

/// <summary>What a process that died in the middle of writing a file left in the folders that the app writes to.</summary>
public static class LeftoverFiles
{
    /// <summary>For the start of a run.</summary>
    public static void Clear()
    {
        foreach (var folder in Folders())
            SafeFile.DeleteAbandoned(folder);
    }

    private static IEnumerable<string> Folders() =>
        [
            Platform.DataFolder,
            DirectoryUtil.SaveDirectory,
            WhiteLabel.PictureFolder,
            ExplanationPDFExport.GetPFD_FilePath(),
            Path.Combine(Platform.CacheFolder, "trainer"),
            Path.Combine(Platform.CacheFolder, "exercises"),
            .. Subfolders(CrashReportManager.Reports),
        ];

    // A folder that is a link leads out of ours, so its contents are not listed.
    private static string[] Subfolders(string folder)
    {
        try
        {
            return new DirectoryInfo(folder) is { Exists: true, LinkTarget: null }
                ? Directory.GetDirectories(folder)
                : [];
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return [];
        }
    }
}
