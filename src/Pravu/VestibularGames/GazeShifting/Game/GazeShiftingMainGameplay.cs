/*
 * Holds the state of the game and the ways in and out of a run. Init comes first; RunGame or
 * RunPractice then sets the input mode, the recording flag and the _isGameOver test, and Start
 * puts a new RunGameInternal routine in place of one still going. The stop methods don't halt that
 * routine: they change what _isGameOver reads, so the loop ends and cleans up by itself. Start
 * does halt the old routine, which then doesn't reach EndGame.
 */
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// The gaze-shifting game: a target comes, she moves her eyes to it and then her head, and a cat swats the ball on to
/// it. Quick, steady shifts in a row build a combo that makes later targets worth more. A practice ends after six
/// targets; the game itself runs for its prescribed time and is recorded.
/// </summary>
public sealed partial class GazeShiftingMainGameplay : UIElement
{
    public const float MAX_IDLE_TIME = 20;
    public const float MIN_ERROR_LINE_COOLDOWN_TIME = 3;

    private const int PracticeTargets = 6;
    private static readonly string[] s_practiceCats = ["Cat_1", "Cat_2"];

    /// <summary>
    /// Looked up on first use and then kept, as are the other children below.
    /// </summary>
    public RememberedTarget_HeadTracker HeadTracker => field ??= Child<RememberedTarget_HeadTracker>("HeadTracker");
    public VorProtoGazeTracker GazeTracker => field ??= Child<VorProtoGazeTracker>("GazeTracker");
    public VorHeadDistanceTracker HeadDistanceTracker => field ??= Child<VorHeadDistanceTracker>("HeadDistanceTracker");
    public GazeShiftingGameplayUI GameUI => field ??= Child<GazeShiftingGameplayUI>(nameof(GazeShiftingGameplayUI));
    public string RoomTone { get; set; } = "gs_RoomTone";
    public bool HeadOnTarget { get; private set; }
    public bool GazeOnTarget { get; private set; }
    public int Score { get; private set; }
    public int TargetsBatted { get; private set; }
    public bool Paused { get; private set; }
    public float TimeElapsed { get; private set; }
    public float PauseTimeElapsed { get; private set; }
    public float IdleTimeElapsed { get; private set; }
    public bool ShowingIdleTimeError { get; private set; }
    public int ComboMultiplier { get; private set; }
    public ExplanationBase? ParentExplanation { get; private set; }
    public ExplanationLine? HeadFirstErrorLine { get; private set; }
    public ExplanationLine? IdleErrorLine { get; private set; }
    public GazeShiftingSetupInfo? SetupInfo { get; private set; }
    public bool UseEyeTracking { get; private set; }
    public bool PracticeGameOver { get; private set; }
    public bool EnableMainExplanationTextErrors { get; private set; }
    public bool Skipped { get; private set; }
    public Action<bool>? ToggleNextButtonPulsing { get; private set; }
    public Action SetDefaultPauseResumeEvents { get; private set; } = () => { };
    public GazeShiftingData? GameDataGS { get; private set; }
    public bool TrackData { get; private set; }
    /// <summary>
    /// Far enough back that no cooldown runs before the first line: the difference from now is far
    /// over 3 seconds.
    /// </summary>
    public double LastErrorMessageVisibleTime { get; private set; } = double.MinValue;

    /// <summary>Whether a run is going: a second one would have to wait for it.</summary>
    public bool IsRunning => _run is { IsDone: false };

    public GazeShiftingBall_ImageSelector BattedObjectImageSelector => GameUI.BattedObjectImageSelector;
    public UIElement ConclusionCutout => field ??= Child<UIElement>("ConclusionCutout");

    private RoutineHandle? _run;
    /// <summary>
    /// True until a run sets its own test, so a loop started without one would end at once.
    /// </summary>
    private Func<bool> _isGameOver = () => true;

