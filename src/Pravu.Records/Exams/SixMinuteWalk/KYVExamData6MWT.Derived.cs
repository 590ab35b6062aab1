/*
 * Works out the walk's reported figures from its readings, laps and rests, afresh at each read.
 * WalkFeet and WalkMeters choose the distance, which feeds the work done, and the feet also feed
 * Speed_MPH, from which the metric speeds and METs follow. Figures that may lack a reading have a
 * text form, so that the gap is put into words instead of being calculated with. In the vital
 * signs -1 and 0 both mean that there is no usable reading, but they are worded differently.
 */
using System.Globalization;

namespace Pravu.Records;

// Distance, work, speed, the wait since the last walk, changes in the vital signs, lap gaps and rests.
public sealed partial class KYVExamData6MWT
{
    private const float FeetPerSecondInOneMph = 1.467f;
    private const float MetersPerMinuteInOneMph = 26.83f;
    private const float Gravity = 9.81f;
    private const float LongestShortGap = 60;
    private const int LongestWalk = 360;

    private static readonly CultureInfo s_invariant = CultureInfo.InvariantCulture;

    public int DistanceCalculated => LapData.Count * CourseLength_InFeet;
    public int DistanceDifference => CourseLength_Feet_Confirmed - DistanceCalculated;

    public float Duration => (float)(ActivityEndDatetime - ActivityStartDatetime).TotalSeconds;
    /// <summary>
    /// Rounds up, so a part of a second counts as a whole one: 359.2 gives 360.
    /// </summary>
    public int DurationAsInt => (int)MathF.Ceiling(Duration);

    /// <summary>What she said she walked against the laps counted.</summary>
    public int TextDifference => int.Parse(EnteredText ?? "", s_invariant) - Laps;

    /// <summary>
    /// The confirmed distance wins, and -1 means that none was confirmed. Then 10 laps of a
    /// 100-foot course give 1000.
    /// </summary>
    private int WalkFeet => CourseLength_Feet_Confirmed == -1 ? DistanceCalculated : CourseLength_Feet_Confirmed;

    /// <summary>
    /// Tests its own confirmed value, apart from the one in feet, so each unit falls back to the
    /// counted laps by itself.
    /// </summary>
    private float WalkMeters =>
        CourseLength_Meters_Confirmed == -1 ? CourseLength_InMeters * LapData.Count : CourseLength_Meters_Confirmed;

    public float WalkWork_Feet_Lbs => WalkFeet * PreWeight_Lbs;

    /// <summary>
    /// A weight of -1 means that none is known, and multiplying by it would give a negative figure,
    /// so words are sent instead.
    /// </summary>
    public string WalkWork_Feet_Lbs_String =>
        PreWeight_Lbs == -1 ? CannotCalculateReport : F2(WalkFeet * PreWeight_Lbs);

    public float WalkWork_Meter_Kg => WalkMeters * PreWeight_Kg;
    public string WalkWork_Meter_Kg_String => PreWeight_Kg == -1 ? CannotCalculateReport : F2(WalkWork_Meter_Kg);
    /// <summary>
    /// Turns metre-kilograms into joules: 400 m at 70 kg is 28000, which gives 274680.
    /// </summary>
    public float WalkWork_Joules => WalkWork_Meter_Kg * Gravity;
    public string WalkWork_Joules_String => PreWeight_Kg == -1 ? CannotCalculateReport : F2(WalkWork_Joules);

    /// <summary>
    /// DateTime.MinValue marks a time that was never set; subtracting it would give a walk of
    /// centuries.
    /// </summary>
    private bool TimerUnset => ActivityTimer_Begin == DateTime.MinValue || ActivityTimer_End == DateTime.MinValue;
    private float WalkSeconds => (float)(ActivityTimer_End - ActivityTimer_Begin).TotalSeconds;

    /// <summary>At most the six minutes, though the clock may have run a little over.</summary>
    public string ActivityTimer_TimeTaken =>
        TimerUnset ? TestSkippedText : Math.Min(WalkSeconds, LongestWalk).ToString("n2", s_invariant);

