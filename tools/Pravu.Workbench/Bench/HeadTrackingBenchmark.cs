using Pravu.Records;
using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.Workbench;

/// <summary>
/// A second of a head shaking at 120 poses a second, taken in at once: into a game's one-second window and the
/// acuity test's forty samples, and both analysed.
/// </summary>
public sealed class HeadTrackingBenchmark : Benchmark
{
    private const int Poses = 120;

    public override IEnumerable<Figure> Measure()
    {
        var poses = Enumerable.Range(0, Poses + 1).Select(Pose).ToArray();
        var game = new VorProtoHeadRotationAnalyzer(3);
        var test = new DVA_HeadSampleAnalyzer(120, 0.1f);
        yield return new Figure(
            "a batch of 120 head poses analysed",
            MedianMilliseconds(() => Analyse(poses, game, test)),
            0.2,
            "ms"
        );
    }

    private static void Analyse(HeadPose[] poses, VorProtoHeadRotationAnalyzer game, DVA_HeadSampleAnalyzer test)
    {
        var history = new VorProtoHeadRotationHistory(HEAD_AXIS.LeftRight, 1_000_000);
        var samples = new DVA_HeadSampleHistory(HEAD_AXIS.LeftRight);
        for (var i = 1; i < poses.Length; i++)
        {
            history.AddRotationUpdate(poses[i], poses[i - 1]);
            samples.AddSample(poses[i], poses[i - 1]);
        }
        game.Refresh(history);
        test.Refresh(samples.HeadSamplesList, DVA_HeadSampleHistory.MaxHeadSamples);
    }

    /// <summary>Side to side, 35 degrees each way, twice a second.</summary>
    private static HeadPose Pose(int index)
    {
        var seconds = index / (float)Poses;
        var yaw = 35 * MathF.Sin(seconds * 2 * MathF.PI * 2);
        return new(new(0, 0, 762), Angles.ToRotation(new(0, yaw, 0)), 1_000_000 + index * 1_000_000L / Poses, true);
    }
}
