using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// A picture that takes a while to make. It is begun when it is first drawn, or when it is prepared for a screen that
/// will soon show it, and appears when it is ready; so one that is never seen costs nothing.
/// </summary>
public sealed class DeferredSprite : Sprite
{
    // One at a time, so that a long list does not begin them all in the same frame.
    private static Task s_latest = Task.CompletedTask;

    private readonly Func<Task<BitmapSprite?>> _begin;
    private Task<BitmapSprite?>? _making;

    /// <param name="begin">Called on the frame loop. Its task yields a PNG.</param>
    public DeferredSprite(Vector2 size, Func<Task<byte[]>> begin)
    {
        Size = size;
        _begin = async () => BitmapSprite.Decode(await begin().ConfigureAwait(false));
    }

    private DeferredSprite(Vector2 size, Func<SKImage?> paint)
    {
        Size = size;
        _begin = () => Background.Run(() => paint() is { } pixels ? new BitmapSprite(pixels) : null);
    }

    public override Vector2 Size { get; }

    internal bool IsReady => _making is { IsCompleted: true };
    internal override bool KeepsAspect => true;

    /// <summary>A picture painted on another thread, which yields null when there is nothing to show.</summary>
    public static DeferredSprite Painted(Vector2 size, Func<SKImage?> paint) => new(size, paint);

    /// <summary>Begins it now, so that it is ready by the time it is shown.</summary>
    public void Prepare() => s_latest = _making ??= _begin();

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        // A canvas without a graphics card is a screenshot, and will not be drawn again.
        var waits = canvas.Context is null;
        if (_making is null && (waits || s_latest.IsCompleted))
            s_latest = _making = _begin();
        if (waits || IsReady)
            _making?.Result?.Draw(canvas, area, tint);
    }
}
