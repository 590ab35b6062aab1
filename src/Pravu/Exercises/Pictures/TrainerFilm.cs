/*
 * Repeats a portrait's round of clips in a routine, while the drawing side asks for one shot at a
 * time. Play notes which clip is running and when it began. TakeShot works out the pose from those
 * two and the clock, so it has nothing to show unless Play is under way. Each Play drops the skin
 * and framing, and the next shot makes them again.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The trainer doing an exercise a few times, seen as in its picture. It needs no stage.</summary>
public sealed class TrainerFilm : ShotView
{
    private const float ShortestSeconds = 10;
    private const float PauseBetweenClips = 0.4f;
    private const int SamplesToFrame = 6;

    private TrainerPortrait? _portrait;
    private List<TrainerClip> _round = [];
    private (TrainerClip Clip, double Start)? _playing;

    // Made when she is first drawn, so a film that nobody sees costs nothing.
    private TrainerSkin? _skin;
    private (float Aspect, Viewpoint View)? _framing;

    /// <summary>Null between films.</summary>
    public TrainerClip? Clip => _playing?.Clip;

    public Routine Play(TrainerPortrait portrait)
    {
        (_portrait, _round, _skin, _framing) = (portrait, portrait.Round, null, null);
        var end = Time.Now + ShortestSeconds;
        // The time is checked between rounds only, so she finishes the round she is in: one of 4
        // seconds is played three times and lasts 12. An empty round ends at once.
        while (_round.Count > 0 && Time.Now < end)
        {
            foreach (var clip in _round)
            {
                _playing = (clip, Time.Now);
                // During the pause she holds the clip's last pose, because TakeShot never samples
                // past its length.
                yield return Wait.Seconds(clip.Length + (_round.Count > 1 ? PauseBetweenClips : 0));
            }
        }
        _playing = null;
    }

    protected override Shot? TakeShot(float aspect)
    {
        if (_portrait is null || _playing is not var (clip, start))
            return null;

        _skin ??= new(clip.Staging.Model);
        // Framing bends the skin through many moments, so its result is kept until the aspect
        // changes.
        if (_framing?.Aspect != aspect)
            _framing = (aspect, _portrait.Framing(_skin, _round.SelectMany(Moments), aspect));
        return _portrait.Posed(_skin, clip, Math.Min((float)(Time.Now - start), clip.Length), _framing.Value.View);
    }

    /// <summary>
    /// Both ends count, so six steps give seven moments.
    /// </summary>
    private static IEnumerable<(TrainerClip, float)> Moments(TrainerClip clip) =>
        Enumerable.Range(0, SamplesToFrame + 1).Select(step => (clip, clip.Length * step / SamplesToFrame));
}
