using System.Globalization;

namespace Pravu.Records;

/// <summary>One 30-second round of the sit-to-stand test, a trial or a practice round, with each stand counted.</summary>
public sealed class AttemptData_30STST(int index, bool isPractice)
{
    public int Number { get; } = index;
    public bool IsPractice { get; } = isPractice;
    public AttemptStatus Status { get; set; } = AttemptStatus.OPTED_OUT;
    public DateTime? StartDatetime { get; set; }
    public DateTime? EndDatetime { get; set; }
    public int Reps { get; private set; }

    /// <summary>The count as the clinician confirmed or corrected it; empty when none was taken.</summary>
    public string EnteredText { get; set; } = "";

    /// <summary>
    /// Asked after each trial only: a practice round, done or not, reports that the question was not asked of it,
    /// where "Test Skipped" read as if she had left a practice that she finished.
    /// </summary>
    public string SupportType { get; set; } = KyvExamData.SkippedTestResponse;
    public List<RepData_30STST> RepData { get; } = [];

    /// <summary>The confirmed count when it reads as a whole number, else the stands tapped.</summary>
    public int Score => EnteredCount ?? Reps;

    /// <summary>She said that she pushed up with her hands, or held on to something or someone.</summary>
    public bool UsedHands => SupportType == "Yes";

    /// <summary>What the trial scores: its count, or none at all where she used her hands, as the test is scored.</summary>
    public int TrialScore => UsedHands ? 0 : Score;

    /// <summary>
    /// The entry may come back from the field as "15.0": a whole number written with a decimal still counts.
    /// </summary>
    public int? EnteredCount =>
        double.TryParse(EnteredText, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value == Math.Floor(value)
        && value is >= 0 and <= int.MaxValue
            ? (int)value
            : null;

    private string Prefix => $"attempt_{(IsPractice ? "practice_" : "")}{Number + 1}_";

    public void AddRepData(int repNumber, DateTime lastRepTime, bool isPracticeRep)
    {
        Reps++;
        RepData.Add(new RepData_30STST(Number + 1, repNumber, lastRepTime, isPracticeRep));
    }

    public DataParamGroup Report()
    {
        var gaps = RepData.Select(rep => rep.TapGap).ToList();
        var noTaps = gaps.Count == 0;
        var group = new DataParamGroup()
            .AddInt(Prefix + "ID", Number + 1)
            .AddString(Prefix + "status", Status.ToString())
            .AddDatetime(Prefix + "timer_begin", StartDatetime)
            .AddDatetime(Prefix + "timer_end", EndDatetime)
            .AddInt(Prefix + "reps_tapped", Reps)
            .AddString(Prefix + "reps_text_entry", EnteredText, EnteredText == "")
            .AddInt(Prefix + "secs_text_difference", EnteredCount - Reps)
            .AddString(Prefix + "adaptations", IsPractice ? ActivityData.NOT_AVAILABLE : SupportType)
            .AddFloat(Prefix + "tap_gap_longest", noTaps ? null : gaps.Max())
            .AddFloat(Prefix + "tap_gap_shortest", noTaps ? null : gaps.Min())
            .AddFloat(Prefix + "tap_gap_mean", noTaps ? null : Statistics.Mean(gaps))
            .AddFloat(Prefix + "tap_gap_std", noTaps ? null : Statistics.StdDeviation(gaps));
        foreach (var rep in RepData)
            group.Append(rep.Report(Prefix));
        return group;
    }
}
