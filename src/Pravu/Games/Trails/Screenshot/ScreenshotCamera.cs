using Pravu.Records;
using SkiaSharp;

namespace Pravu.Games;

/// <summary>Takes one picture of the screen as it is drawn, and saves it as a JPG in the data folder.</summary>
public sealed class ScreenshotCamera : Component
{
    private const int JpegQuality = 90;

    public bool DestroyAfterShot { get; set; } = true;

    // The canvas has one view, which every picture takes whole; these say how a picture was asked for.
    public bool OffScreen { get; set; }
    public bool MatchMainCamera { get; set; } = true;

    /// <summary>Half as wide and half as high as the screen.</summary>
    public bool HalfSize { get; set; }

    public static string FilePath =>
        Path.Combine(Platform.DataFolder, DataRepository.Instance.GenerateScreenshotFilename());

    public RoutineHandle ScreenShot() => Run(TakePicture());

    protected override void OnStart()
    {
        if (DestroyAfterShot)
            ScreenShot();
    }

    private Routine TakePicture()
    {
        Log.Info("Saving screenshot at " + Platform.DataFolder);
        yield return Wait.EndOfFrame;
        using var picture = CanvasPainter.Capture(Theme.Ground);
        using var sized = HalfSize
            ? picture.Resize(new SKImageInfo(picture.Width / 2, picture.Height / 2), SKSamplingOptions.Default)
            : picture.Copy();
        using var jpeg = sized.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        DataRepository.Instance.NumScreenshots++;
        File.WriteAllBytes(FilePath, jpeg.ToArray());
    }
}
