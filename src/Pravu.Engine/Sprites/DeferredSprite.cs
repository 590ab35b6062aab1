using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// A picture that takes a while to make. It is begun when it is first drawn, or when it is prepared for a screen that
/// will soon show it, and appears when it is ready; so one that is never seen costs nothing.
/// </summary>
public sealed class DeferredSprite : Sprite
{
    // One at a time, so that a long list does not begin them all in the same frame. The latest is held weakly: its
    // task holds its pixels, a lesson's room for one, and would keep them long after the screen that showed it.
    private static readonly WeakReference<Task> s_latest = new(Task.CompletedTask);

    private readonly Func<Task<BitmapSprite?>> _begin;
    private Task<BitmapSprite?>? _making;

    /// <param name="begin">Called on the frame loop. Its task yields a PNG.</param>
    public DeferredSprite(Vector2 size, Func<Task<byte[]>> begin)
    {
        Size = size;
        _begin = () =>
        {
            var png = begin();
            return Background.Run(async () =>
            {
                try
                {
                    return BitmapSprite.Decode(await png.ConfigureAwait(false));
                }
                catch (Exception exception)
                {
                    return Reported(exception);
                }
            });
        };
    }

    private DeferredSprite(Vector2 size, Func<SKImage?> paint)
    {
        Size = size;
        _begin = () =>
            Background.Run(() =>
            {
                try
                {
                    return paint() is { } pixels ? new BitmapSprite(pixels) : null;
                }
                catch (Exception exception)
                {
                    return Reported(exception);
                }
            });
    }

    public override Vector2 Size { get; }

    public bool IsReady => _making is { IsCompleted: true };
    internal override bool KeepsAspect => true;

    /// <summary>A picture painted on another thread, which yields null when there is nothing to show.</summary>
    public static DeferredSprite Painted(Vector2 size, Func<SKImage?> paint) => new(size, paint);

    /// <summary>Begins it now, so that it is ready by the time it is shown.</summary>
    public void Prepare()
    {
        if (_making is null)
            BeginNow();
    }

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        // A canvas without a graphics card is a screenshot, and will not be drawn again.
        var waits = canvas.Context is null;
        if (_making is null && (waits || LatestIsDone))
            BeginNow();
        if (waits || IsReady)
            _making?.Result?.Draw(canvas, area, tint);
    }

    /// <summary>Whether the latest that was begun is done; one that nothing holds any more is.</summary>
    private static bool LatestIsDone => !s_latest.TryGetTarget(out var latest) || latest.IsCompleted;

    private void BeginNow() => s_latest.SetTarget(_making = Begin());

    // Its task is the work's own, so it is ready the moment that the work ends: a test that lets the work under way
    // end and then looks finds it made. On a task that came after the work, it was not ready yet many frames later.
    private Task<BitmapSprite?> Begin()
    {
        try
        {
            return _begin();
        }
        catch (Exception exception)
        {
            return Task.FromResult(Reported(exception));
        }
    }

    // One that cannot be made is reported and shows nothing, rather than failing every frame that draws it.
    private static BitmapSprite? Reported(Exception exception)
    {
        Log.Exception(exception);
        return null;
    }
}
