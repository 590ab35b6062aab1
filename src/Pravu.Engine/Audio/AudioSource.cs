namespace Pravu.Engine;

/// <summary>Plays one clip at a time. It keeps real time by the engine's clock, whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private double _position;

    /// <summary>When it was at <c>_position</c>; null while stopped or paused.</summary>
    private double? _since;

    /// <summary>Setting another clip stops the present one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            if (_since is not null && !IsPlaying)
                Stop();
            else if (_since is not null)
                (_position, _since) = (Position, Time.RealNow);
            field = value;
            Steer();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Steer();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            Steer();
        }
    }

    public bool IsPlaying => _since is not null && (Loop || Elapsed < Clip!.Length);

    /// <summary>Seconds into the clip. Set while it is not playing, it is where the next play begins.</summary>
    public float Position
    {
        get =>
            _since is null ? (float)_position
            : IsPlaying && Clip!.Length > 0 ? (float)(Elapsed % Clip.Length)
            : 0;
        set
        {
            var wasPlaying = IsPlaying;
            Stop();
            _position = Math.Max(value, 0);
            if (wasPlaying)
                Play();
        }
    }

    private double Elapsed => _position + (Time.RealNow - _since ?? 0);
    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Goes on after a pause; otherwise plays from the beginning.</summary>
    public void Play()
    {
        if (_since is not null)
            Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        _since = Time.RealNow;
        _voice = Mixer.Play(Clip, (float)_position, Loudness, Loop);
    }

    public void Pause()
    {
        var position = Position;
        Stop();
        _position = position;
    }

    public void Stop()
    {
        _voice?.Stopped = true;
        (_voice, _since, _position) = (null, null, 0);
    }

    protected override void OnDisable() => Stop();

    private void Steer()
    {
        _voice?.Volume = Loudness;
        _voice?.Loop = Loop;
    }
}
