using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>
/// What the records need of the app, which they cannot name: who is signed in, the way to the server, and the folder
/// that keeps the queue. The app fills them when it registers.
/// </summary>
public static partial class RecordPorts
{
    /// <summary>The user name of whoever is signed in; empty while nobody is.</summary>
    public static Func<string> SignedInUser { get; set; } = () => "";

    /// <summary>Whether this user's records may be sent now: she is signed in, and not in offline mode.</summary>
    public static Func<string, bool> MaySend { get; set; } = _ => false;

    /// <summary>The language that records name, as the server writes it ("en-us").</summary>
    public static Func<string> LanguageCode { get; set; } = () => "en-us";

    /// <summary>The app's version, which every record carries.</summary>
    public static string AppVersion { get; set; } = "";

    /// <summary>Sends records and their pictures; until it is filled, records wait in the queue.</summary>
    public static IRecordUploader? Uploader { get; set; }

    public static IRecordFolder Folder { get; set; } = new NoFolder();

    // Until the app fills it, nothing is kept: records wait in memory.
    private sealed class NoFolder : IRecordFolder
    {
        public string Path => "";

        public bool Confirm() => false;

        public void Delete(string path) { }

        public string Encrypt(XElement record) => throw new IOException("There is no folder for records.");

        public Func<string, string> Encryptor() => _ => throw new IOException("There is no folder for records.");

        public string Decrypt(string text) => "";

        public Func<string, string> Decryptor() => _ => "";

        public string? TakeSetAsideFolder() => null;
    }
}
