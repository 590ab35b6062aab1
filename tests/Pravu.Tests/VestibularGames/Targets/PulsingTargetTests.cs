/*
 * Checks the pulse of a target by recording its scale frame by frame, then pausing it partway
 * through a swell and finally switching the pulse off.
 */
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PulsingTargetTests
{
    [Fact]
    public void The_target_swells_once_a_beat_and_holds_still_while_paused()
    {
        var patient = Patient.OnEmptyScreen();
        var target = new SceneObject("Target").Add<PulsingTargetBase>();
        target.Pulsing = true;
        target.StartPulseLoop(1);

        List<float> scales = [];
        for (var i = 0; i < 60; i++)
        {
            patient.Step();
            scales.Add(target.Object.LocalScale.X);
        }
        // Widest at each half beat, back at rest at each whole beat.
        Assert.InRange(scales.Max(), 1.19f, 1.2f);
        Assert.Equal(2, CountPeaks(scales));
        Assert.All(scales, scale => Assert.InRange(scale, 1, 1.2f));

        // A quarter beat on, the target is partly swollen, so a pause that snapped it back to rest
        // would show.
        patient.Wait(0.25f);
        target.Paused = true;
        var held = target.Object.LocalScale.X;
        patient.Wait(1);
        Assert.Equal(held, target.Object.LocalScale.X);
        Assert.InRange(held, 1.01f, 1.19f);

        target.Pulsing = false;
        target.Paused = false;
        patient.Wait(2);
        Assert.Equal(1, target.Object.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// The first and last values are skipped for want of a neighbour. A flat top counts once, at
    /// its last frame: in 1.195, 1.2, 1.2, 1.195 it is the second 1.2.
    /// </summary>
    private static int CountPeaks(List<float> values) =>
        Enumerable
            .Range(1, values.Count - 2)
            .Count(i => values[i] > 1.19f && values[i] >= values[i - 1] && values[i] > values[i + 1]);
}
