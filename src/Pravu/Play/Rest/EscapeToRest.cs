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

    /// <summary>
    /// Whether this frame's Escape is for Rest. Called in every frame, with the step that runs now and whether its Rest
    /// shows.
    /// </summary>
    public bool Pressed(object? step, bool restShows)
    {
        if (!ReferenceEquals(step, _stepSeen) || restShows && !_restSeen)
            (_stepSeen, _stepBegan) = (step, Time.Now);
        _restSeen = restShows;
        return KeyFocus.EscapeLeftToScreen && Time.Now - _stepBegan >= Moment;
    }
}
