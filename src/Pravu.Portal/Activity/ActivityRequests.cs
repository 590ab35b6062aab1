using System.Text;

namespace Pravu.Portal;

internal sealed class ActivityRequests(RecordStore records, UploadStore uploads)
{
    public Reply AddRecord(Call call)
    {
        var record = SessionRecord.Parse(Encoding.UTF8.GetString(call.File("xml").Content));

        // On a shared device the queue may still hold what someone else did.
        if (!call.Patient.IsNamed(record.Username))
            throw Refusal.Forbidden();

        records.Add(call.Patient, record);
        return Reply.Success;
    }

    public Reply AddFile(Call call, UploadKind kind, string field, string note)
    {
        var (name, content) = call.File(field);
        uploads.Add(call.Patient, new Upload(kind, name, note, content));
        return Reply.Success;
    }
}
