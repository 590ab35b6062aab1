using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// A picture that takes a while to make. It is begun when it is first drawn and appears when it is ready, so one that
/// is never seen costs nothing.
/// </summary>
/// <param name="begin">Called on the frame loop. Its task yields a PNG.</param>
public sealed class DeferredSprite(Vector2 size, Func<Task<byte[]>> begin) : Sprite
{
    // One at a time, so that a long list does not begin them all in the same frame.
    private static Task s_latest = Task.CompletedTask;

    private Task<BitmapSprite?>? _making;

    public override Vector2 Size => size;

    internal bool IsReady => _making is { IsCompleted: true };
    internal override bool KeepsAspect => true;

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        // A canvas without a graphics card is a screenshot, and will not be drawn again.
        var waits = canvas.Context is null;
        if (_making is null && (waits || s_latest.IsCompleted))
            s_latest = _making = Make();
        if (waits || IsReady)
            _making?.Result?.Draw(canvas, area, tint);
    }

    private async Task<BitmapSprite?> Make() => BitmapSprite.Decode(await begin().ConfigureAwait(false));
}
