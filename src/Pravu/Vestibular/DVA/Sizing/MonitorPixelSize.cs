namespace Pravu.Vestibular;

/// <summary>
/// Keeps its object a given number of the monitor's pixels across, whatever the window's size: when the window is
/// resized the canvas is scaled again, and the object is given the canvas size that covers those pixels once more.
/// </summary>
public sealed class MonitorPixelSize : Component
{
    private float _appliedScale;

    /// <summary>Width and height in the monitor's pixels; null leaves the object's size alone.</summary>
    public Vector2? Pixels
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    protected override void OnLateUpdate()
    {
        if (DisplayFacts.MonitorPixelsPerCanvasUnit != _appliedScale)
            Apply();
    }

    private void Apply()
    {
        _appliedScale = DisplayFacts.MonitorPixelsPerCanvasUnit;
        if (Pixels is { } pixels)
            Object.SizeDelta = pixels / _appliedScale;
    }
}
