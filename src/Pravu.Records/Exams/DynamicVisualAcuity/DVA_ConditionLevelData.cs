/*
 * Collects the trials of one optotype size, derives the level's totals and times from them, and
 * reports both. During the test, the condition adds trials and flashes through this class, which
 * passes flashes on to the latest trial, and then closes the level with RecordLevelCompleted. For
 * the report, the condition first assigns NumLevel and ConditionName; ReportData and then
 * ReportTrialData use them to build keys such as "left_level_2". Totals are recounted on every
 * read, so they follow the trial list without being stored.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>One size of optotype within a condition, and its trials.</summary>
public sealed class DVA_ConditionLevelData(int optotypeSizePixel, float optotypeSizeCM) : DVA_DataBase
{
    /// <summary>More failed trials than this fail the level.</summary>
    private const int MostFailedTrials = 2;

    /// <summary>From 1; given when the record is reported.</summary>
    public int NumLevel { get; set; }

    public int OptotypeSizePixel { get; } = optotypeSizePixel;
    public float OptotypeSizeCM { get; } = optotypeSizeCM;

    /// <summary>Given when the record is reported.</summary>
    public string ConditionName { get; set; } = "";

    public List<DVA_TrialData> TrialDataList { get; } = [];

    /// <summary>The record, whose rests are left out of the level's time.</summary>
    public KYVExamDataDVA? ExamData { get; init; }

    public string Name => NumLevel.ToString(CultureInfo.InvariantCulture);
    public int ResponsesTotal => TrialDataList.Count(trial => trial.Answered);
    /// <summary>
    /// The condition sums this over its levels into its logMAR score, where each correct answer
    /// takes off 0.0333 before rounding.
    /// </summary>
    public int ResponsesTotalCorrect => TrialDataList.Count(trial => trial.Status == DVA_Status.Completed);
    public DateTime? DateTimeStart => TrialDataList.FirstOrDefault()?.DateTimeStart;
    /// <summary>
    /// Null while there is no trial. The condition takes its own end from its last level's value.
    /// </summary>
    public DateTime? DateTimeEnd => LatestTrialData?.DateTimeEnd;
    /// <summary>
    /// Falls back to the plain span when no exam record was given; that span is NaN if either time
    /// is missing, as on a level without trials.
    /// </summary>
    public double TimeTaken =>
        ExamData?.ActiveSeconds(DateTimeStart, DateTimeEnd) ?? Seconds(DateTimeStart, DateTimeEnd);
    public int OptotypeTotal => TrialDataList.Sum(trial => trial.OptotypesTotal);
    public DVA_TrialData? LatestTrialData => TrialDataList.LastOrDefault();
    /// <summary>
    /// The chart is indexed from 0 and levels from 1, so level 3 reads entry 2. A level not yet
    /// numbered has NumLevel 0 and is held at the first entry. Nothing limits the upper end, so the
    /// chart needs an entry for each level reported.
    /// </summary>
    public OptotypeSizeInfo SizeInfo => OptotypeSizeInfo.Chart[Math.Max(NumLevel - 1, 0)];
    public float OptotypeSizeLogmar => SizeInfo.LogmarScore;
    public float OptotypeSizeSnellen => SizeInfo.SnellenDenominator;

    public string DataNameFormat =>
        string.Format(CultureInfo.InvariantCulture, "{0}_level_{1}", ConditionName, NumLevel);

    /// <summary>
    /// TrialDataList.Count is read before the new trial is added, so the first trial gets 0.
    /// ReportTrialData later sets NumPerLevel from 1.
    /// </summary>
    public void RecordNewTrial(
        DVA_Optotype_Direction direction,
        HeadTracking.RELATIVE_DIRECTIONS headDirection,
        bool usingSensor,
        int numPerCondition,
        int numPerTest
    ) =>
        TrialDataList.Add(new(direction, headDirection, usingSensor, TrialDataList.Count, numPerCondition, numPerTest));

    /// <summary>
    /// Does nothing when the level has no trial yet. OptotypeTotal is read before the trial
    /// receives the flash, so it counts the flashes already on this level.
    /// </summary>
    public void RecordOptotypeData(
        bool usingSensor,
        Vector3 headPosition,
        float headSpeed,
        int numPerCondition,
        int numPerTest
    ) =>
        LatestTrialData?.RecordOptotypeData(
            usingSensor,
            headPosition,
            headSpeed,
            OptotypeTotal,
            numPerCondition,
            numPerTest
        );

    /// <summary>
    /// Two failed trials still give Completed, a third gives Failed. Trials with other statuses
    /// don't count against the level, so one without trials is Completed. The condition's
    /// LevelsFailed and PassedALevel read this status.
    /// </summary>
    public void RecordLevelCompleted(string conditionName) =>
        Status =
            TrialDataList.Count(trial => trial.Status == DVA_Status.Failed) > MostFailedTrials
                ? DVA_Status.Failed
                : DVA_Status.Completed;

    /// <summary>
    /// Needs NumLevel and ConditionName to be set already. For a skipped level only the Snellen and
    /// physical sizes are replaced by "TEST_SKIPPED"; counts, times and the logMAR size are written
    /// as they stand.
    /// </summary>
    public DataParamGroup ReportData()
    {
        var name = DataNameFormat;
        var skipped = Status == DVA_Status.Test_Skipped;
        var inches = OptotypeSizeCM / OptotypeSizeInfo.CmPerInch;
        return new DataParamGroup()
            .AddString(name + "_name", Name)
            .AddInt(name + "_num", NumLevel)
            .AddString(name + "_status", StatusText)
            .AddInt(name + "_responses_total", ResponsesTotal)
            .AddInt(name + "_responses_total_correct", ResponsesTotalCorrect)
            .AddFloat(name + "_time_taken", TimeTaken)
            .AddDatetime(name + "_datetime_start", DateTimeStart)
            .AddDatetime(name + "_datetime_end", DateTimeEnd)
            .AddInt(name + "_optotypes_total", OptotypeTotal)
            .AddFloat(name + "_optotype_size_logmar", OptotypeSizeLogmar)
            .AddFloat(name + "_optotype_size_snellen", OptotypeSizeSnellen, skipped, REPORT_TEST_SKIPPED)
            .AddString(
                name + "_optotype_size_cm",
                Square(OptotypeSizeCM.ToString("f2", CultureInfo.InvariantCulture)),
                skipped,
                REPORT_TEST_SKIPPED
            )
            .AddString(
                name + "_optotype_size_inches",
                Square(inches.ToString("f2", CultureInfo.InvariantCulture)),
                skipped,
                REPORT_TEST_SKIPPED
            )
            .AddString(
                name + "_optotype_size_pixels",
                Square(OptotypeSizePixel.ToString(CultureInfo.InvariantCulture)),
                skipped,
                REPORT_TEST_SKIPPED
            );
    }

    /// <summary>Numbers the trials from 1 and names them after this level.</summary>
    public DataParamGroup ReportTrialData()
    {
        var group = new DataParamGroup();
        for (var index = 0; index < TrialDataList.Count; index++)
        {
            // Each trial takes its key prefix from this level's DataNameFormat, so the level
            // itself must be numbered and named by the condition's ReportLevelData first;
            // otherwise the keys would hold "_level_0".
            var trial = TrialDataList[index];
            (trial.NumPerLevel, trial.ConditionLevelName) = (index + 1, DataNameFormat);
            group.Append(trial.ReportData());
        }
        return group;
    }

    /// <summary>
    /// Optotypes are as wide as they are high, so one side gives both: "0.50" becomes "0.50x0.50".
    /// </summary>
    private static string Square(string side) => side + "x" + side;
}
