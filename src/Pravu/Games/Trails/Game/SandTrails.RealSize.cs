using Pravu.Vestibular;

namespace Pravu.Games;

// A window resized during the test scales the canvas with it, and so the circles on the monitor. The play areas take
// a scale that undoes it, so that they stay the inches she was given, as far as the window still holds them.
public sealed partial class SandTrails
{
    private float _sizedAt;

    private void KeepTheRealSize() => _sizedAt = DisplayFacts.MonitorPixelsPerCanvasUnit;

    protected override void OnLateUpdate()
    {
        var now = DisplayFacts.MonitorPixelsPerCanvasUnit;
        if (_sizedAt <= 0 || now <= 0 || PlayAreaScaler is null)
            return;
        var area = PlayAreaScaler.PlayAreaSizePixels;
        var canvas = AdaptiveHUDCamera.Instance.CanvasSize;
        var fits = MathF.Min(canvas.X / area.X, (canvas.Y - TrailsPlayAreaScaler.HeightMargin) / area.Y);
        var scale = MathF.Min(_sizedAt / now, MathF.Max(fits, 0));
        foreach (var level in TrailsLevels)
            level.PlayAreaScalerRect.LocalScale = new(scale, scale, 1);
    }
}
