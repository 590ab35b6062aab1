/*
 * Keeps one trial's directions, flashes, answer and times, and turns them into named report
 * values. The constructor opens the trial as Test_Skipped; RecordDatetimeStart moves the start
 * later and RecordOptotypeData adds a flash. RecordTrialCompleted then sets status, answer and
 * end, or Close sets only the end. Unless the status is Completed or Failed, the reports give the
 * skipped text in place of the response values. ReportData and ReportOptotypeData both build on
 * DataNameFormat, so ConditionLevelName has to be set before either runs.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>One trial: an optotype in one direction, flashed up to three times, and the patient's answer.</summary>
public sealed class DVA_TrialData : DVA_DataBase
{
    /// <summary>
    /// These are suffixes to DataNameFormat: a level name of "L" and trial 3 give
    /// "L_trial_3_status".
    /// </summary>
    public const string DATA_NAME = "_name";
    public const string DATA_NAME_NUM_PER_LEVEL = "_num_per_level";
    public const string DATA_NAME_NUM_PER_CONDITION = "_num_per_condition";
    public const string DATA_NAME_NUM_PER_TEST = "_num_per_test";
    public const string DATA_NAME_STATUS = "_status";
    public const string DATA_NAME_DATE_TIME_RESPONSE = "_datetime_response";
    public const string DATA_NAME_RESPONSE_TIME = "_response_time_seconds";
    public const string DATA_NAME_RESPONSE_ACTIVE = "_response_time_seconds_active";
    public const string DATA_NAME_DIRECTION_RESPONSE = "_response_direction";
    public const string DATA_NAME_DIRECTION_HEAD = "_head_direction";
    public const string DATA_NAME_DIRECTION = "_direction";
    public const string DATA_NAME_RESPONSE_CORRECT = "_response_correct";
    public const string DATA_NAME_TIME_TAKEN = "_time_taken";
    public const string DATA_NAME_DATE_TIME_START = "_datetime_start";
    public const string DATA_NAME_DATE_TIME_END = "_datetime_end";
    public const string DATA_NAME_OPTOTYPES_TOTAL = "_optotypes_total";

    public DVA_TrialData(
        DVA_Optotype_Direction direction,
        HeadTracking.RELATIVE_DIRECTIONS headDirection,
        bool usingSensor,
        int numPerLevel,
        int numPerCondition,
        int numPerTest
    )
    {
        (Direction, HeadDirection, UsingSensor) = (direction, headDirection, usingSensor);
        (NumPerLevel, NumPerCondition, NumPerTest) = (numPerLevel, numPerCondition, numPerTest);
        // A trial starts out as skipped and only an answer changes that, so an abandoned one needs
        // no further step to be reported as skipped.
        Status = DVA_Status.Test_Skipped;
        DateTimeStart = Clock.Now;
    }

    /// <summary>
    /// The number is part of DataNameFormat, so setting it anew renames the trial's values and
    /// those of its flashes.
    /// </summary>
    public int NumPerLevel { get; set; }
    public int NumPerCondition { get; }
    public int NumPerTest { get; }
    public DateTime? DateTimeResponse { get; private set; }
    /// <summary>
    /// LEFT, the enum's zero, stands here until an answer comes, so read it only when Answered is
    /// true.
    /// </summary>
    public DVA_Optotype_Direction ResponseDirection { get; private set; }
    public HeadTracking.RELATIVE_DIRECTIONS HeadDirection { get; }
    public DVA_Optotype_Direction Direction { get; }
    public bool ResponseCorrect { get; private set; }

    /// <summary>When the optotype last came before the answer; until it comes, when the trial was recorded.</summary>
    public DateTime DateTimeStart { get; private set; }

    /// <summary>The answer, or the moment that an unanswered trial was closed; null while it is still open.</summary>
    public DateTime? DateTimeEnd { get; private set; }

    /// <summary>Given when the record is reported.</summary>
    public string ConditionLevelName { get; set; } = "";

    public bool UsingSensor { get; }
    public List<DVA_OptotypeData> OptotypeDataList { get; } = [];

    /// <summary>
    /// Failed marks a wrong answer, not a missing one, so it counts as answered.
    /// </summary>
    public bool Answered => Status is DVA_Status.Completed or DVA_Status.Failed;
    public double ResponseTimeSec => Seconds(DateTimeStart, DateTimeResponse);
    public double ResponseTimeSecActive => ResponseTimeSec;
    public double TimeTaken => Seconds(DateTimeStart, DateTimeEnd);
    public int OptotypesTotal => OptotypeDataList.Count;
    public DVA_OptotypeData? LatestOptotypeData => OptotypeDataList.LastOrDefault();
    public string DataNameFormat => ConditionLevelName + "_trial_" + NumPerLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Each call overwrites the start, so the response time runs from the last one; a call after
    /// the answer would put the start behind the response.
    /// </summary>
    public void RecordDatetimeStart() => DateTimeStart = Clock.Now;

    /// <summary>
    /// OptotypesTotal is read before the list grows, so the first flash is given 0 and the third 2;
    /// ReportOptotypeData later sets their NumPerTrial to 1 and 3.
    /// </summary>
    public void RecordOptotypeData(
        bool usingSensor,
        Vector3 headPosition,
        float headSpeed,
        int numPerLevel,
        int numPerCondition,
        int numPerTest
    ) =>
        OptotypeDataList.Add(
            new(usingSensor, headPosition, headSpeed, OptotypesTotal, numPerLevel, numPerCondition, numPerTest)
        );

    public void RecordTrialCompleted(bool correct, DVA_Optotype_Direction answered)
    {
        Status = correct ? DVA_Status.Completed : DVA_Status.Failed;
        // One reading of the clock serves both, so TimeTaken equals the response time of an
        // answered trial. It also replaces an end set earlier by Close.
        DateTimeEnd = DateTimeResponse = Clock.Now;
        (ResponseCorrect, ResponseDirection) = (correct, answered);
    }

    /// <summary>Ends a trial that was never answered, now; a trial is closed once, and an answered one already is.</summary>
    public void Close() => DateTimeEnd ??= Clock.Now;

    public DataParamGroup ReportData()
    {
        var name = DataNameFormat;
        // Without an answer the response fields hold defaults, such as LEFT and false, that would
        // read as real answers; this flag puts the skipped text in their place. The head direction
        // depends on UsingSensor instead.
        var open = !Answered;
        return new DataParamGroup()
            .AddString(name + DATA_NAME, NumPerLevel.ToString(CultureInfo.InvariantCulture))
            .AddInt(name + DATA_NAME_NUM_PER_LEVEL, NumPerLevel)
            .AddInt(name + DATA_NAME_NUM_PER_CONDITION, NumPerCondition)
            .AddInt(name + DATA_NAME_NUM_PER_TEST, NumPerTest)
            .AddString(name + DATA_NAME_STATUS, StatusText)
            .AddDatetime(name + DATA_NAME_DATE_TIME_RESPONSE, DateTimeResponse, open, REPORT_TEST_SKIPPED)
            .AddFloat(name + DATA_NAME_RESPONSE_TIME, ResponseTimeSec, open, REPORT_TEST_SKIPPED)
            .AddFloat(name + DATA_NAME_RESPONSE_ACTIVE, ResponseTimeSecActive, open, REPORT_TEST_SKIPPED)
            .AddString(name + DATA_NAME_DIRECTION_RESPONSE, ResponseDirection.ToString(), open, REPORT_TEST_SKIPPED)
            .AddString(name + DATA_NAME_DIRECTION_HEAD, HeadDirection.ToString(), !UsingSensor, REPORT_NA)
            .AddString(name + DATA_NAME_DIRECTION, Direction.ToString())
            .AddBool(name + DATA_NAME_RESPONSE_CORRECT, ResponseCorrect, open, REPORT_TEST_SKIPPED)
            .AddFloat(name + DATA_NAME_TIME_TAKEN, TimeTaken)
            .AddDatetime(name + DATA_NAME_DATE_TIME_START, DateTimeStart)
            .AddDatetime(name + DATA_NAME_DATE_TIME_END, DateTimeEnd)
            .AddInt(name + DATA_NAME_OPTOTYPES_TOTAL, OptotypesTotal);
    }

    /// <summary>Numbers the flashes from 1 and names them after this trial.</summary>
    public DataParamGroup ReportOptotypeData()
    {
        var group = new DataParamGroup();
        for (var index = 0; index < OptotypeDataList.Count; index++)
        {
            // The flash gets its number and trial name before its own ReportData runs, so
            // reporting changes the stored flash; a repeated report writes the same values while
            // the trial's name is unchanged.
            var flash = OptotypeDataList[index];
            (flash.NumPerTrial, flash.TrialName) = (index + 1, DataNameFormat);
            group.Append(flash.ReportData());
        }
        return group;
    }
}
