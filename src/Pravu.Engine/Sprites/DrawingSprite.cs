using SkiaSharp;

namespace Pravu.Engine;

/// <summary>An SVG file. Replaying its paths every frame is slow, so it is rendered once for each size in use.</summary>
internal sealed class DrawingSprite(SKPicture picture) : RasterSprite
{
    // Sizes go up in steps, so that a growing picture is not rendered again in every frame.
    private const float StepsPerDoubling = 4;
    private const int MinSide = 16;
    private const int MaxSide = 4096;

    /// <summary>
    /// What the renderings may hold before those that have not been drawn for a while go: the treasure trunk's rooms,
    /// ripples and sparkles left some seventy of them, 16 MB on the card, of which a frame drew a quarter.
    /// </summary>
    private const long MemoryBudget = 8 << 20;

    /// <summary>A rendering not drawn for this many frames, about a second, goes once the budget is spent.</summary>
    private const long IdleFrames = 60;

    private static readonly Dictionary<(SKPicture, int, int, SKColor), Rendering> s_renderings = [];
    private static long s_bytesHeld;
    private static int s_scene;
    private static (long Now, long Before) s_drawingFrames;

    /// <summary>
    /// The scene that is showing, and the first frame that drew a drawing in it, or in it again after a panel that
    /// covered it went.
    /// </summary>
    private static (string Name, long Since) s_shown = ("", 0);
    private static GRContext? s_gpu;

    private bool _isSilhouette;

    /// <summary>For <see cref="s_shown"/>: what is showing has changed, and has not been drawn since.</summary>
    private const long NotDrawnYet = long.MaxValue;

    static DrawingSprite()
    {
        Housekeeping.Tidying += ForgetWhatWentBefore;
        Housekeeping.ScreenReplacing += () => s_shown = (Scenes.ActiveName, NotDrawnYet);
        // Its frame is of the world's time, which starts again.
        World.Resetting += () => s_shown = ("", 0);
    }

    /// <summary>How many renderings are kept, of all drawings.</summary>
    internal static int RenderingsKept => s_renderings.Count;

    /// <summary>The bytes of their pixels.</summary>
    internal static long BytesKept => s_bytesHeld;

    /// <summary>About how many bytes its recorded picture takes, for measuring.</summary>
    internal long PictureBytes => picture.ApproximateBytesUsed;

    public override Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);

    private protected override bool IsSilhouette => _isSilhouette;

    public static DrawingSprite? Read(string path) =>
        DrawingFile.Read(path) is { CullRect.IsEmpty: false } picture ? new(picture) : null;

    /// <summary>Rendered in each colour that it is shown in, as it is at each size.</summary>
    public override Sprite Silhouette() => Changed<DrawingSprite>(copy => copy._isSilhouette = true);

    private protected override SKImage PixelsFor(Vector2 wanted, GRContext? gpu, SKColor ink)
    {
        if (s_drawingFrames.Now != Time.Frame)
            s_drawingFrames = (Time.Frame, s_drawingFrames.Now);
        NoteTheScene();
        var (width, height) = (RoundUp(wanted.X, Screen.Size.X), RoundUp(wanted.Y, Screen.Size.Y));
        if (s_renderings.TryGetValue((picture, width, height, ink), out var known))
        {
            (known.Scene, known.Frame) = (s_scene, Time.Frame);
            return known.For(gpu);
        }

        // A picture that grows or shrinks, or changes colour, is rendered at each step on its way: of its other sizes
        // and colours, only those drawn in this frame or the last one that drew stay.
        var overBudget = s_bytesHeld > MemoryBudget;
        ForgetRenderings(rendering =>
            overBudget && rendering.Frame < Time.Frame - IdleFrames
            || rendering.Picture == picture && rendering.Frame < s_drawingFrames.Before
        );
        s_bytesHeld += 4L * width * height;
        var rendering = new Rendering(picture, Render(width, height, ink)) { Scene = s_scene, Frame = Time.Frame };
        return (s_renderings[(picture, width, height, ink)] = rendering).For(gpu);
    }

    /// <summary>
    /// The step at or above these pixels; but no more than the screen's own, which is the step below that for a picture
    /// that fits on it. A backdrop would otherwise be kept at up to a fifth more pixels each way than any screen shows.
    /// </summary>
    private static int RoundUp(float pixels, float screen)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, MinSide, MaxSide)) * StepsPerDoubling);
        var stepped = (int)MathF.Ceiling(float.Exp2(step / StepsPerDoubling));
        return pixels <= screen ? Math.Min(stepped, Math.Max((int)MathF.Ceiling(screen), MinSide)) : stepped;
    }

    private static void NoteTheScene()
    {
        if (s_shown.Name != Scenes.ActiveName || s_shown.Since == NotDrawnYet)
            s_shown = (Scenes.ActiveName, Time.Frame);
    }

    /// <summary>
    /// A pause goes unnoticed: a scene has replaced another and drawn its first frame, which showed all that it needs
    /// at first, or an exercise has ended. What was not drawn since the last such pause belonged to what went before,
    /// and goes, with the graphics card's copy of it; so does what only the scene before drew, which would otherwise
    /// stay until the next pause, tens of megabytes after a game. A picture that comes later is rendered when it comes,
    /// as it was the first time.
    /// </summary>
    private static void ForgetWhatWentBefore()
    {
        var scene = s_scene++;
        NoteTheScene();
        ForgetRenderings(rendering => rendering.Scene < scene || rendering.Frame < s_shown.Since);
        // Skia would keep the card's copies of what went, to reuse them. The window may have closed meanwhile.
        if (s_gpu is { Handle: not 0 } gpu)
            gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    private static void ForgetRenderings(Func<Rendering, bool> goes)
    {
        foreach (var (key, rendering) in s_renderings)
        {
            if (!goes(rendering) || !s_renderings.Remove(key))
                continue;
            s_bytesHeld -= 4L * rendering.Image.Width * rendering.Image.Height;
            rendering.Image.Dispose();
        }
    }

    private sealed class Rendering(SKPicture picture, SKImage image)
    {
        public SKPicture Picture => picture;

        public SKImage Image { get; private set; } = image;

        /// <summary>The count of scene changes when it was last drawn.</summary>
        public int Scene { get; set; }

        /// <summary>The frame in which it was last drawn.</summary>
        public long Frame { get; set; }

        /// <summary>
        /// Drawn on the graphics card, the picture would be kept twice, as pixels and as the card's copy of them; so
        /// it moves to the card the first time, and only the card's copy is kept.
        /// </summary>
        public SKImage For(GRContext? gpu)
        {
            if (gpu is null || Image.IsTextureBacked || Image.ToTextureImage(gpu) is not { } moved)
                return Image;
            s_gpu = gpu;
            Image.Dispose();
            return Image = moved;
        }
    }

    private SKImage Render(int width, int height, SKColor ink)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        if (ink != SKColor.Empty)
            surface.Canvas.DrawColor(ink, SKBlendMode.SrcIn);
        return surface.Snapshot();
    }
}
