namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>The bytes of the drawings' renderings that are kept, for a journey that looks at what a screen leaves.</summary>
    public static long RenderingBytes => DrawingSprite.BytesKept;

    /// <summary>Whether a picture read from a file is held by the graphics card alone, as one that the window has drawn.</summary>
    public static bool IsOnTheCardAlone(Sprite picture) => picture is BitmapSprite { IsOnTheCard: true };

    /// <summary>Paints the canvases after every frame, as the window does, so that drawings are rendered as they are there.</summary>
    public Patient PaintingEveryFrame()
    {
        RunFrame = () => World.Step(FrameSeconds, () => CanvasPainter.Capture(Color.Black).Dispose());
        return this;
    }
}
