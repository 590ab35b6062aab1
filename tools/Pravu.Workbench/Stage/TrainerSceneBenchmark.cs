using Pravu.Desktop;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>What the room, the props, the shadows and the moving trainer add to a frame in the window.</summary>
public sealed class TrainerSceneBenchmark : Benchmark
{
    private const int Rounds = 7;
    private const int Frames = 61;

    /// <summary>A ball with this many sides has 20,000 triangles.</summary>
    private const int BallSides = 142;

    public override IEnumerable<Figure> Measure()
    {
        using var window = new Window(paced: false);
        window.SetResolution(new(1280, 960), fullScreen: false);

        var ratios = MedianRatios(Rounds, () => FrameOf(ShowPlainMesh), () => FrameOf(ShowTrainerScene));
        return [new($"Trainer scene over a plain mesh ({ratios[0]:0.0} ms)", ratios[1], 2, "times")];

        double FrameOf(Func<Action> show)
        {
            var beforeEachFrame = show();
            return MedianMilliseconds(
                () =>
                {
                    beforeEachFrame();
                    window.RunFrame();
                },
                Frames
            );
        }
    }

    /// <summary>
    /// The ball is changed before every frame, as the trainer's skin is, so that both sides draw a picture that
    /// changed and send their moving mesh to the graphics card again: a still ball would only show its last picture.
    /// </summary>
    private static Action ShowPlainMesh()
    {
        World.Reset();
        var ball = new MeshBuilder().Ball(Color.White, new(0, 13, 0), radius: 13, BallSides).Build();
        new Node("Plain", TrainerStage.Cameras()).With<MeshRenderer>(renderer => renderer.Mesh = ball).Build();
        return ball.MarkChanged;
    }

    private static Action ShowTrainerScene()
    {
        StageStudio.Load();
        var curl = ClipBundle.Named("animations_biceps_curls").Clips["biceps_curls_up"];
        StageStudio.Arrange(curl with { WrapMode = WrapMode.PingPong });
        return () => { };
    }
}
