using System.Diagnostics;
using System.Threading;
using Pravu.Sensors;

namespace Pravu.Workbench;

/// <summary>
/// How often the posture sensor is read while a patient moves, with a hub on this machine and the window's sixty frames
/// a second in real time, and what each reading costs the screen.
/// </summary>
public sealed class PostureSensorBenchmark : Benchmark
{
    private const float FrameSeconds = 1 / 60f;

    // Long enough that the 99th percentile is not one unlucky reading.
    private const int Seconds = 30;

    /// <summary>An eighth of a frame, so that a reading never makes the trainer stutter.</summary>
    private const double MostScreenWork = 2;

    public override IEnumerable<Figure> Measure()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();
        patient.StartRoutine("exp_exercise_knee_bends, sets=1, right_reps=30").PlayUntilSensorTracks();

        var link = Flex_SensorManager.Instance;
        var widget = link.PercentUpdateAction!;
        var costs = new List<double>();
        link.PercentUpdateAction = percentage => costs.Add(Milliseconds(() => widget(percentage)));

        // The leg now swings by itself, in real time.
        hub.Percentage = null;
        var clock = Stopwatch.StartNew();
        var frames = 0;
        patient.RunFrame = () =>
        {
            World.Step(FrameSeconds);
            var due = TimeSpan.FromSeconds(++frames * FrameSeconds) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
        };
        patient.Step((int)(Seconds / FrameSeconds));

        var reply = """{"connected": true, "percentage": 57}""";
        return
        [
            new(
                "Readings a second: a reply, 0.066 s and the next request, in whole frames",
                costs.Count / clock.Elapsed.TotalSeconds,
                11,
                "",
                AtLeast: true
            ),
            new(
                $"The screen's work for a reading, 99th percentile (median {Median(costs):0.000}, most {costs.Max():0.00})",
                Percentile(costs, 99),
                MostScreenWork,
                "ms"
            ),
            new(
                "Reading the percentage out of a reply",
                MedianMilliseconds(() => HubReply.Percentage(reply)) * 1000,
                20,
                "µs"
            ),
        ];
    }
}
