/*
 * Holds one numbered walk of a condition and turns it into report parameters. A walk begins as
 * opted out, with -1 for the numbers not yet given. ConfirmTrialResponses stores the answers and
 * marks the walk completed in one step, and Report reads that status to flag which values count.
 */
namespace Pravu.Records;

/// <summary>One timed walk of the course under one condition.</summary>
public sealed class TenMWT_Condition_TrialData(int number, string conditionID)
{
    public int Number { get; } = number;
    public TenMWT_Trial_Status Status { get; set; } = TenMWT_Trial_Status.NOT_ATTEMPTED_OPTED_OUT;

    /// <summary>The seconds that count: the timed ones, or those typed over them.</summary>
    public float TrialDuration_ManualEntry { get; set; } = -1;

    public DateTime? StartDatetime { get; set; }
    public DateTime? EndDatetime { get; set; }
    public string AssistiveDevice { get; set; } = "";
    public int PhysicalAssistanceScore { get; set; } = -1;

    /// <summary>The clinician confirmed this walk's answers.</summary>
    public bool IsValid { get; private set; }

    /// <summary>
    /// Follows Status alone, so setting Status directly changes this while IsValid stays as it was.
    /// </summary>
    public bool IsCompleted => Status == TenMWT_Trial_Status.COMPLETED;

    public void ConfirmTrialResponses(float seconds, string device, int score)
    {
        (TrialDuration_ManualEntry, AssistiveDevice, PhysicalAssistanceScore) = (seconds, device, score);
        (IsValid, Status) = (true, TenMWT_Trial_Status.COMPLETED);
    }

    public DataParamGroup Report()
    {
        // Number and status go out without this flag; the device and score are also flagged when
        // blank or negative.
        var notTaken = !IsCompleted;
        return new DataParamGroup()
            .AddInt(Name("num"), Number)
            .AddString(Name("status"), Status.ToString())
            .AddFloat(Name("time_manual_entry"), TrialDuration_ManualEntry, notTaken)
            .AddFloat(Name("time_taken"), Statistics.Seconds(StartDatetime, EndDatetime), notTaken)
            .AddDatetime(Name("datetime_start"), StartDatetime, notTaken)
            .AddDatetime(Name("datetime_end"), EndDatetime, notTaken)
            .AddString(Name("assistive_device"), AssistiveDevice, notTaken || AssistiveDevice == "")
            .AddInt(
                Name("physical_assistance_score"),
                PhysicalAssistanceScore,
                notTaken || PhysicalAssistanceScore < 0
            );
    }

    /// <summary>
    /// Condition "2", trial 1 and part "num" give "condition_2_trial_1_num".
    /// </summary>
    private string Name(string part) => $"condition_{conditionID}_trial_{Number}_{part}";
}
