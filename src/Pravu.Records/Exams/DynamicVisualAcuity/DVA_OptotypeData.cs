/*
 * Keeps a single flash with its place in the trial, level, condition and test, and the head's
 * position and speed at that moment. The measurements are fixed on construction; only NumPerTrial
 * and TrialName can change afterwards, and both go into the report keys. ReportData therefore
 * needs TrialName to be set first.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>One flash of an optotype, and where the head was and how fast it turned when it came.</summary>
public sealed class DVA_OptotypeData(
    bool usingSensor,
    Vector3 appearHeadLocation,
    float appearHeadSpeedDps,
    int numPerTrial,
    int numPerLevel,
    int numPerCondition,
    int numPerTest
) : DVA_DataBase
{
    public int NumPerTrial { get; set; } = numPerTrial;
    public int NumPerLevel { get; } = numPerLevel;
    public int NumPerCondition { get; } = numPerCondition;
    public int NumPerTest { get; } = numPerTest;
    /// <summary>
    /// Taken from the clock when the object is made, so create it at the moment the optotype
    /// appears, not later from stored values.
    /// </summary>
    public DateTime DateTimeAppear { get; } = Clock.Now;

    /// <summary>Millimetres, from the eye tracker.</summary>
    public Vector3 AppearHeadLocation { get; } = appearHeadLocation;

    public float AppearHeadSpeed_DPS { get; } = appearHeadSpeedDps;
    public bool UsingSensor { get; } = usingSensor;

    /// <summary>Given when the record is reported.</summary>
    public string TrialName { get; set; } = "";

    /// <summary>
    /// Uses the Z part of the location as the distance, in the same millimetres.
    /// </summary>
    public float DistanceHeadAppearFromScreenMillimeters => AppearHeadLocation.Z;

    /// <summary>
    /// The third flash of a trial gets the trial's name followed by "_optotype_3". Two flashes with
    /// the same NumPerTrial in one trial would share their keys.
    /// </summary>
    public string DataNameFormat => TrialName + "_optotype_" + NumPerTrial.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps the decimal sign a point, so commas only separate the parts:
    /// (1.5, -2, 600) becomes "1.5,-2,600".
    /// </summary>
    public static string Vector3ToString(Vector3 vector) =>
        string.Join(
            ',',
            new[] { vector.X, vector.Y, vector.Z }.Select(part => part.ToString(CultureInfo.InvariantCulture))
        );

    /// <summary>
    /// UsingSensor alone decides whether head values count: without a sensor, location, speed and
    /// distance are replaced by "N/A SENSOR", whatever numbers were passed in. The numbering and
    /// the time are written either way.
    /// </summary>
    public DataParamGroup ReportData()
    {
        var name = DataNameFormat;
        return new DataParamGroup()
            .AddString(name + "_name", NumPerTrial.ToString(CultureInfo.InvariantCulture))
            .AddInt(name + "_num_per_trial", NumPerTrial)
            .AddInt(name + "_num_per_level", NumPerLevel)
            .AddInt(name + "_num_per_condition", NumPerCondition)
            .AddInt(name + "_num_per_test", NumPerTest)
            .AddDatetime(name + "_datetime_appear", DateTimeAppear)
            .AddString(
                name + "_appear_head_location",
                Vector3ToString(AppearHeadLocation),
                !UsingSensor,
                REPORT_NA_SENSOR
            )
            .AddFloat(name + "_appear_head_speed_deg_per_sec", AppearHeadSpeed_DPS, !UsingSensor, REPORT_NA_SENSOR)
            .AddFloat(
                name + "_appear_head_distance_from_screen_millimeters",
                DistanceHeadAppearFromScreenMillimeters,
                !UsingSensor,
                REPORT_NA_SENSOR
            );
    }
}
