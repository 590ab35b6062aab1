namespace Pravu.Engine;

/// <summary>A named animation. It holds its last pose; what it changed is put back when another state plays.</summary>
public sealed class AnimatorState
{
    private readonly float _seconds;
    private readonly Track[] _tracks;
    private readonly (SceneObject Part, float Start, float Before)[] _parts;
    private readonly List<(float Time, Action Call)> _events = [];
    private bool _loops;
    private float _time;
    private int _nextEvent;

    internal AnimatorState(SceneObject root, float seconds, Track[] tracks)
    {
        (_seconds, _tracks) = (seconds, tracks);
        _parts = Array.ConvertAll(tracks, track => (track.PartOf(root), 0f, 0f));
    }

    internal bool IsPlaying { get; private set; }
    internal string? Next { get; private set; }

    public AnimatorState Looping()
    {
        _loops = _seconds > 0;
        return this;
    }

    /// <summary>Goes on to another state at its end.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Calls the action each time the state passes this many seconds.</summary>
    public AnimatorState Event(float seconds, Action call)
    {
        _events.Insert(_events.Count(earlier => earlier.Time <= seconds), (Math.Min(seconds, _seconds), call));
        return this;
    }

    internal void Enter(AnimatorState? previous)
    {
        for (var i = 0; i < _tracks.Length; i++)
            _parts[i].Start = _tracks[i].Get(_parts[i].Part);
        previous?.Leave();
        for (var i = 0; i < _tracks.Length; i++)
            _parts[i].Before = _tracks[i].Get(_parts[i].Part);
        (_time, _nextEvent, IsPlaying) = (0, 0, true);
        Apply();
    }

    /// <returns>Whether it has just reached its end.</returns>
    internal bool Advance(float delta)
    {
        _time += delta;
        Apply();

        // An event may play another state, or this one afresh; either ends this loop.
        while (IsPlaying && _nextEvent < _events.Count && _events[_nextEvent].Time <= _time)
        {
            _events[_nextEvent++].Call();
            if (_nextEvent == 0)
                return false;
        }
        if (!IsPlaying || _time < _seconds)
            return false;

        if (_loops)
            (_time, _nextEvent) = (_time % _seconds, 0);
        IsPlaying = _loops;
        return !_loops;
    }

    private void Leave()
    {
        IsPlaying = false;
        for (var i = 0; i < _tracks.Length; i++)
            _tracks[i].Set(_parts[i].Part, _parts[i].Before);
    }

    private void Apply()
    {
        var fraction = _seconds > 0 ? Math.Min(_time / _seconds, 1) : 1;
        for (var i = 0; i < _tracks.Length; i++)
            _tracks[i].Set(_parts[i].Part, _tracks[i].ValueAt(fraction, _parts[i].Start));
    }
}
