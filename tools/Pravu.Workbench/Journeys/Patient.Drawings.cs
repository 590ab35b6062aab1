namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>The bytes of the drawings' renderings that are kept, for a journey that looks at what a screen leaves.</summary>
    public static long RenderingBytes => DrawingSprite.BytesKept;

    /// <summary>Paints the canvases after every frame, as the window does, so that drawings are rendered as they are there.</summary>
    public Patient PaintingEveryFrame()
    {
        RunFrame = () => World.Step(FrameSeconds, () => CanvasPainter.Capture(Color.Black).Dispose());
        return this;
    }
}