    /// <summary>Over the whole time between Go and the end, uncapped.</summary>
    public float Speed_MPH =>
        ActivityTimer_TimeTaken == TestSkippedText || ActivityTimer_Begin == DateTime.MinValue
            ? 0
            : WalkFeet / WalkSeconds / FeetPerSecondInOneMph;

    /// <summary>
    /// Both metric speeds are converted from miles per hour. For example, 1500 feet in 360 seconds
    /// is about 2.84 mph, which gives 76.2 metres per minute, 1.27 metres per second and about 3.18
    /// METs.
    /// </summary>
    public float Speed_MetersPerMinute => Speed_MPH * MetersPerMinuteInOneMph;
    public float Speed_MetersPerSecond => Speed_MPH * MetersPerMinuteInOneMph / 60;

    /// <summary>The energy cost of walking at that speed, in METs.</summary>
    public float Distance_METS => Speed_MPH * MetersPerMinuteInOneMph / 35 + 1;

    public string WaitPeriodTimeTotalSecs =>
        WaitPeriod() is { } wait ? wait.TotalSeconds.ToString("G15", s_invariant) : WaitPeriodMissing;

    /// <summary>Such as "00 00:45:07.3".</summary>
    public string WaitPeriodTimeTotalSecsFormatted =>
        WaitPeriod() is { } wait
            ? FormattableString.Invariant(
                $"{wait.Days:D2} {wait.Hours:D2}:{wait.Minutes:D2}:{wait.Seconds:D2}.{wait.Milliseconds / 100}"
            )
            : WaitPeriodMissing;

    /// <summary>
    /// Tells apart the two reasons for having no wait: an earlier walk exists but a time is
    /// missing, or there was no earlier walk.
    /// </summary>
    private string WaitPeriodMissing => PreviousTrialDataExists ? TestSkippedText : NoPreviousDataReport;

    /// <summary>
    /// Runs from the end of the previous walk to the start of this one, and is null unless both
    /// times are known.
    /// </summary>
    private TimeSpan? WaitPeriod() =>
        !PreviousTrialDataExists
        || Previous_ActivityTimer_End == DateTime.MinValue
        || ActivityTimer_Begin == DateTime.MinValue
            ? null
            : ActivityTimer_Begin - Previous_ActivityTimer_End;

    public string HeartRateManual_Change => ManualChange(HeartRateManual_StartRate, HeartRateManual_EndRate);

    public string OxygenSaturationManual_Change =>
        ManualChange(OxygenSaturationManual_StartRate, OxygenSaturationManual_EndRate);

    public string HeartRateMonitor_Change =>
        MonitorChange(
            DeviceConnected_HeartRateMonitor,
            NoHeartRateMonitor,
            HeartRateMonitor_StartRate,
            HeartRateMonitor_EndRate
        );

    public string OxygenSaturationMonitor_Change =>
        MonitorChange(
            DeviceConnected_PulseOximeter,
            NoPulseOximeter,
            OxygenSaturationMonitor_StartRate,
            OxygenSaturationMonitor_EndRate
        );

    /// <summary>Such as "12 / -3".</summary>
    public string BloodPressure_Change
    {
        get
        {
            // All four readings are needed for either change. -1 is looked for first, so a set
            // with both -1 and 0 gives IDKText. Systolic 120 to 132 with diastolic 80 to 77 gives
            // "12 / -3".
            int[] readings =
            [
                BloodPressure_Systolic_Start,
                BloodPressure_Systolic_End,
                BloodPressure_Diastolic_Start,
                BloodPressure_Diastolic_End,
            ];
            if (readings.Contains(-1))
                return IDKText;
            if (readings.Contains(0))
                return TestSkippedText;
            return FormattableString.Invariant(
                $"{BloodPressure_Systolic_End - BloodPressure_Systolic_Start} / {BloodPressure_Diastolic_End - BloodPressure_Diastolic_Start}"
            );
        }
    }