    public void Init(GazeShiftingSetupInfo setupInfo, GazeShiftingData gameDataGS, Action setDefaultPauseResumeEvents)
    {
        (SetupInfo, GameDataGS, SetDefaultPauseResumeEvents) = (setupInfo, gameDataGS, setDefaultPauseResumeEvents);
        // GameUI is set up first, as the ball and background registered next are read from it.
        GameUI.Init(setupInfo, AdaptiveHUDCamera.Instance.CanvasSize);
        gameDataGS.RegisterBallAndBG(GameUI.BallImageInfo!, GameUI.SelectedBGInfo?.Object.Name ?? "");
    }

    public void RunGame(
        ExplanationBase parentExplanation,
        Action onGameEnd,
        IReadOnlyList<string> selectedCats,
        bool tracked
    )
    {
        (UseEyeTracking, TrackData) = (tracked, true);
        // Needs UseEyeTracking already set, as it picks the idle line by it.
        InitGameParams(parentExplanation);
        EnableMainExplanationTextErrors = true;
        GameDataGS!.SetupSensorEnabled = tracked;
        GameUI.GazeShiftingTimer.SetTimer(0, SetupInfo!.GameLength);
        GameUI.GazeShiftingTimer.ToggleTimer(true);
        // Reads TimeElapsed on each call, so StopMainGameplay can end the run by moving the time;
        // paused frames don't add to it.
        _isGameOver = () => TimeElapsed > SetupInfo.GameLength;
        Start(RunGameInternal(onGameEnd, hideInstructionsOnStart: true, selectedCats, practice: false));
    }

    public void RunPractice(
        ExplanationBase parentExplanation,
        Action onGameEnd,
        bool tracked,
        Action<bool> toggleNextButtonPulsing
    )
    {
        (UseEyeTracking, TrackData) = (tracked, false);
        InitGameParams(parentExplanation);
        (PracticeGameOver, EnableMainExplanationTextErrors) = (false, false);
        ToggleNextButtonPulsing = toggleNextButtonPulsing;
        GameUI.GazeShiftingTimer.ToggleTimer(false);
        // Ends on the sixth hit, or once StopPracticeGameplay or Skip sets the flag; time doesn't
        // count here.
        _isGameOver = () => PracticeGameOver || TargetsBatted >= PracticeTargets;
        Start(RunGameInternal(onGameEnd, hideInstructionsOnStart: false, s_practiceCats, practice: true));
    }

    public void StopPracticeGameplay() => PracticeGameOver = true;

    public void StopMainGameplay()
    {
        // Puts the time one second past the limit, as the test is strictly greater: a length of 60
        // gives 61. The loop sees it at its next check, even while paused.
        if (SetupInfo is not null)
            TimeElapsed = SetupInfo.GameLength + 1;
        if (TrackData)
            GameDataGS?.SetGameplayEndDatetime();
    }

    /// <summary>Ends either run at its next step, without its end action.</summary>
    public void Skip()
    {
        (Skipped, PracticeGameOver) = (true, true);
        // The moved time ends a game and PracticeGameOver ends a practice, so the caller need not
        // know which is running.
        StopMainGameplay();
    }

    public void PlayRoomTone() => SoundManager.Instance.PlayMusic(RoomTone, loop: true);

    private void InitGameParams(ExplanationBase parentExplanation)
    {
        ParentExplanation = parentExplanation;
        HeadFirstErrorLine = parentExplanation.GetLineByAttributeTag("head_first");
        IdleErrorLine = parentExplanation.GetLineByAttributeTag(
            UseEyeTracking ? "tr_gp_instructions" : "man_gp_instructions"
        );
    }

    // One run at a time: a run still going (a practice left by Back, say) ends here without its end action.
    private void Start(Routine run)
    {
        // The old run must stop before the new one starts, since both would write the same score,
        // time and target flags.
        _run?.Stop();
        _run = Run(run);
    }
}
