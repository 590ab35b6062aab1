namespace Pravu.Records;

/// <summary>
/// The record of a task that sent her to a screen of the diary: whether she went there and did it, or said she had
/// done it already. Its parameters are named by the task's report word.
/// </summary>
public static class RedirectTaskRecord
{
    public const string Name = "redirect_task";

    public static void Report(string reportWord, ActivityDataJson task, bool usedRedirect)
    {
        var action = $"{reportWord}_action_{task.HomeProgramID}";
        var values = new DataParamGroup()
            .AddString(reportWord + "_module", reportWord)
            .AddDatetime(reportWord + "_datetime_reported", Clock.Now)
            .AddInt(action + "_home_program_user_item_id", task.HomeProgramID)
            .AddString(action + "_outcome", usedRedirect ? "COMPLETED" : "NOT_APPLICABLE");
        KyvData.Instance.ReportData(Clock.Now, Clock.Now, Name, skipped: false, Name, Name, null, null, task, values);
    }
}
