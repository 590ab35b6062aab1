using Pravu.Menus;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>
/// The window that guided help opens on what it speaks of is never taken for the keys' focus ring: its white band on the
/// shade looked like the ring, so that with the ring on the tip's Close she saw two.
/// </summary>
public class TourFrameJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_of_a_tip_has_no_band_that_looks_like_the_focus_ring(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp().Press("RoutineSelectButton");
        patient.WaitUntil(() => PopoversUI.IsShowing, 10, "the tip of the routines").Settle();
        patient.Press("Popovers/NextButton").Wait(1).Settle();
        patient.PressKey(Key.Tab).Settle();
        var name = $"tip-window-and-ring{(spanish ? "-es" : "")}";
        patient.Screenshot(name);

        var framed = RoutinePage.Instance!.Child<ButtonPanel>("CreateRoutineButton").Object.WorldRect;
        var band = BandBeside(Repository.PathOf($"artifacts/screens/{name}.png"), framed);
        Assert.True(
            band < FocusRingNarrowest,
            $"Beside the tip's window a band {band} pixels wide stands out from the shade as the focus ring does"
        );
    }

    /// <summary>The narrowest that the focus ring is drawn, in pixels of the window.</summary>
    private const int FocusRingNarrowest = 3;

    /// <summary>
    /// Along the row through the middle of what the window frames, leftwards from its edge: the pixels that stand at
    /// least 3 to 1 from the shade beyond, as the ring's band stands from what is around it.
    /// </summary>
    private static int BandBeside(string path, Rect framed)
    {
        using var bitmap = SKBitmap.Decode(path);
        var scale = bitmap.Height / Screen.CanvasSize.Y;
        var y = (int)((Screen.CanvasSize.Y / 2 - framed.Center.Y) * scale);
        var edge = (int)((framed.Left + Screen.CanvasSize.X / 2) * scale) - 1;
        var pixels = Enumerable.Range(0, 40).Select(step => bitmap.GetPixel(edge - step, y)).ToList();
        return pixels.Count(pixel => FocusRingTests.Ratio(pixel, pixels[^1]) >= 3);
    }
}
