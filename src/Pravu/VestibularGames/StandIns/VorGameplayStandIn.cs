/*
 * Runs one game as a single routine: set up the screen, wait out the narration, count down, play
 * frame by frame, then score, save and report the end. Growth comes from one flag, which the head
 * tracker sets when there is one and the grow button or spacebar sets otherwise. The frame loop
 * turns that flag into grown seconds and a share of the time played. A null record marks a run
 * that counts for nothing: it gets no countdown, log, score or saving. Resting stops the game's
 * clock without ending the routine.
 */
using Pravu.Exercise;
using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// The gaze-stabilisation game as it stands for now: the patient keeps her eyes on the target and turns her head, and
/// the plant grows while the head turns fast enough, or, without a tracker, while she holds the grow button.
/// </summary>
public abstract partial class VorGameplayStandIn : UIElement
{
    // One sweep of the moving target, there and back.
    private const float TargetSwingSeconds = 2;

    private RoutineHandle? _run;
    private bool _growing;

    // The grow button may be held down before the game starts: that hold counts from the start.
    private bool _playing;
    private bool _skipped;
    private float _grown;
    private Action? _onEnd;
    private VorGameData? _record;

    /// <summary>While she rests the busy backgrounds are put away too, so that nothing on the screen moves.</summary>
    public bool Paused
    {
        get;
        set
        {
            // The background freezes at once here, while the metronome and head tracker follow
            // when the frame loop next copies the resting state to them.
            field = value;
            StandInScreen.FreezeBackground(Object, value);
        }
    }

    /// <summary>Told when the wait for the narration is over.</summary>
    public Action? CountdownStarting { get; set; }
    /// <summary>
    /// True from the start of the routine, so the narration, the countdown and the closing pause
    /// count as playing too.
    /// </summary>
    public bool IsPlaying => _run is { IsDone: false };

    /// <summary>Seconds of growth over the seconds played.</summary>
    public float GrownShare { get; private set; }

    protected VorProtoMetronome Metronome => GetOrAdd<VorProtoMetronome>();
    protected VorProtoHeadTracker HeadTracker => GetOrAdd<VorProtoHeadTracker>();
    protected VorHeadDistanceTracker DistanceTracker => GetOrAdd<VorHeadDistanceTracker>();
    private VorHeadDistanceLightbox DistanceBox => field ??= Child<VorHeadDistanceLightbox>();
    private bool _outOfRange;
    protected SceneObject Target => field ??= Child("Target");
    private GazeShiftingTimer Timer => field ??= Child<GazeShiftingTimer>("Timer");
    private VorCountdown Countdown => field ??= Child<VorCountdown>("Countdown");
    private ButtonPanel GrowButton => field ??= Child<ButtonPanel>("GrowButton");
    private SceneObject Plant => field ??= Child("Plant");
    private RichText PlantLabel => field ??= Child<RichText>("PlantLabel");
    private RichText Caption => field ??= Child<RichText>("Caption");

    /// <summary>
    /// Drops the end callback as well as raising the flag, so a skipped run finishes without
    /// calling back.
    /// </summary>
    public void Skip()
    {
        _skipped = true;
        _onEnd = null;
    }

    protected void Start(VorGameSetupInfo setup, VorGameData? record, float length, bool tracked, Action onEnd)
    {
        // Kept for StopControls, which is given no record but may still have to register a last
        // release.
        _record = record;
        // An earlier run must stop before the shared fields are reset, or two routines would move
        // the same target and add to the same growth.
        _run?.Stop();
        (_skipped, _growing, _playing, _grown, GrownShare, Paused, _onEnd) = (false, false, false, 0, 0, false, onEnd);
        _run = Run(Play(setup, record, length, tracked));
    }

