using Pravu.Core;

namespace Pravu.Sensors;

// For the developer: how fast the hub answers, and a run through the hub's commands without an exercise on screen.
public sealed partial class Flex_SensorManager
{
    private const float DemoStepSeconds = 2;
    private const float DemoPollingSeconds = 6;
    private const float DemoStartDelay = 10;

    public DateTime TimeStamp_LastPercent { get; private set; } = DateTime.MinValue;
    public DateTime TimeStamp_CurrentPercent { get; private set; } = DateTime.MinValue;

    /// <summary>The time between one reading and the next, since polling last started.</summary>
    public List<TimeSpan> PercentTimeSpans { get; private set; } = [];

    /// <summary>Off in a patient's app: the intervals go to the log, which is kept only in developer mode.</summary>
    public static bool TrackPercentTimeSpans => Settings.Developer;

    /// <summary>Asks the hub how it is, and then for one reading.</summary>
    public void GetInfo() => Demand("info", "", CheckMotionPercent);

    /// <summary>One reading, outside the polling of an exercise.</summary>
    public void CheckMotionPercent() =>
        SensorRequest(
            "p",
            (success, text) =>
            {
                if (
                    success
                    && !text.Contains("Could not get data for this device")
                    && HubReply.Percentage(text) is { } percentage
                )
                    Sensor_MotionPercentage = percentage;
                else
                    LogRefusal("p", text);
            }
        );

    /// <summary>Nothing in the app calls this: it is run by hand, with a hub already connected.</summary>
    public RoutineHandle StartDebugDemo() => CoroutineManager.Instance.Run(DebugDemo());

    private Routine DebugDemo()
    {
        yield return Wait.Seconds(DemoStartDelay);
        yield return Wait.Frame;
        GetInfo();
        yield return Wait.Seconds(DemoStepSeconds);
        InitializeExercise("kr001");
        yield return Wait.Seconds(DemoStepSeconds);
        SetExercisePositionStart();
        yield return Wait.Seconds(DemoStepSeconds);
        EndPositionEndScanning();
        yield return Wait.Seconds(DemoStepSeconds);
        StartExercise();
        yield return Wait.Seconds(DemoStepSeconds);
        StartContinuousPercentChecking();
        yield return Wait.Seconds(DemoPollingSeconds);
        EndExercise();
    }

    private void StartTimingReadings()
    {
        PercentTimeSpans = [];
        TimeStamp_LastPercent = DateTime.MinValue;
    }

    private void TimeReading()
    {
        if (!TrackPercentTimeSpans)
            return;
        TimeStamp_CurrentPercent = Clock.Now;
        if (TimeStamp_LastPercent != DateTime.MinValue)
            PercentTimeSpans.Add(TimeStamp_CurrentPercent - TimeStamp_LastPercent);
        TimeStamp_LastPercent = TimeStamp_CurrentPercent;
    }

    private void DebugPercentData()
    {
        if (!TrackPercentTimeSpans)
            return;
        foreach (var span in PercentTimeSpans)
            Log.Info(FormattableString.Invariant($"ts {span.TotalMilliseconds}"));
        if (PercentTimeSpans.Count > 0)
            Log.Info(
                FormattableString.Invariant($"averageSpan {PercentTimeSpans.Average(span => span.TotalMilliseconds)}")
            );
    }
}
