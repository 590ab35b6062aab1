using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// The castle game. Each round a target shows on a section of the castle; she looks at it, closes her eyes (or presses
/// Ready, and fog covers the castle), turns her head away and back, and opens her eyes (or taps) where she remembers
/// it. Near enough, and the catapult knocks that section about. It ends when the castle is down, the time is up, or
/// the explanation stops it.
/// </summary>
public sealed partial class RememberedTarget_MainGameplay : UIElement
{
    private Action? _onGameEnd;

    public RememberedTarget_HeadTracker HeadTracker => field ??= GetOrAdd<RememberedTarget_HeadTracker>();
    public VorProtoGazeTracker GazeTracker => field ??= GetOrAdd<VorProtoGazeTracker>();
    public RememberedTarget_CloseEyesTracker CloseEyesTracker =>
        field ??= GetOrAdd<RememberedTarget_CloseEyesTracker>();
    public VorHeadDistanceTracker HeadDistanceTracker => field ??= GetOrAdd<VorHeadDistanceTracker>();
    public RememberedTarget_GameplayUI GameUI => field ??= Child<RememberedTarget_GameplayUI>();
    public RememberedTarget_SFX GameSFX => field ??= GetOrAdd<RememberedTarget_SFX>();

    public HeadRotationDirectionRememberTarget HeadTrackingMode { get; private set; }
    public bool MainGameOver { get; private set; }
    public bool ErrorLineShowing { get; private set; }

    /// <summary>Held because the head left the allowed distance, or she is resting.</summary>
    public bool Paused { get; private set; }

    public int MissCount { get; private set; }
    public RememberedTargetSetupInfo SetupInfo { get; private set; } = null!;
    public float TimeElapsed { get; private set; }
    public bool TimeIsUp { get; private set; }
    public RoutineHandle? TimeRoutine { get; private set; }
    public bool IsPractice { get; private set; }
    public bool UseEyeTracking { get; private set; }

    /// <summary>
    /// The tracker sees her eyes close and open. One that follows the head alone never gives a gaze point, so with it
    /// she says when with Ready and a tap, as without a tracker, while it still keeps her head at its distance.
    /// </summary>
    public bool SeesEyes { get; private set; }
    public bool UntrackedTargetSequenceInProgress { get; private set; }

    private bool _readyPressed;
    public RememberedTargetData GameDataRT { get; private set; } = null!;

    private static ExplanationText? ExpText => ExplanationText.Instance;

    // The screen is made as the explanation begins, long before the game: its pictures are read meanwhile.
    protected override void OnCreate() => Sprite.Prepare(RememberedTarget_Castles.Pictures);

    public void Init(RememberedTargetSetupInfo setupInfo, RememberedTargetData gameDataRT) =>
        (SetupInfo, GameDataRT) = (setupInfo, gameDataRT);

    public void RegisterCastle(RememberedTarget_Castle castle) => GameDataRT.RegisterCastle(castle);

    public void RunGame(Action onGameEnd, HeadRotationDirectionRememberTarget headTrackingMode, bool tracked)
    {
        GameUI.TargetReticule.SetTargetSize(SetupInfo.TargetSize, GameUI.CanvasSize);
        Begin(onGameEnd, headTrackingMode, tracked, practice: false);
    }

    public void RunPractice(Action onGameEnd, HeadRotationDirectionRememberTarget headTrackingMode, bool tracked) =>
        Begin(onGameEnd, headTrackingMode, tracked, practice: true);

    /// <summary>Her skip ends the game without the end of a played game: the explanation goes on by itself.</summary>
    public void Skip()
    {
        _onGameEnd = null;
        GameUI.Dismiss();
        StopMainGameplay();
    }

    public void StopMainGameplay()
    {
        HeadTracker.StopTracking();
        GameUI.HideReplayButton();
        GameUI.ToggleHeadTrackingCircle(false);
        MainGameOver = true;
        GameDataRT?.SetGameplayEndDatetime();
    }

    public void StopPracticeGameplay(bool moveOn)
    {
        _onGameEnd = null;
        GameUI.Dismiss();
        if (moveOn)
        {
            ExpText?.Duck();
            ExplanationBase.CurrentExplanation?.ContinueExplanation();
        }
        GameUI.DismissCastle();
        ResetUIForNextRound();
        StopMainGameplay();
    }

    public void ReadyButtonClicked()
    {
        TakeDownLookLines();
        // Her play, and its active time, begin at her first Ready.
        if (!_readyPressed && !IsPractice)
            GameDataRT.SetGameplayStartDatetime();
        _readyPressed = true;
        UntrackedTargetSequenceInProgress = true;
        GameUI.TargetReticule.ToggleOnTarget(true);
    }

    public void FogRollIn()
    {
        GameSFX.PlaySound_Fog();
        GameUI.Fog.FogRollIn();
    }

    public void FogRollOut()
    {
        GameSFX.PlaySound_Fog();
        GameUI.Fog.FogRollOut();
    }

    /// <summary>A rest holds the round where it is; nothing counts or moves until she is back.</summary>
    public void OnGamePause(bool byHeadDistanceTracker)
    {
        Paused = true;
        (GazeTracker.Paused, HeadTracker.Paused, CloseEyesTracker.Paused) = (true, true, true);
        if (byHeadDistanceTracker)
            return;
        HeadDistanceTracker.Paused = true;
        GameUI.SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
    }

    public void OnGameResume(bool byHeadDistanceTracker)
    {
        Paused = false;
        (GazeTracker.Paused, HeadTracker.Paused, CloseEyesTracker.Paused) = (false, false, false);
        if (byHeadDistanceTracker)
            GameUI.SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
        else
            HeadDistanceTracker.Paused = false;
    }

    private void Begin(
        Action onGameEnd,
        HeadRotationDirectionRememberTarget headTrackingMode,
        bool tracked,
        bool practice
    )
    {
        StopAllRoutines();
        (UseEyeTracking, IsPractice, HeadTrackingMode, _onGameEnd) = (tracked, practice, headTrackingMode, onGameEnd);
        SeesEyes = tracked && Platform.EyeTracker is { TracksGaze: true };
        Display(true);
        Run(RunGameInternal());
    }

    private Routine RunGameInternal()
    {
        GameUI.Timer.TogglePause(false);
        GameUI.HeadTrackingCircle?.Object.Active = SeesEyes;
        PracticeStepLine = null;
        (MainGameOver, ErrorLineShowing, Paused, _readyPressed) = (false, false, false, false);
        yield return GameUI.BringIn(IsPractice, isDemo: false);
        ShowGameLine();
        if (!IsPractice && SeesEyes)
            GameDataRT.SetGameplayStartDatetime();
        yield return Wait.For(MainGameLoop());
        if (!IsPractice)
            GameUI.LeaveOnlyTheCastle();
        var onGameEnd = _onGameEnd;
        _onGameEnd = null;
        onGameEnd?.Invoke();
    }
}
