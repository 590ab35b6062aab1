/*
 * Runs one scored game from the opening screen to the finished plant. RunGame stores the setup and
 * starts PlayGame, which brings in the screen, counts down, waits on the loop in the base class,
 * saves the local data and plays the ending. The base class calls the overrides here, which add
 * tracker snapshots, grow button events and out-of-range events to the record. SkipMainGameplay
 * cuts a run short through MainLoopRunning, RaiseOnGameEndEvent and the clock.
 */
using System.Globalization;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// The scored run of a gaze-stabilisation exercise: a countdown, the game for its prescribed length, then the score,
/// after which the grown plant goes to her garden.
/// </summary>
public sealed class VorMainGameplay : VorGameplayBase
{
    public const string SnowSound = "sfx_vor_snow";
    public const string RainSound = "sfx_vor_rain";
    public const string ConclusionSound = "sfx_vor_conclusion";

    public VorMainGameUI GameUI => field ??= Child<VorMainGameUI>();
    public VorMainGameUI GetGameUI => GameUI;
    public override VorGameUIBase GameplayBaseUI => GameUI;

    public bool RaiseOnGameEndEvent { get; private set; }
    public VorGameData? GameData { get; private set; }
    public RoutineHandle? RunGameRoutine { get; private set; }

    protected override void OnCreate() => GameUI.BackgroundChanger.MainGameplay = this;

    public void RunGame(
        VorGameSetupInfo setupInfo,
        VorGameData gameData,
        Action onGameEnd,
        string plantName,
        bool usesEyeTracker,
        bool isVORx2
    )
    {
        Hud.Existing<VOR_Garden>()?.ToggleGardenAmbientSound(false);
        (SetupInfo, GameData, UsesEyeTracker) = (setupInfo, gameData, usesEyeTracker);
        // An earlier run is stopped first, so that two PlayGame routines do not drive the same
        // screen and clock.
        StopRunGameRoutine();
        RunGameRoutine = Run(PlayGame(gameData, onGameEnd, plantName, isVORx2));
    }

    public void SkipMainGameplay()
    {
        // PlayGame sets MainLoopRunning before the countdown, so a skip stops it there too. Once
        // the loop has ended the routine is left to finish, and RaiseOnGameEndEvent keeps it from
        // calling onGameEnd.
        if (MainLoopRunning)
            StopRunGameRoutine();
        // Also after the game, when only her plant was left on the screen.
        GameUI.HideOnSkip();
        // A stopped PlayGame does not reach its own end stamp, so the record gets one here.
        GameData?.SetGameplayEndDatetime();
        RaiseOnGameEndEvent = false;
        StopGame();

        // Skipped in the countdown, the main loop never began, and so never stops what the countdown started.
        Metronome.StopMetronome();
        AutoTargetMover.StopTweening();
    }

    public void StopRunGameRoutine() => RunGameRoutine?.Stop();

    public void PlaySnowSound() => SoundManager.Instance.PlaySoundEffectFromAssetBundle(SnowSound, this, true);

    public void PlayRainSound() => SoundManager.Instance.PlaySoundEffectFromAssetBundle(RainSound, this, true);

    protected override void OnGameTimerTick(float timeElapsed)
    {
        if (UsesEyeTracker && GameData is { } record)
        {
            /// <summary>
            /// FrameTime is what the clock has just lost, at most 0.1 second, so the snapshots stay
            /// in step with the clock.
            /// </summary>
            record.AddTrackerSnapshot(HeadTracker, GazeTracker, FrameTime);
            VestibularLocalDataSaver.Write(
                "vor_plant_size",
                GameUI.PlantTimeSpendGrowing.ToString("F2", CultureInfo.InvariantCulture)
            );
            VestibularLocalDataSaver.Write("vor_plant_is_growing", GameUI.PlantIsGrowing ? "True" : "False");
        }
        GameUI.VorTimer.SetTimer(timeElapsed, SetupInfo.GameLength);
    }

