using Pravu.Desktop;

namespace Pravu.Workbench;

/// <summary>What the room, the props, the shadows and the moving trainer add to a frame in the window.</summary>
public sealed class TrainerSceneBenchmark : Benchmark
{
    private const int Rounds = 3;
    private const int Frames = 61;

    /// <summary>A ball with this many sides has 20,000 triangles.</summary>
    private const int BallSides = 142;

    public override IEnumerable<Figure> Measure()
    {
        using var window = new Window(paced: false);
        window.SetResolution(new(1280, 960), fullScreen: false);

        // Taken in turns, and the best of each, so that other work on the machine does not tip the ratio.
        var (plain, full) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            ShowPlainMesh();
            plain = Math.Min(plain, MedianMilliseconds(window.RunFrame, Frames));
            ShowTrainerScene();
            full = Math.Min(full, MedianMilliseconds(window.RunFrame, Frames));
        }
        return [new($"Trainer scene ({full:0.0} ms) over a plain mesh ({plain:0.0} ms)", full / plain, 2, "times")];
    }

    private static void ShowPlainMesh()
    {
        World.Reset();
        var ball = new MeshBuilder().Ball(Color.White, new(0, 13, 0), radius: 13, BallSides).Build();
        new Node("Plain", TrainerStage.Cameras()).With<MeshRenderer>(renderer => renderer.Mesh = ball).Build();
    }

    private static void ShowTrainerScene()
    {
        StageStudio.Load();
        var curl = ClipBundle.Named("animations_biceps_curls").Clips["biceps_curls_up"];
        StageStudio.Arrange(curl with { WrapMode = WrapMode.PingPong });
    }
}
