using System.Globalization;
using Pravu.Exercise;

namespace Pravu.Explanation;

// A sequence is a list of entries. An entry is a clip's name, a wait ("#1.5"), or a wait that runs the hold timer ("htr#3").
public sealed partial class ExerciseRig
{
    public const float CrossFadeTime = 0.2f;
    private const string FallbackClip = "Fun_Shrug";
    private const float NoOverride = -1;
    private const float RacingSpeed = 10;

    private Action<string>? _playOnEquipment;
    private Action<bool>? _pauseEquipment;

    public bool isSequencePlaying { get; private set; }

    /// <summary>The clip last started; waits do not count.</summary>
    public string LastTrainerAnimation { get; private set; } = "Idle";
    public float TrainerAnimationOverrideSpeed { get; private set; } = NoOverride;
    public bool IsPaused { get; private set; }
    public bool IsWaiting { get; private set; }
    public bool ContinueAnimationSequence { get; private set; }
    public bool SyncWithEquipment => _playOnEquipment != null;

    /// <summary>Runs once, when the next sequence with an ending action ends.</summary>
    public Action? OnAnimationSequenceEndEvent { get; set; }

    private bool IsBusy => Trainer.IsPlaying || IsWaiting;

    public bool IsPlayingAnimation(string animName) => LastTrainerAnimation == animName;

    public bool IsPlayingAnyOfTheseAnimations(params IEnumerable<string> animations) =>
        animations.Contains(LastTrainerAnimation);

    /// <param name="crossFadeTime">The default cross-fades and 0 cuts. Any other value is how long the clip is to last.</param>
    public Routine PlayTrainerAnim(string animName, float crossFadeTime = CrossFadeTime) =>
        animName.Contains('#') ? PlayWait(animName) : PlayClip(animName, crossFadeTime);

    public Routine PlayTrainerAnimSequence(params IReadOnlyList<string> animations)
    {
        SetSequenceRunning(true);
        foreach (var entry in animations)
        {
            yield return Wait.For(PlayTrainerAnim(entry));
            yield return Wait.While(() => IsPaused);
            if (!ContinueAnimationSequence)
                break;
        }

        SetSequenceRunning(false);
    }

    public Routine PlayTrainerAnimSequence(Action? endingAction, params IReadOnlyList<string> animations)
    {
        yield return Wait.For(PlayTrainerAnimSequence(animations));

        // The flags are clear by now. Either action may start a new sequence, whose flags must be left alone.
        endingAction?.Invoke();
        var endEvent = OnAnimationSequenceEndEvent;
        OnAnimationSequenceEndEvent = null;
        endEvent?.Invoke();
    }

    public void SetAnimationSequenceEndEvent(Action? onSequenceEnd) =>
        OnAnimationSequenceEndEvent = isSequencePlaying ? onSequenceEnd : null;

    /// <summary>Queues a sequence. One that is running races to its end first.</summary>
    public void StartAnimationSequence(params IReadOnlyList<string> animations) =>
        Run(WaitToPlayNextSequence(animations));

    public Routine WaitToPlayNextSequence(params IReadOnlyList<string> animations)
    {
        if (IsBusy && !IsPaused)
        {
            TrainerAnimationOverrideSpeed = RacingSpeed;
            yield return Wait.While(() => isSequencePlaying);
        }

        TrainerAnimationOverrideSpeed = NoOverride;

        // A loop that was made to race is still playing, and would race on if the new sequence asked for it.
        if (Trainer[LastTrainerAnimation] is { Speed: RacingSpeed } racing)
            racing.Speed = 1;
        Run(PlayTrainerAnimSequence(animations));
        yield return Wait.Frame;
    }

