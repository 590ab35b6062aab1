namespace Pravu.Portal;

internal sealed class ActivityRequests(RecordStore records, UploadStore uploads, DailyQuota quota)
{
    public Reply AddRecord(Call call)
    {
        var document = call.File("xml").Content;
        if (document.Length > Routes.LargestRecord)
            throw new Refusal("too_large", 413);
        var record = SessionRecord.Parse(document.Span);
        // A record dated far ahead would stand first in every list for ever; a clock a day fast is still taken.
        if (record.Time > call.Now.AddDays(1))
            throw Call.Bad("record");

        // On a shared device the queue may still hold what someone else did.
        if (!call.Patient.IsNamed(record.Username))
            throw Refusal.Forbidden();

        quota.Take(call.Patient, DailyQuota.Kind.Records, call.Now, document.Length);
        records.Add(call.Patient, record);
        return Reply.Success;
    }

    public Reply AddFile(Call call, UploadKind kind, string field, string note)
    {
        var (name, content) = call.File(field);
        quota.Take(call.Patient, DailyQuota.Kind.Files, call.Now, content.Length);
        uploads.Add(call.Patient, kind, name, note, content);
        return Reply.Success;
    }
}
