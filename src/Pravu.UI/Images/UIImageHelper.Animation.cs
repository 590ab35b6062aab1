/*
 * Plays runs of frames from Sprites on the image. AddAnimation loads a folder into the list and
 * hands it to AnimateSprites, which stops the loop in progress and starts FrameLoop with a new
 * FrameRun. FrameLoop repeats ShowFrames as the run's type asks, in real seconds. _run and
 * _frameLoop hold what was last started, so that a repeated request is recognised and
 * PlayOnceAndReturn can start the interrupted run again.
 */
namespace Pravu.UI;

public sealed partial class UIImageHelper
{
    private FrameRun? _run;
    private RoutineHandle? _frameLoop;

    public bool IsAnimating => _frameLoop is { IsDone: false };

    public void LoadAnimation(string animation, float duration, AnimationType type) =>
        AddAnimation(animation, duration, type);

    /// <summary>Replaces the list with the frames in a folder, and plays them.</summary>
    public void AddAnimation(string animation, float duration, AnimationType type)
    {
        if (!SpriteCheck(animation))
            return;

        var frames = Sprite.LoadFolder(animation);
        if (frames.Count < 2)
        {
            Diagnostics.Miss(MissKind.Picture, animation, $"Not enough sprites in: {animation}", LogLevel.Info);
            return;
        }
        Sprites = frames;
        AnimateSprites(0, frames.Count - 1, duration, type);
    }

    /// <summary>Asking again for the animation that is running does not restart it.</summary>
    public void AnimateSprites(int firstFrame, int lastFrame, float duration, AnimationType type)
    {
        var run = new FrameRun(firstFrame, lastFrame, duration, type);
        if (IsAnimating && run == _run)
            return;

        var replacesAnother = IsAnimating;
        StopAnimation();
        _run = run;
        _frameLoop = Run(FrameLoop(run, replacesAnother));
    }

    public void StopAnimation() => _frameLoop?.Stop();

    /// <summary>Interrupts whatever is showing with one run of frames, in game time.</summary>
    public Routine PlayOnceAndReturn(int firstFrame, int lastFrame, float duration)
    {
        // Read before StopAnimation ends the loop that IsAnimating looks at. The run kept here
        // later starts again from its first frame.
        var interrupted = IsAnimating ? _run : null;
        StopAnimation();
        yield return Wait.Frame;
        yield return Wait.For(ShowFrames(new(firstFrame, lastFrame, duration, AnimationType.LINEAR), Wait.Seconds));

        if (interrupted is { } run)
            AnimateSprites(run.First, run.Last, run.Duration, run.Type);
        else
            RestoreOriginalSprite();
    }

    private Routine FrameLoop(FrameRun run, bool waitFirst)
    {
        if (waitFirst)
            yield return Wait.Frame;
        do
        {
            yield return Wait.For(ShowFrames(run, Wait.RealSeconds));
            // Only the local run is turned round: _run keeps the order asked for, so the same
            // request still matches it. Frames 0 to 3 go 0, 1, 2, 3, 3, 2, 1, 0, with the end
            // frames shown twice in a row.
            if (run.Type == AnimationType.PINGPONG)
                run = run with { First = run.Last, Last = run.First };
        } while (run.Type != AnimationType.LINEAR);
    }

    private Routine ShowFrames(FrameRun run, Func<float, Wait> wait)
    {
        // A run from 3 to 0 gives 4 frames with a step of -1, each for a quarter of the duration;
        // equal ends give one frame.
        var count = Math.Abs(run.Last - run.First) + 1;
        for (var i = 0; i < count; i++)
        {
            SetSprite(run.First + i * Math.Sign(run.Last - run.First));
            yield return wait(run.Duration / count);
        }
    }

    private readonly record struct FrameRun(int First, int Last, float Duration, AnimationType Type);
}