    /// <summary>Fits the clips of all passes into <paramref name="time"/> seconds; waits come on top.</summary>
    public Routine PlayTimedTrainerSequence(float time, int loopCount, params IReadOnlyList<string> animations)
    {
        SetSequenceRunning(true);
        var timePerClip = time / loopCount / animations.Count(entry => !entry.Contains('#'));
        for (var pass = 0; pass < loopCount && ContinueAnimationSequence; pass++)
        {
            foreach (var entry in animations)
                yield return ContinueAnimationSequence ? Wait.For(PlayTrainerAnim(entry, timePerClip)) : Wait.Frame;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        SetSequenceRunning(false);
    }

    /// <summary>Lets the running sequence end after its current entry.</summary>
    public Routine FinishTrainerAnimSequence()
    {
        ContinueAnimationSequence = false;
        yield return Wait.While(() => isSequencePlaying);
    }

    /// <summary>Stops the clip, but not a sequence that is running.</summary>
    public void StopTrainerAnimation()
    {
        IsPaused = IsWaiting = false;
        Trainer.Stop();
    }

    public void PauseAnimation()
    {
        if (!IsBusy || IsPaused)
        {
            Log.Warning("Trainer wasn't playing");
            return;
        }

        Trainer[LastTrainerAnimation]?.Speed = 0;
        _pauseEquipment?.Invoke(true);
        IsPaused = true;
    }

    /// <summary>Ends when a clip that plays once has played out.</summary>
    public Routine ResumeAnimation()
    {
        IsPaused = false;
        var state = Trainer[LastTrainerAnimation];
        state?.Speed = 1;
        if (state?.WrapMode == WrapMode.Once)
        {
            _pauseEquipment?.Invoke(false);
            yield return Wait.While(() => Trainer.IsPlayingClip(state.Clip.Name));
        }

        yield return Wait.Frame;
    }

    public void RegisterEquipmentForParallelAnimations(AnimatedEquipment equipment)
    {
        if (equipment == AnimatedEquipment.NONE)
            TurnOffEquipmentSync();
        else
            (_playOnEquipment, _pauseEquipment) = (
                Equipment.GetAndSetEquipmentAnimator(equipment),
                Equipment.GetEquipmentPauser(equipment)
            );
    }

    public void TurnOffEquipmentSync() => (_playOnEquipment, _pauseEquipment) = (null, null);

    private void SetSequenceRunning(bool running) => ContinueAnimationSequence = isSequencePlaying = running;

    private Routine PlayWait(string entry)
    {
        if (
            !float.TryParse(entry.Replace("htr", "").Replace("#", ""), CultureInfo.InvariantCulture, out var seconds)
            || !float.IsFinite(seconds)
        )
        {
            Diagnostics.Miss(MissKind.Clip, entry, $"'{entry}' is not a number of seconds");
            yield break;
        }

        IsWaiting = true;
        if (
            entry.Contains("htr")
            && ExplanationExercise.CurrentExerciseExplanation is { TrackingHasStarted: true } exercise
        )
            exercise.PlayTimer((int)seconds);
        yield return Wait.Seconds(seconds);
        IsWaiting = false;
    }

    private Routine PlayClip(string name, float time)
    {
        if (!TrainerAnimExists(name))
        {
            Diagnostics.Miss(MissKind.Clip, name, $"Trainer does not have '{name}' animation");
            name = FallbackClip;
        }

        if (Trainer[name] is not { } state)
        {
            // Even without a clip a frame passes, so that a caller's loop cannot spin.
            yield return Wait.Frame;
            yield break;
        }

        LastTrainerAnimation = name;
        if (Trainer.IsPlayingClip(name))
        {
            ApplyOverride(state);
            yield break;
        }

        StartClip(state, time);
        yield return Wait.Seconds(time);
        if (state.WrapMode != WrapMode.Once)
        {
            yield return Wait.Seconds(time);
            yield break;
        }

        while (Trainer.IsPlayingClip(name))
        {
            ApplyOverride(state);
            yield return Wait.Frame;
        }
    }

    private void StartClip(ClipState state, float time)
    {
        state.Speed = 1;
        ApplyOverride(state);
        _pauseEquipment?.Invoke(false);
        _playOnEquipment?.Invoke(state.Clip.Name);
        if (time is not (CrossFadeTime or 0))
            state.Speed = state.Length / time;
        Trainer.CrossFade(state.Clip.Name, time == CrossFadeTime ? time : 0);
    }

    private void ApplyOverride(ClipState state)
    {
        if (TrainerAnimationOverrideSpeed != NoOverride)
            state.Speed = TrainerAnimationOverrideSpeed;
    }
}
