using System.Globalization;
using System.Security.Cryptography;
using Pravu.Core;

namespace Pravu.DevTools;

/// <summary>The folder and the open file of the <see cref="FileEncryptionTool"/>. Entries begin with a separator.</summary>
public sealed class FileBrowser
{
    public FileBrowser(string path) => ChangeDirectory(path);

    public string CurrentPath { get; private set; } = "";
    public List<string> CurrentDirectoryFolders { get; private set; } = [];
    public List<string> CurrentDirectoryFiles { get; private set; } = [];
    public string CurrentFilename { get; private set; } = "";

    /// <summary>What the last copy came to, in the developer's language; empty until one is tried.</summary>
    public string CopyOutcome { get; private set; } = "";

    /// <summary>Null while no file is open. Nothing is written until a copy is saved.</summary>
    public string? CurrentFileContents { get; private set; }

    public void ChangeDirectory(string newPath)
    {
        CurrentPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(newPath));
        (CurrentDirectoryFolders, CurrentDirectoryFiles) = ([], []);
        Attempt(() =>
        {
            CurrentDirectoryFolders = Entries(Directory.GetDirectories(CurrentPath));
            CurrentDirectoryFiles = Entries(Directory.GetFiles(CurrentPath));
        });
    }

    public void Open(string entry) =>
        Attempt(() => (CurrentFileContents, CurrentFilename) = (File.ReadAllText(CurrentPath + entry), entry));

    /// <summary>
    /// Encrypts as a host data file is, so that the app can read the copy there; reads that, and what the app
    /// stores on this device.
    /// </summary>
    public void EncryptCurrent(bool decrypt)
    {
        if (CurrentFileContents is { } text)
            Attempt(() =>
                CurrentFileContents = decrypt
                    ? Encryption.DecryptString(text)
                    : Encryption.EncryptString(text, Encryption.Deployment)
            );
    }

    public void CopyCurrentFile()
    {
        if (CurrentFileContents is not { } text)
            return;

        var name = CurrentFilename.Replace(".", " copy.");
        if (File.Exists(CurrentPath + name))
        {
            Log.Warning($"CopyCurrentFile() - can't create a copy named {name}, copy already exists.");
            CopyOutcome = Outcome("dev_tools_file_copy_exists", name.TrimStart(Path.DirectorySeparatorChar));
            return;
        }

        Log.Info("CopyCurrentFile() - copying current file");
        CopyOutcome = Outcome("dev_tools_file_copy_failed", name.TrimStart(Path.DirectorySeparatorChar));
        Attempt(() =>
        {
            SafeFile.Write(CurrentPath + name, text);
            (CurrentFileContents, CurrentFilename) = (null, "");
            CopyOutcome = Outcome("dev_tools_file_copy_saved", CurrentPath + name);
            ChangeDirectory(CurrentPath);
        });
    }

    private static List<string> Entries(string[] paths) =>
        [
            .. paths
                .Select(path => Path.DirectorySeparatorChar + Path.GetFileName(path))
                .Order(StringComparer.OrdinalIgnoreCase),
        ];

    private static string Outcome(string key, string file) =>
        string.Format(CultureInfo.CurrentCulture, Texts.Get(key), file);

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is CryptographicException || SafeFile.IsFileError(error))
        {
            Log.Error(error.Message);
        }
    }
}
