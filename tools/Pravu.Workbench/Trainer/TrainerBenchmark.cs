using System.Diagnostics;
using Pravu.Explanation;

namespace Pravu.Workbench;

public sealed class TrainerBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        FillCache();
        TrainerSkin skin = null!;
        var ready = Milliseconds(() => skin = new(QUILLA_MODEL.SHOES));
        yield return new("The trainer is ready, from the cache", ready, 300, "ms");

        // Hands and feet are all pinned here, which is the most work that a frame can be.
        var clip = ClipBundle.Named("animations_sit_to_stand").Clips["sit_to_stand_up"];
        var (pose, figure, time) = (new Pose(), new PosedBody(new()), 0f);
        var frame = MedianMilliseconds(() =>
        {
            clip.Sample(time = (time + 0.016f) % clip.Length, pose, figure);
            skin.Take(pose, figure);
        });
        yield return new("Posing and skinning the trainer", frame, 1.5, "ms");
    }

    /// <summary>Another process draws her first, so that this one starts cold but finds her meshes on disk.</summary>
    private static void FillCache()
    {
        var folder = Directory.CreateTempSubdirectory();
        string[] arguments = [typeof(TrainerBenchmark).Assembly.Location, "clips", folder.FullName, "Fun_Shrug"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using (var process = Process.Start(start)!)
        {
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
        }

        folder.Delete(recursive: true);
    }
}