    /// <summary>On equal gaps the earliest lap wins.</summary>
    public float LongestGap
    {
        get
        {
            var (gap, id) = Longest();
            // Reading the gap also stores its lap, so LongestGapID is up to date only after this
            // property has been read. GetLongestGapID finds the lap without storing anything.
            LongestGapID = id;
            return gap;
        }
    }

    public string GetLongestGapID() => Longest().Id;

    /// <summary>Gaps of a minute or more never count as the shortest.</summary>
    public float ShortestGap
    {
        get
        {
            var (gap, id) = Shortest();
            // As with the longest gap, ShortestGapID is set by this read, so read the gap before
            // the stored ID.
            ShortestGapID = id;
            return gap;
        }
    }

    public string GetShortestGapID() => Shortest().Id;

    /// <summary>
    /// Without laps the mean is given as 0, since dividing by a count of 0 would give NaN.
    /// </summary>
    public float MeanGap => LapData.Count == 0 ? 0 : LapData.Sum(lap => lap.GapDuration) / LapData.Count;

    public float STDGap
    {
        get
        {
            if (LapData.Count < 2)
                return 0;
            var mean = MeanGap;
            // Divides by the number of laps, not by one less. Gaps of 20, 24 and 28 have a mean of
            // 24 and squares that add up to 32, so the result is the root of 32 / 3, about 3.27.
            return MathF.Sqrt(LapData.Sum(lap => (lap.GapDuration - mean) * (lap.GapDuration - mean)) / LapData.Count);
        }
    }

    /// <summary>Recorded minus confirmed.</summary>
    public int RestCount_Difference =>
        RestCount_Confirmed == -1 || RestData.Count == 0 ? 0 : RestData.Count - RestCount_Confirmed;

    private float RestSeconds => RestData.Sum(rest => rest.TimeTaken);

    /// <summary>
    /// An unset timer comes first, so recorded rests are not added up for a walk without both
    /// times.
    /// </summary>
    public string RestTimeTotal_Calculated =>
        ActivityTimer_TimeTaken == TestSkippedText ? TestSkippedText
        : RestData.Count == 0 ? "0.00"
        : RestSeconds.ToString("n2", s_invariant);

    /// <summary>Needs the whole seconds that the report fills in just before.</summary>
    public float RestTimeTotal_Difference =>
        RestData.Count == 0 || RestTimeTotal_Confirmed == -1 ? 0 : RestTimeTotal_Seconds_Confirmed - RestSeconds;

    private (float Gap, string Id) Longest()
    {
        // With no gap above 0 the result stays at 0 and the ID at "-1", which stands for no lap.
        var (best, id) = (0f, "-1");
        foreach (var lap in LapData)
            if (lap.GapDuration > best)
                (best, id) = (lap.GapDuration, $"{lap.LapNumber}");
        return (best, id);
    }

    private (float Gap, string Id) Shortest()
    {
        // Starting at 60 is what shuts out the long gaps. Gaps of 75, 40 and 40 in laps 1 to 3
        // give 40 and lap 2, as an equal gap does not replace an earlier one; if none is below 60,
        // the result is 60 with ID "-1".
        var (best, id) = (LongestShortGap, "-1");
        foreach (var lap in LapData)
            if (lap.GapDuration < best)
                (best, id) = (lap.GapDuration, $"{lap.LapNumber}");
        return (best, id);
    }

    private string ManualChange(int start, int end)
    {
        // -1 is tested before 0, so it decides the wording when one reading is -1 and the other 0.
        // Otherwise the change is end minus start: 72 to 95 gives "23", and a fall is negative.
        if (end == -1 || start == -1)
            return IDKText;
        return end == 0 || start == 0 ? TestSkippedText : $"{end - start}";
    }

    private string MonitorChange(bool connected, string absent, int start, int end)
    {
        // A device that was not connected is reported as absent whatever its readings hold; after
        // that, a 0 at either end means that no change can be given.
        if (!connected)
            return absent;
        return end == 0 || start == 0 ? TestSkippedText : $"{end - start}";
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign in the report, whatever language the
    /// device uses.
    /// </summary>
    private static string F2(float value) => value.ToString("f2", s_invariant);
}
