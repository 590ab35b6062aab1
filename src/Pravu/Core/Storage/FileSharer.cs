using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>Takes a PDF report from the server, and saves or shares it. The text of a failure is never saved.</summary>
public sealed class FileSharer(ShareFileInfo? shareInfo = null)
{
    public ShareFileInfo? ShareInfo { get; set; } = shareInfo;

    /// <summary>Where the last reply was written; null when it was not.</summary>
    public string? WrittenPath { get; private set; }

    /// <summary>The report came, but the folder would not take it.</summary>
    public bool WriteFailed { get; private set; }

    public static string SaveFilePath => Path.Combine(Platform.DesktopFolder, SafeFile.Name(WhiteLabel.SaveFolderName));

    // Beside the patient's other folders, so that it is swept when the next session starts.
    private static string SharedFolder => Path.Combine(DirectoryUtil.SaveDirectory, "SharedReports");

    /// <summary>Is told how the next report went, and takes it in place of the share sheet. It is used once.</summary>
    public static Action<FileSharer>? NextRecipient { get; set; }

    public void OnSavePDFDesktopOS(bool success, byte[]? bytes) => SaveIn(SaveFilePath, success, bytes);

    public void SaveIn(string folder, bool success, byte[]? bytes)
    {
        Write(success, bytes, folder);
        TakeRecipient()?.Invoke(this);
    }

    public void OnSharePDFMobileOS(bool success, byte[]? bytes)
    {
        Write(success, bytes, SharedFolder);
        if (TakeRecipient() is { } recipient)
            recipient(this);
        else
            OpenShareSheet();
    }

    /// <summary>Hands the written report to the share sheet; false when there was none to give or nothing took it.</summary>
    public bool OpenShareSheet()
    {
        if (WrittenPath == null || ShareInfo == null)
            return false;

        Log.Info("savePath = " + WrittenPath);
        return Platform.ShareSheet?.Share(WrittenPath, ShareInfo.EmailSubject, ShareInfo.EmailMessageText) == true;
    }

    [OnSignOut]
    private static void ForgetRecipient() => NextRecipient = null;

    private static Action<FileSharer>? TakeRecipient()
    {
        var recipient = NextRecipient;
        ForgetRecipient();
        return recipient;
    }

    private void Write(bool success, byte[]? bytes, string folder)
    {
        (WrittenPath, WriteFailed) = (null, false);
        if (bytes != null)
            Log.Info("Confirm: Done, bytes downloaded, File size : " + bytes.Length);
        if (success && bytes != null && ShareInfo != null)
        {
            WrittenPath = TryWrite(folder, SafeFile.Name(ShareInfo.FileName), bytes);
            WriteFailed = WrittenPath == null;
        }
        Log.Info("Error: " + success);
    }

    private static string? TryWrite(string folder, string fileName, byte[] bytes)
    {
        try
        {
            var path = Path.Combine(folder, fileName);
            SafeFile.Write(path, bytes);
            return path;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error("Help there was an error: " + error.Message);
            Log.Info("SaveFilePath: " + folder);
            Log.Info("ShareInfo.FileName: " + fileName);
            return null;
        }
    }
}
