using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// The main thread's work in every frame from asking for a scene until it is ready, without the waits for the server,
/// which the stepped clock answers at once: a cause of the wait from Sign In, which the real window's figure times.
/// </summary>
public sealed class SceneChangeBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        using var patient = Patient.SignIn();
        foreach (var scene in (string[])[MainMenu.SceneName, StateVariables.DEFAULT_MAIN_SCENE])
        {
            var runs = Enumerable.Range(0, 9).Select(_ => Change(patient, scene)).ToList();
            yield return new(
                $"A scene change to {scene}, our own work apart from the server's replies, the slowest of nine",
                runs.Max(),
                100,
                "ms"
            );
        }
    }

    private static double Change(Patient patient, string scene)
    {
        DefaultLoadingScreen.Instance.Show(true);
        Scenes.Load(scene);
        var work = 0d;
        do
        {
            patient.Network.WaitForReplies();
            work += Milliseconds(() => World.Step(Patient.FrameSeconds));
        } while (DefaultLoadingScreen.Instance.Showing);
        return work;
    }
}
