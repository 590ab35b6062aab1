/*
 * Draws one picture at a time: the current frame of a camera feed, that of a video, or a still
 * image. The Show overloads and ShowResting all go through Set, which replaces the three sources
 * together, so at most one is held.
 */
using SkiaSharp;

namespace Pravu.Diary;

/// <summary>
/// Shows the camera's live picture, or a still one, filling its rectangle without stretching. With neither, its
/// child "Resting" shows instead.
/// </summary>
public sealed class CameraPicture : Graphic
{
    public CameraPicture() => BlocksPointer = false;

    public ICameraFeed? Live { get; private set; }
    public SKImage? Still { get; private set; }
    public IVideo? Video { get; private set; }

    public bool ShowsPicture => Live is not null || Still is not null || Video is not null;

    private SceneObject? Resting => field ??= Object.Find("Resting", includeInactive: true);

    public void Show(ICameraFeed? live) => Set(live, null, null);

    public void Show(SKImage? still) => Set(null, still, null);

    public void Show(IVideo? video) => Set(null, null, video);

    public void ShowResting() => Set(null, null, null);

    protected override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        // ShowsPicture asks for a source, not for its picture: a feed with no picture yet draws
        // nothing here, though "Resting" is already hidden.
        if ((Live?.Picture ?? Video?.Picture ?? Still) is not { } picture)
            return;
        using var paint = new SKPaint { Color = color.ToSkia() };
        canvas.Save();
        var whole = new SKRect(0, 0, size.X, size.Y);
        canvas.ClipRoundRect(new SKRoundRect(whole, Theme.ControlRadius), antialias: true);
        // The whole picture is scaled to fit and centred: 1600 by 900 in a rectangle of 400 by 300
        // is drawn 400 by 225.
        canvas.DrawImage(picture, whole.AspectFit(new(picture.Width, picture.Height)), Sampling, paint);
        canvas.Restore();
    }

    private static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    private void Set(ICameraFeed? live, SKImage? still, IVideo? video)
    {
        (Live, Still, Video) = (live, still, video);
        // Works from the sources just assigned, so it has to follow them.
        Resting?.Active = !ShowsPicture;
    }
}
