using System.Globalization;

namespace Pravu.Records;

/// <summary>One walk of the timed up-and-go: 0 is the practice walk, 1 and 2 the trials.</summary>
public sealed class ExamAttemptData(int index)
{
    public int Number { get; } = index;
    public AttemptStatus Status { get; set; } = AttemptStatus.OPTED_OUT;
    public DateTime? StartDatetime { get; set; }
    public DateTime? EndDatetime { get; set; }

    /// <summary>The time that the clinician confirmed, as she saw it in the entry; empty when none was taken.</summary>
    public string EnteredText { get; set; } = "";

    public bool SupportPageReached { get; set; }
    public bool SupportPageSkipped { get; set; }
    public string SupportType { get; set; } = KyvExamData.SkippedTestResponse;
    public string SupportType_NativeLanguage { get; set; } = KyvExamData.SkippedTestResponse;
    public bool AnotherPerson { get; set; }

    public bool IsCompleted => Status == AttemptStatus.COMPLETED;

    /// <summary>Seconds from Go to Stop; 0 for a walk that was never stopped.</summary>
    public float Duration => (float)(Statistics.Seconds(StartDatetime, EndDatetime) ?? 0);

    /// <summary>The confirmed seconds, when the entry held a number.</summary>
    public float? EnteredSeconds =>
        float.TryParse(
            EnteredText,
            NumberStyles.Float | NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture,
            out var seconds
        )
            ? seconds
            : null;

    /// <summary>What counts: the confirmed time, or else the timed one.</summary>
    public float Time => EnteredSeconds ?? Duration;

    public DataParamGroup Report()
    {
        var prefix = $"attempt_{Number}_";
        var notTimed = !IsCompleted;
        var askedAndAnswered = SupportPageReached && !SupportPageSkipped;
        return new DataParamGroup()
            .AddInt(prefix + "ID", Number)
            .AddString(prefix + "status", Status.ToString())
            .AddDatetime(prefix + "timer_begin", StartDatetime, notTimed)
            .AddDatetime(prefix + "timer_end", EndDatetime, notTimed)
            .AddFloat(prefix + "secs", Duration, notTimed)
            .AddFloat(prefix + "secs_text_entry", EnteredSeconds, notTimed)
            .AddFloat(prefix + "secs_text_difference", EnteredSeconds - Duration, notTimed)
            .AddString(prefix + "support_used", SupportType)
            .AddString(prefix + "support_used_native_language", SupportType_NativeLanguage)
            .AddString(
                prefix + "another_person",
                AnotherPerson ? "Yes" : "No",
                !askedAndAnswered,
                KyvExamData.SkippedTestResponse
            );
    }
}
