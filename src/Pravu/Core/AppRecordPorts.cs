using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Core;

/// <summary>Fills what the records need of the app: who is signed in, the server, and the data folder.</summary>
internal static class AppRecordPorts
{
    public static void Fill()
    {
        RecordPorts.SignedInUser = () => Account.Instance.Username;
        RecordPorts.MaySend = user =>
            Account.Instance is { IsLoggedIn: true, FakeLoggedIn: false } account && account.Username == user;
        RecordPorts.LanguageCode = () => ParamsLoader.Instance.APILanguageCode;
        RecordPorts.AppVersion = StateVariables.VERSION_NUMBER;
        RecordPorts.Uploader = new Uploader();
        RecordPorts.Folder = new Folder();
        ExerciseRecordPorts.Fill();
        DiaryAndLessonRecordPorts.Fill();
        ResultRecordPorts.Fill();
    }

    // The account's client is made anew after a sign-out, so it is asked for at each request.
    private sealed class Uploader : IRecordUploader
    {
        public RoutineHandle SendFile(
            string name,
            byte[] contents,
            string user,
            string sessionHash,
            Action<bool, string> onReply
        ) => Account.Instance.Requestinator.SendFileRequest(name, contents, user, sessionHash, onReply.Invoke);

        public RoutineHandle SendImage(
            string name,
            byte[] contents,
            string recordName,
            string sessionHash,
            Action<bool, string> onReply
        ) => Account.Instance.Requestinator.SendImageRequest(name, contents, recordName, sessionHash, onReply.Invoke);
    }

    private sealed class Folder : IRecordFolder
    {
        public string Path => DirectoryUtil.SaveDirectory;

        public bool Confirm() => DirectoryUtil.ConfirmSaveDirectory();

        public void Delete(string path) => DirectoryUtil.DeleteFile(path);

        public string Encrypt(XElement record) => EncryptedXml.Encrypt(record);

        public Func<string, string> Encryptor()
        {
            var key = Encryption.Current;
            return text => Encryption.EncryptString(text, key);
        }

        public string Decrypt(string text) => Encryption.DecryptString(text);

        public Func<string, string> Decryptor() => Encryption.Decryptor();

        public string? TakeSetAsideFolder()
        {
            Encryption.Prepare();
            return DeviceKey.TakeSetAsideFolder();
        }
    }
}