    private Routine Play(VorGameSetupInfo setup, VorGameData? record, float length, bool tracked)
    {
        var background = StandInScreen.ShowBackground(Child("BackgroundHost"), setup.BackgroundComplexity);
        record?.SetupSelectedBG = background;
        // Clear before the grow button is listened to: a press during the narration already writes
        // an event.
        if (record is not null)
            VestibularLocalDataSaver.ClearData();
        Prepare(setup, length, tracked);
        if (!tracked)
            ListenToGrowButton(record);
        Display(true);
        StandInScreen.ClearText();

        // The game begins when she has heard how to play, or has chosen to start at once.
        yield return Wait.Seconds(0.5f);
        yield return Wait.While(() => SoundManager.Instance.SpeechIsPlaying && !_skipped);
        CountdownStarting?.Invoke();
        if (record is not null)
        {
            Target.Active = false;
            yield return Wait.For(Countdown.RunCountdown());
            Target.Active = true;
        }
        if (_skipped)
            yield break;

        // Stamped after the narration and countdown, so that neither counts as play.
        record?.SetGameplayStartDatetime();
        StartControls(setup, tracked, record);
        LogEvent(record, "vor_main_gameplay_start", "");
        var elapsed = 0f;
        while (elapsed < length && !_skipped)
        {
            yield return Wait.Frame;
            // Set on every frame and before the resting check, so that both are paused during a
            // rest and released on the first frame after it.
            Metronome.Paused = HeadTracker.Paused = IsResting;
            if (IsResting)
                continue;
            // Only frames that are not resting add time, so a rest lengthens the session instead
            // of using it up. A frame of 0.4 s adds 0.1 s.
            elapsed += StandInScreen.FrameTime;
            Grow(record, tracked);
            MoveTarget(setup, elapsed);
            Timer.SetTimer(elapsed, length);
            // 12 s of growth in 40 s played gives 0.3. The floor of 0.01 keeps a first frame of no
            // length from dividing by zero.
            GrownShare = _grown / Math.Max(elapsed, 0.01f);
        }

        record?.SetGameplayEndDatetime();
        // Must come before saving, since it can register and log the release of a button still
        // held at the end.
        StopControls();
        if (record is not null)
        {
            record.PointsScored = (int)Math.Round(GrownShare * 100);
            LogEvent(record, "vor_main_gameplay_end", "");
            VestibularLocalDataSaver.SaveData(record.Prefix);
        }
        yield return Wait.Seconds(_skipped ? 0 : 1.5f);
        Display(false);
        // The field is emptied before the call, so a callback that starts another run does not
        // have its new end callback wiped.
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke();
    }

    private bool IsResting => Paused || _outOfRange || Explanation.ExplanationBase.PausedForMenu;

    private void Prepare(VorGameSetupInfo setup, float length, bool tracked)
    {
        Target.LocalScale = new(StandInScreen.TargetScale(setup.TargetSize));
        Target.AnchoredPosition = Vector2.Zero;
        Caption.Text = Texts.Get(CaptionKey(setup, tracked));
        Timer.SetTimer(0, length);
        Timer.TogglePause(false);
        GrowButton.Object.Active = !tracked;
        // Off by default; ListenToGrowButton turns it on again for untracked runs, so it has to be
        // called after this.
        GrowButton.EnableButton(false);
        ShowGrowth();
    }

    /// <summary>
    /// Up and down without a tracker gives "vor_game_caption_up_down_button"; texts must exist for
    /// all four combinations.
    /// </summary>
    private static string CaptionKey(VorGameSetupInfo setup, bool tracked) =>
        (
            setup.MovementDirection == Records.HEAD_AXIS.UpDown
                ? "vor_game_caption_up_down"
                : "vor_game_caption_left_right"
        ) + (tracked ? "" : "_button");

    private void StartControls(VorGameSetupInfo setup, bool tracked, VorGameData? record)
    {
        if (setup.MetronomeEnabled)
            Metronome.StartMetronome(setup.MetronomeBeatTime);
        if (tracked)
        {
            HeadTracker.StartTracking(setup.HeadTrackerConfig, onTarget => _growing = onTarget, _ => { }, true);
            DistanceTracker.StartTracking(
                inRange => OnDistanceChanged(inRange, record),
                setup.HeadExitTargetRangeGracePeriod,
                DVA_Constants.Instance.AllowedHeadDistanceRangeMin,
                DVA_Constants.Instance.AllowedHeadDistanceRangeMax,
                false,
                HEAD_DISTANCE_STATE.IN_RANGE
            );
            // Leaves _playing false, so growth that comes from the head is never registered as a
            // button event.
            return;
        }
        _playing = true;
        // A press made before play was not registered, so it is registered now and its later
        // release has a partner.
        if (_growing)
            record?.RegisterGrowButtonEvent(true);
    }

    private void ListenToGrowButton(VorGameData? record)
    {
        GrowButton.EnableButton(true);
        GrowButton.SetPressDelegates(true, _ => SetGrowing(true, record));
        GrowButton.SetReleaseDelegates(false, _ => SetGrowing(false, record));
        SpacebarControl.Instance.EnableForPressAndRelease(
            () => SetGrowing(true, record),
            () => SetGrowing(false, record)
        );
    }