    public override void StopSensorTracking()
    {
        // A game that ends with the head out of the band would leave that event open, so a return
        // is recorded before the base class stops the distance tracker.
        if (HeadDistanceTracker.HeadDistanceState != HEAD_DISTANCE_STATE.IN_RANGE)
            GameData?.RegisterOutOfRangeEvent(false, HEAD_DISTANCE_STATE.IN_RANGE);
        base.StopSensorTracking();
    }

    /// <summary>
    /// The base loop also calls this with false when a hold lasts to the end, so that release
    /// reaches the record too.
    /// </summary>
    public override void OnGrowButtonPressRelease(bool growButtonPressed)
    {
        GameData?.RegisterGrowButtonEvent(growButtonPressed);
        base.OnGrowButtonPressRelease(growButtonPressed);
    }

    /// <summary>
    /// Only distance pauses come through here; a rest goes straight to OnGamePause.
    /// </summary>
    protected override void OnOutOfRangePauseResume(bool paused, HEAD_DISTANCE_STATE headDistanceState) =>
        GameData?.RegisterOutOfRangeEvent(paused, headDistanceState);

    private Routine PlayGame(VorGameData record, Action onGameEnd, string plantName, bool isVORx2)
    {
        MainLoopRunning = RaiseOnGameEndEvent = true;
        yield return Wait.For(
            GameUI.BringIn(
                SetupInfo.TargetSize,
                SetupInfo.BackgroundComplexity,
                SetupInfo.TargetMovementNormalized,
                record.SetupScreenSizePixels,
                plantName,
                SetupInfo.MetronomeBeatTime
            )
        );
        record.SetupBackgroundName = GameUI.SelectedBG?.BGName;

        yield return Wait.Until(() => !SoundManager.Instance.SpeechIsPlaying && !Vestibular_RoutineUI.IsPaused);
        Hud.Existing<ExplanationText>("MainExplanationText")?.Duck();
        RoutineUI.HideButtons();
        yield return Wait.Seconds(0.5f);

        // Started before the countdown, so an enabled metronome already beats through it. Without
        // a tracker the target mover stays paused until the grow button is held.
        StartMetronomeAndAutoTargetMover();
        yield return Wait.For(GameUI.RunCountdown());
        // Stamped after the countdown, which is thus left out of the recorded play.
        record.SetGameplayStartDatetime();
        if (!UsesEyeTracker)
        {
            EnableGrowButton();
            yield return Wait.For(GameUI.BringInGrowButton());
        }
        VestibularLocalDataSaver.ClearData();
        VestibularLocalDataSaver.Write("vor_main_gameplay_start", "");
        GameUI.VorTimer.SetTimer(0, SetupInfo.GameLength);
        GameUI.VorTimer.ToggleTimer(true);

        yield return Run(RunMainGameLoopInternal(SetupInfo.GameLength));

        record.SetGameplayEndDatetime();
        MainLoopRunning = false;
        VestibularLocalDataSaver.Write("vor_main_gameplay_end", "");
        VestibularLocalDataSaver.SaveData(record.Prefix);
        if (VestibularExerciseRoutine.InGameMode)
        {
            RoutineUI.StopListeningForRest();
            // Played under GameUI rather than this component, whose own sounds are the ones that
            // StopAllSounds asks to stop at the end.
            SoundManager.Instance.PlaySoundEffectFromAssetBundle(ConclusionSound, GameUI);
            yield return Wait.For(GameUI.RunEndingAnimation(isVORx2, record));
        }
        yield return Wait.While(() => Vestibular_RoutineUI.IsPaused);

        GameUI.PresentGrownPlant();
        if (RaiseOnGameEndEvent)
            onGameEnd();
        StopAllSounds();
    }

    [Template(nameof(VorMainGameplay))]
    private static Node Build() =>
        new Node(nameof(VorMainGameplay), Templates.Load(nameof(VorMainGameUI))!).Fill().With<VorMainGameplay>();
}
