using System.Globalization;
using System.Security.Cryptography;
using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.Diary;

/// <summary>
/// Photos on their way to the care team. Each patient has a folder of their own, in which every photo lies encrypted
/// until the server has accepted it. A photo is submitted once its description lies beside it, encrypted too; only
/// submitted photos are sent, each with its own description, and only while their patient is signed in.
/// </summary>
public static class CapturedMedia
{
    public const string FolderName = "CapturedMedia";
    public const string PhotoExtension = ".png";
    public const string DescriptionExtension = ".description";
    private const string NumberFileName = "next";
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // An upload that is still unanswered is not sent a second time.
    private static readonly Dictionary<string, RoutineHandle> s_sending = [];

    /// <summary>The folder of every patient's photos.</summary>
    public static string Directory => Path.Combine(DirectoryUtil.SaveDirectory, FolderName);

    /// <summary>A name that says nothing of the patient to whoever looks at the disk.</summary>
    public static string FileName(string text) => Encryption.EncryptString(text).Replace("/", "-");

    public static string FolderOf(string username) => Path.Combine(Directory, FileName(username));

    /// <returns>
    /// The path, without its extension, of a photo name that no photo of hers has had on this device: the care team
    /// tells her photos apart by their names. The counter moves to it.
    /// </returns>
    public static string NewPhotoPath(string username, ref int counter)
    {
        counter = Math.Max(counter, NextNumber(username));
        while (true)
        {
            var path = Path.Combine(FolderOf(username), FileName(username + counter));
            if (!File.Exists(path + PhotoExtension) && !File.Exists(path + DescriptionExtension))
            {
                SafeFile.Write(NumberFile(username), Encryption.EncryptString((counter + 1).ToString(Invariant)));
                return path;
            }
            counter++;
        }
    }

    /// <summary>The number after that of her last photo; without a readable record of it, numbers start at 0.</summary>
    private static int NextNumber(string username)
    {
        var file = NumberFile(username);
        return
            File.Exists(file)
            && Attempt(() => Encryption.DecryptString(File.ReadAllText(file))) is { } text
            && int.TryParse(text, NumberStyles.None, Invariant, out var next)
            ? next
            : 0;
    }

    private static string NumberFile(string username) => Path.Combine(FolderOf(username), NumberFileName);

    public static void SavePhoto(string path, byte[] png) =>
        SafeFile.Write(path + PhotoExtension, Encryption.EncryptBytes(png));

    /// <summary>Marks the photo as submitted with its description, so that it is sent and kept until it is.</summary>
    public static void Submit(string path, string description) =>
        SafeFile.Write(path + DescriptionExtension, Encryption.EncryptString(description));

    /// <summary>Deletes a photo that was taken but never submitted; a submitted one is left to its upload.</summary>
    public static void DiscardUnsubmitted(string path)
    {
        if (path.Length > 0 && !File.Exists(path + DescriptionExtension))
            DirectoryUtil.DeleteFile(path + PhotoExtension);
    }

    /// <summary>Photos of this patient left unsubmitted by a run that ended while one was being looked at.</summary>
    public static void DiscardAllUnsubmitted(string username)
    {
        foreach (var photo in Photos(username))
            DiscardUnsubmitted(Path.ChangeExtension(photo, null));
    }

    /// <summary>The submitted photos of this patient, oldest first.</summary>
    public static IEnumerable<string> Waiting(string username) =>
        Photos(username)
            .Where(photo => File.Exists(Path.ChangeExtension(photo, DescriptionExtension)))
            .OrderBy(File.GetLastWriteTimeUtc)
            .ThenBy(photo => photo, StringComparer.Ordinal);

    /// <summary>Sends every submitted photo of whoever is signed in that is not on its way already.</summary>
    [OnSignIn]
    public static void SendWaiting()
    {
        if (Account.Instance is not { HasServerSession: true } account)
            return;
        foreach (var photo in Waiting(account.Username).Where(photo => !IsOnItsWay(photo)).ToList())
        {
            if (Description(photo) is { } description)
                SendImage(photo, description);
        }
    }

    /// <summary>
    /// Uploads one photo under the name that its file name stands for, and deletes it once it is accepted. A photo
    /// that cannot be read is left for support to look at.
    /// </summary>
    public static RoutineHandle? SendImage(string filePath, string description)
    {
        if (Read(filePath) is not { } png)
            return null;
        var name = Encryption.DecryptString(Path.GetFileNameWithoutExtension(filePath).Replace("-", "/"));
        return s_sending[filePath] = Account.Instance.Requestinator.SendCapturedImageRequest(
            name + PhotoExtension,
            description,
            png,
            (success, replyText) =>
            {
                s_sending.Remove(filePath);
                if (success)
                    Delete(filePath);
                else
                    Log.Error("DataRepository.SendImage() onReply - request failed. replyText=" + replyText);
            }
        );
    }

    /// <summary>A recorder's video lies as it recorded it, in the cache; it goes up under the name given.</summary>
    public static RoutineHandle? SendVideo(string filePath, string uploadName, string description)
    {
        if (Attempt(() => File.ReadAllBytes(filePath)) is not { } video)
            return null;
        return Account.Instance.Requestinator.SendCapturedImageRequest(
            uploadName,
            description,
            video,
            (success, replyText) =>
            {
                if (success)
                    DirectoryUtil.DeleteFile(filePath);
                else
                    Log.Error("DataRepository.SendImage() onReply - request failed. replyText=" + replyText);
            }
        );
    }

    public static bool IsOnItsWay(string photo) => s_sending.TryGetValue(photo, out var upload) && !upload.IsDone;

    private static void Delete(string photo)
    {
        DirectoryUtil.DeleteFile(photo);
        DirectoryUtil.DeleteFile(Path.ChangeExtension(photo, DescriptionExtension));
    }

    private static string? Description(string photo) =>
        Attempt(() => Encryption.DecryptString(File.ReadAllText(Path.ChangeExtension(photo, DescriptionExtension))));

    private static byte[]? Read(string photo) => Attempt(() => Encryption.DecryptBytes(File.ReadAllBytes(photo)));

    private static T? Attempt<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is CryptographicException || SafeFile.IsFileError(error))
        {
            Log.Error($"CapturedMedia - Failure - could not read a photo: {error.Message}");
            return null;
        }
    }

    private static IEnumerable<string> Photos(string username)
    {
        try
        {
            var folder = FolderOf(username);
            return System.IO.Directory.Exists(folder) ? System.IO.Directory.GetFiles(folder, "*" + PhotoExtension) : [];
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"CapturedMedia.Photos() - Failure - {error.Message}");
            return [];
        }
    }
}
