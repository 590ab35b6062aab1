namespace Pravu.Records;

/// <summary>The server's side of the queue: it takes a record, or a picture that belongs to one.</summary>
public interface IRecordUploader
{
    /// <param name="onReply">Told whether the server accepted it, and what it replied.</param>
    RoutineHandle SendFile(string name, byte[] contents, string user, string sessionHash, Action<bool, string> onReply);

    /// <param name="recordName">The file name of the record that the picture belongs to.</param>
    RoutineHandle SendImage(
        string name,
        byte[] contents,
        string recordName,
        string sessionHash,
        Action<bool, string> onReply
    );
}
