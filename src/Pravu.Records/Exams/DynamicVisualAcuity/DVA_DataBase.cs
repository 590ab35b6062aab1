namespace Pravu.Records;

/// <summary>A node of the acuity test's record: a condition, a size level, a trial or a flash.</summary>
public abstract class DVA_DataBase
{
    public const string REPORT_OPTED_OUT = "OPTED_OUT";
    public const string REPORT_TEST_SKIPPED = "TEST_SKIPPED";
    public const string REPORT_SKIPPED_INSTRUCTIONS = "INSTRUCTIONS_SKIPPED";
    public const string REPORT_NO_SENSOR_CONNECTED = "NO_SENSOR_CONNECTED";
    public const string REPORT_NA = "N/A";
    public const string REPORT_NO_SENSOR = "NO SENSOR";
    public const string REPORT_NA_SENSOR = "N/A SENSOR";

    public enum DVA_Status
    {
        Completed = 0,
        Failed = 1,
        Test_Skipped = 2,
        Opted_Out = 3,
        NA = 4,
        Started = 5,
    }

    public DVA_Status Status { get; set; } = DVA_Status.NA;

    /// <summary>As the server keeps it: the name with blanks for underscores, such as "Test Skipped".</summary>
    public string StatusText => StatusWords(Status);

    public static string StatusWords(DVA_Status status) => status.ToString().Replace('_', ' ');

    protected static double Seconds(DateTime? from, DateTime? to) =>
        from is { } start && to is { } end ? (end - start).TotalSeconds : double.NaN;
}