    private void StopControls()
    {
        Metronome.StopMetronome();
        HeadTracker.StopTracking();
        DistanceTracker.StopTracking();
        if (_outOfRange)
            DistanceBox.SetState(HEAD_DISTANCE_STATE.IN_RANGE);
        _outOfRange = false;
        GrowButton.EnableButton(false);
        GrowButton.ClearPreviousDelegates();
        SpacebarControl.Instance.NullifyActions();
        // Runs while _playing is still true, so a held button gets its closing release in the
        // record.
        SetGrowing(false, _playing ? _record : null);
        _playing = false;
    }

    private void SetGrowing(bool growing, VorGameData? record)
    {
        // Button and spacebar both end up here; a repeated state is dropped, so events are
        // registered only on a change.
        if (growing == _growing)
            return;
        _growing = growing;
        if (_playing)
            record?.RegisterGrowButtonEvent(growing);
        LogEvent(record, "vor_plant_is_growing", growing ? "True" : "False");
    }

    // Too near or too far, the game waits, and says which, until she is back.
    private void OnDistanceChanged(bool inRange, VorGameData? record)
    {
        var state = DistanceTracker.HeadDistanceState;
        // Leaves when the report matches the state already held, so one departure gives one event.
        if (inRange == !_outOfRange)
            return;
        _outOfRange = !inRange;
        record?.RegisterOutOfRangeEvent(!inRange, state);
        DistanceBox.SetState(inRange ? HEAD_DISTANCE_STATE.IN_RANGE : state);
    }

    private static void LogEvent(VorGameData? record, string name, string value)
    {
        if (record is not null)
            VestibularLocalDataSaver.Write(name, value);
    }

    private void Grow(VorGameData? record, bool tracked)
    {
        if (_growing)
            _grown += StandInScreen.FrameTime;
        if (_growing)
            LogEvent(
                record,
                "vor_plant_size",
                (0.5f + GrownShare).ToString("f2", System.Globalization.CultureInfo.InvariantCulture)
            );
        // One sample for each frame played; resting frames never reach this.
        if (tracked)
            record?.TrackerData.Add(
                new(
                    StandInScreen.FrameTime,
                    HeadTracker.WithinTargetRange,
                    GazeOnTarget(),
                    HeadTracker.CurrentHeadMovementDirection
                )
            );
        ShowGrowth();
    }

    private bool GazeOnTarget()
    {
        if (Platform.EyeTracker is not { IsConnected: true } tracker)
            return false;
        // A tracker that follows the head alone cannot tell where she looks: she is asked to keep her eyes on it.
        if (!tracker.TracksGaze)
            return true;
        var gaze = tracker.LatestGazePoint;
        // A gaze point that is too old counts as off the target.
        if (!gaze.IsNewerThan(tracker.Now, GazePoint.ClosedAfterSeconds))
            return false;
        // Half the drawn size times the scale: at scale 0.5 the radius is 45 canvas pixels.
        var radius = StandInScreen.TargetDrawnSize / 2 * Target.LocalScale.X;
        return Vector2.Distance(Target.GetCanvasPos(gaze.Viewport), Target.AnchoredPosition) < radius;
    }

    // The second exercise moves the target the other way from the head, as far as it is prescribed to.
    private void MoveTarget(VorGameSetupInfo setup, float elapsed)
    {
        if (setup.TargetMovementNormalized <= 0)
            return;
        // Starts in the middle: at full movement it reaches 420 after 0.5 s, 0 after 1 s and -420
        // after 1.5 s. Vertical swings reach 252.
        var swing = MathF.Sin(elapsed * MathF.Tau / TargetSwingSeconds) * 420 * setup.TargetMovementNormalized;
        Target.AnchoredPosition =
            setup.MovementDirection == Records.HEAD_AXIS.UpDown ? new(0, swing * 0.6f) : new(swing, 0);
    }

    private void ShowGrowth()
    {
        // Scale runs from 0.5 with no growth to 1.1 at full growth.
        Plant.LocalScale = new(0.5f + 0.6f * GrownShare);
        PlantLabel.Text = string.Format(Texts.Get("vor_game_plant_growth"), (int)Math.Round(GrownShare * 100));
    }
}
