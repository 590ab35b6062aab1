using System.Diagnostics;
using Pravu.Desktop;
using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.Workbench;

/// <summary>
/// A hundred flashes of the acuity test's ring in the real window, paced as the app paces it. A flash counts when the
/// ring was on the screen for the whole frames that make its 80 ms at 60 Hz: shown in exactly that many frames, which
/// followed one another at the display's pace, none dropped and none held.
/// </summary>
public sealed class DvaFlashBenchmark : Benchmark
{
    private const int Flashes = 100;
    private const double FrameMs = 1000 / DvaFlash.RefreshRate;

    /// <summary>A frame shown later than this has been held, and the ring with it.</summary>
    private const double LateFrameMs = FrameMs * 1.5;

    public override IEnumerable<Figure> Measure()
    {
        var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: true);
        var ui = patient.Show(DVA_TestUI.Build()).Get<DVA_TestUI>()!;
        ui.ScaleTestUI(62, 1080);
        ui.OptotypeDisplay.RotateOptotype(DVA_Optotype_Direction.LEFT, false);
        for (var settling = 0; settling < 120; settling++)
            window.RunFrame();
        var frames = DvaFlash.FramesFor(KYVExamDataDVA.OPTOTYPEDISPLAYTIMEMILLISECONDS / 1000f);
        var flashes = Enumerable.Range(0, Flashes).Select(_ => Flash(window, ui, frames)).ToList();
        yield return new(
            $"DVA flashes on screen for the {frames} whole frames of 80 ms at 60 Hz, of {Flashes}",
            flashes.Count(flash => flash is (true, true)),
            99,
            "flashes",
            AtLeast: true
        );
        // A frame that the machine held longer, as a busy machine does, is its pace and not the flash's count.
        yield return Figure.ForInformation(
            $"DVA flashes drawn in exactly {frames} frames, of {Flashes}",
            flashes.Count(flash => flash.Frames),
            "flashes"
        );
    }

    // A frame stays on the screen from the end of its step, when the window shows it, to the end of the next.
    /// <returns>Whether the ring was shown in as many frames as the flash asks, and whether none of them was held.</returns>
    private static (bool Frames, bool Paced) Flash(Window window, DVA_TestUI ui, int frames)
    {
        for (var rest = 0; rest < 6; rest++)
            window.RunFrame();
        var flash = ui.Run(Show(ui));
        var clock = Stopwatch.StartNew();
        List<(double At, bool Ring)> shown = [];
        do
        {
            window.RunFrame();
            shown.Add((clock.Elapsed.TotalMilliseconds, ui.OptotypeDisplay.OptotypeShowing));
        } while (!flash.IsDone || shown[^1].Ring);
        var onScreen = Enumerable
            .Range(0, shown.Count - 1)
            .Where(frame => shown[frame].Ring)
            .Select(frame => shown[frame + 1].At - shown[frame].At)
            .ToList();
        return (onScreen.Count == frames, onScreen.All(milliseconds => milliseconds < LateFrameMs));
    }

    // As in a trial, the ring comes on in a frame's step, after a wait.
    private static Routine Show(DVA_TestUI ui)
    {
        yield return Wait.Frame;
        ui.DisplayOptotype(true);
        yield return Wait.For(DvaFlash.ShowFor(KYVExamDataDVA.OPTOTYPEDISPLAYTIMEMILLISECONDS / 1000f));
        ui.DisplayOptotype(false);
    }
}
