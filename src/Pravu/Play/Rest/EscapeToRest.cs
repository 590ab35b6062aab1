namespace Pravu.Play;

/// <summary>
/// The one way that an activity's Rest reads Escape: left to the screen, and not in the first moment of a step or of
/// its Rest coming back. Pressed then, as an exercise's "Well done" gives way to the next, it was meant for the step
/// before, and opened Rest over one that she had not yet seen.
/// </summary>
public sealed class EscapeToRest
{
    private const double Moment = 0.5;

    private object? _stepSeen;
    private bool _restSeen;
    private double _stepBegan;
    private bool _anyStepSeen;

    /// <summary>
    /// Whether this frame's Escape is for Rest. Called in every frame, with the step that runs now and whether its Rest
    /// shows.
    /// </summary>
    public bool Pressed(object? step, bool restShows)
    {
        if (!ReferenceEquals(step, _stepSeen) || restShows && !_restSeen)
        {
            // The first step has none before it that the key could have been meant for, as the first exercise's title
            // card after the loading screen: Rest opens at any moment of it.
            _stepBegan = _anyStepSeen ? Time.Now : double.NegativeInfinity;
            _stepSeen = step;
            _anyStepSeen |= step is not null;
        }
        _restSeen = restShows;
        return KeyFocus.EscapeLeftToScreen && Time.Now - _stepBegan >= Moment;
    }
}
