namespace Pravu.Explanation;

/// <summary>
/// Plays named clips, one at a time. It only keeps time: the pose is worked out when somebody asks for it, so a
/// trainer that nobody draws costs nothing. When a clip ends or is stopped she stays as she is.
/// </summary>
public sealed class ClipPlayer : Component
{
    const float BlinkEvery = 3.7f;
    const float BlinkSeconds = 0.2f;

    readonly Dictionary<string, ClipState> states = [];
    readonly Pose pose = AtEase();
    readonly Pose fadingFrom = new();
    readonly PosedBody figure = new(AtEase());
    ClipState? current;
    float fadeSeconds;
    float fadeLeft;
    float sinceBlink;
    bool isStale;

    /// <summary>A clip at speed 0 still counts.</summary>
    public bool IsPlaying => current != null;

    public ClipState? this[string name] => states.GetValueOrDefault(name);

    public Pose Pose => Refreshed().pose;
    public PosedBody Figure => Refreshed().figure;

    /// <summary>How far a blink has closed her eyes, from 0 to 1.</summary>
    public float Blink => Math.Max(0, 1 - Math.Abs(2 * (BlinkEvery - sinceBlink) / BlinkSeconds - 1));

    public bool IsPlayingClip(string name) => current?.Clip.Name == name;

    /// <summary>Replaces a clip of the same name.</summary>
    public void AddClip(TrainerClip clip) => states[clip.Name] = new(clip);

    public void RemoveAllClips()
    {
        Stop();
        states.Clear();
    }

    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds)
    {
        if (this[name] is not { } next || next == current)
            return;
        fadingFrom.CopyFrom(Pose);
        (current, next.Elapsed, fadeSeconds, fadeLeft, isStale) = (next, 0, seconds, seconds, true);
    }

    public void Stop() => Refreshed().current = null;

    /// <summary>Takes up another player's pose, unless a clip is playing here.</summary>
    public void StandLike(ClipPlayer other)
    {
        if (IsPlaying)
            return;
        pose.CopyFrom(other.Pose);
        figure.Take(pose);
    }

    protected override void OnUpdate()
    {
        if (current is { Speed: 0 })
            return;
        sinceBlink = (sinceBlink + Time.Delta) % BlinkEvery;
        if (current is null)
            return;

        current.Elapsed += Time.Delta * current.Speed;
        fadeLeft -= Time.Delta;
        isStale = true;
        if (current.WrapMode == WrapMode.Once && current.Elapsed >= current.Length)
        {
            fadeLeft = 0;
            Stop();
        }
    }

    ClipPlayer Refreshed()
    {
        if (!isStale || current is null)
            return this;
        isStale = false;
        current.Clip.Sample(current.Time, pose, figure);
        if (fadeLeft > 0)
        {
            pose.BlendTo(fadingFrom, Turns.Ramp(0, fadeSeconds, fadeLeft));
            figure.Take(pose);
        }

        return this;
    }

    static Pose AtEase()
    {
        var pose = new Pose { Position = Skeleton.Rest(Bone.Pelvis) };
        foreach (var side in BodySides.Both)
            (
                pose[Movement.ShoulderAbduction, side],
                pose[Movement.ElbowFlexion, side],
                pose[Movement.FingersCurl, side]
            ) = (8, 12, 20);
        return pose;
    }
}
