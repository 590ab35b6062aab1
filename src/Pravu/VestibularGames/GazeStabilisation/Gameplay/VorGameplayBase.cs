using Pravu.Records;
using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// The game loop that both runs of a gaze-stabilisation exercise share. The plant grows while her eyes stay on the
/// target and her head turns fast enough; in button mode, while she holds the grow button. The game pauses while she
/// rests and while her head is out of the distance band.
/// </summary>
public abstract partial class VorGameplayBase : Component
{
    public const string BackgroundNoise = "sfx_vor_background_noise";

    public VorProtoHeadTracker HeadTracker => field ??= GetOrAdd<VorProtoHeadTracker>();
    public VorProtoGazeTracker GazeTracker => field ??= GetOrAdd<VorProtoGazeTracker>();
    public VorHeadDistanceTracker HeadDistanceTracker => field ??= GetOrAdd<VorHeadDistanceTracker>();
    public VorProtoMetronome Metronome => field ??= GetOrAdd<VorProtoMetronome>();
    public VorAutoTargetMover AutoTargetMover => field ??= GetOrAdd<VorAutoTargetMover>();

    /// <summary>The run's screen.</summary>
    public abstract VorGameUIBase GameplayBaseUI { get; }

    public VorGameSetupInfo SetupInfo { get; protected set; } = null!;

    /// <summary>Played with the eye tracker; otherwise with the grow button.</summary>
    public bool UsesEyeTracker { get; protected set; }

    public float GameTimeRemaining { get; protected set; }
    public bool GameTimerRunning { get; private set; }
    public bool GazeOnTarget { get; private set; }
    public bool WithinTargetDPSRange { get; private set; }
    public bool Paused { get; private set; }

    /// <summary>Puts the explanation's own rest and continue events back in the routine's HUD.</summary>
    public Action? SetDefaultPauseResumeEvents { get; set; }

    public bool MainLoopRunning { get; protected set; }
    public bool PlantGrowing => GazeOnTarget && WithinTargetDPSRange;

    protected virtual bool CanSubtractGameTimeRemaining => true;

    protected static Vestibular_RoutineUI RoutineUI => Vestibular_RoutineUI.Instance;

    public void Init(Action setDefaultPauseResumeEvents) => SetDefaultPauseResumeEvents = setDefaultPauseResumeEvents;

    public void StopGame()
    {
        GameTimeRemaining = 0;
        MainLoopRunning = false;
    }

    protected virtual void OnGameTimerTick(float timeElapsed) { }

    public virtual void StopSensorTracking()
    {
        GameplayBaseUI.DistanceLightbox.Display(false, 0);
        HeadTracker.StopTracking();
        HeadTracker.StopNotifyExitTargetRange();
        GazeTracker.StopTracking();
        HeadDistanceTracker.StopTracking();
        GameplayBaseUI.SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
    }

    /// <summary>The button (or the space bar) stands for both conditions; the target moves only while it is held.</summary>
    public virtual void OnGrowButtonPressRelease(bool growButtonPressed)
    {
        SetGazeOnTargetState(growButtonPressed);
        SetWithinTargetDPSRange(growButtonPressed);
        AutoTargetMover.Paused = !growButtonPressed;
    }

    protected virtual void OnOutOfRangePauseResume(bool paused, HEAD_DISTANCE_STATE headDistanceState) { }

    public void PlayBackgroundNoise() =>
        SoundManager.Instance.PlaySoundEffectFromAssetBundle(BackgroundNoise, this, true);

    protected void StopAllSounds() => SoundManager.Instance.StopSoundEffect(this);

    protected Routine RunMainGameLoopInternal(float gameLength)
    {
        MainLoopRunning = true;
        if (UsesEyeTracker)
            StartSensorTracking();
        else
        {
            GameplayBaseUI.SetGazeOnTargetState(true);
            GameplayBaseUI.SetTargetDPSState(true);
        }
        SetGameplayPauseResumeEvents();

        yield return Wait.For(WaitForGameToEnd(gameLength));

        SetDefaultPauseResumeEvents?.Invoke();
        Metronome.StopMetronome();
        if (UsesEyeTracker)
            StopSensorTracking();
        else
        {
            // A hold that lasts to the end of the game ends with it.
            if (PlantGrowing)
                OnGrowButtonPressRelease(false);
            DismissUntrackedUI();
        }
        AutoTargetMover.StopTweening();
        SetWithinTargetDPSRange(false);
        SetGazeOnTargetState(false);
        MainLoopRunning = false;
    }

    protected Routine WaitForGameToEnd(float gameLength)
    {
        (Paused, GameTimeRemaining, GameTimerRunning) = (false, gameLength, true);
        while (true)
        {
            if (GameTimeRemaining <= 0)
                break;
            if (!Paused && CanSubtractGameTimeRemaining)
            {
                GameTimeRemaining -= FrameTime;
                OnGameTimerTick(gameLength - GameTimeRemaining);
            }
            yield return Wait.Frame;
        }
        GameTimerRunning = false;
    }

    /// <summary>
    /// The game's time for this frame. A frame that the machine held up, not she, must not eat the game's time.
    /// </summary>
    protected static float FrameTime => Math.Min(Time.Delta, 0.1f);

    protected void StartMetronomeAndAutoTargetMover()
    {
        if (SetupInfo.MetronomeEnabled)
            Metronome.StartMetronome(SetupInfo.MetronomeBeatTime);
        if (UsesEyeTracker)
            return;
        AutoTargetMover.StartTweening(SetupInfo, GameplayBaseUI.GazeTarget.UpdateTargetPosition);
        AutoTargetMover.Paused = !PlantGrowing;
    }

    protected void EnableGrowButton() => GameplayBaseUI.EnableGrowButtonAndSetDelegates(OnGrowButtonPressRelease);

    protected void DismissUntrackedUI() => GameplayBaseUI.DismissGrowButton();

    protected void SetGazeOnTargetState(bool onTarget)
    {
        GazeOnTarget = onTarget;
        if (UsesEyeTracker)
            GameplayBaseUI.SetGazeOnTargetState(onTarget);
        TogglePlantGrowth();
    }

    protected void SetWithinTargetDPSRange(bool withinRange)
    {
        WithinTargetDPSRange = withinRange;
        if (UsesEyeTracker)
            GameplayBaseUI.SetTargetDPSState(withinRange);
        TogglePlantGrowth();
    }

    /// <summary>Only tracked play withers the plant, and only while the clock runs.</summary>
    private void TogglePlantGrowth() =>
        GameplayBaseUI.TogglePlantGrowth(PlantGrowing, wither: !PlantGrowing && UsesEyeTracker && GameTimerRunning);
}
