/*
 * Holds the parts and the state of the game screen and resets them between games. Init has to run
 * first, because ResetUI reads the SetupInfo it stores. BringIn then resets and shows the screen,
 * RunCountdown leads into play, and SpawnTarget carries the game from target to target.
 * UseEyeTracking, set on each reset, decides whether the head circle may appear at all. Child
 * parts are looked up by name on first use and then kept, so the names must match those in the
 * template.
 */
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// The game's screen: the background, the targets, the two cats and their ball, the score, the countdown, the time
/// left, and where the head and the eyes point. It stages each change of target: a swat, a flash, and the ball's flight.
/// </summary>
public sealed partial class GazeShiftingGameplayUI : UIElement
{
    public GazeShiftingHeadTrackingCircle HeadTrackingCircle =>
        field ??= Child<GazeShiftingHeadTrackingCircle>("HeadTrackingCircle");
    public Image GazeTrackingCircle => field ??= Child<Image>("GazeTrackingCircle");
    public UIElement BG => field ??= Child<UIElement>("BG");
    /// <summary>
    /// The same node as BG, reached through its other component: BG shows or hides it, this one
    /// chooses and freezes the picture.
    /// </summary>
    public BackgroundComplexityChanger BackgroundChanger => field ??= Child<BackgroundComplexityChanger>("BG");
    public GazeShiftingTargetSpawner TargetSpawner => field ??= Child<GazeShiftingTargetSpawner>("TargetSpawner");
    public GazeShiftingBall Ball => field ??= Child<GazeShiftingBall>("Ball");
    public VorCountdown Countdown => field ??= Child<VorCountdown>("Countdown");
    public GazeShiftingScoreBox ScoreBox => field ??= Child<GazeShiftingScoreBox>("ScoreBox");
    public GazeShiftingCat CatLeft => field ??= Child<GazeShiftingCat>("CatLeft");
    public GazeShiftingCat CatRight => field ??= Child<GazeShiftingCat>("CatRight");
    public VorHeadDistanceLightbox HeadDistanceLightbox => field ??= Child<VorHeadDistanceLightbox>();
    public string ComboGraphicPrefab { get; set; } = nameof(GazeShiftingComboGraphic);
    public ButtonInfo HeadCircleButton => field ??= new(Child<Button>("HeadCircleButton"));
    public string BallLandSound { get; set; } = "gs_BallLandSound";
    public GazeShiftingTimer GazeShiftingTimer => field ??= Child<GazeShiftingTimer>("Timer");
    public string CatMeow { get; set; } = "gs_MeowSound";
    public GazeShiftingTarget? CurrentHeadTarget { get; private set; }
    public GazeShiftingTarget? NextHeadTarget { get; private set; }
    public Vector3 PrevTargetPos { get; private set; }
    public GazeShiftingCat? SwattingCat { get; private set; }
    public GazeShiftingCat? IdleCat { get; private set; }
    /// <summary>
    /// Null until Init has run; ResetUI relies on it being set.
    /// </summary>
    public GazeShiftingSetupInfo? SetupInfo { get; private set; }
    public bool UseEyeTracking { get; private set; }
    public GSBallImageInfo? BallImageInfo { get; private set; }

    public VorBG? SelectedBGInfo { get; private set; }

    public Vector2 ScreenSizePixels { get; private set; }

    /// <summary>
    /// Zero when there is no current target, which a caller cannot tell from a target that stands
    /// at the origin.
    /// </summary>
    public Vector3 CurrentTargetPos => CurrentHeadTarget?.Object.LocalPosition ?? Vector3.Zero;
    public VorHeadDistanceLightbox DistanceLightbox => HeadDistanceLightbox;
    public GazeShiftingBall_ImageSelector BattedObjectImageSelector => Ball.ImageSelector;

    /// <summary>The head circle's button stays hidden; the eyes' circle starts unseen.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        HeadCircleButton.Init("gs_head_circle_temp_button_label", () => { });
        ToggleGazeTrackingCircle(false);
    }

    /// <summary>Chooses the ball and the background, once for the exercise.</summary>
    public void Init(GazeShiftingSetupInfo setupInfo, Vector2 screenSizePixels)
    {
        BallImageInfo = Ball.SetRandomImage();
        SelectedBGInfo = BackgroundChanger.UpdateBackground(setupInfo.BackgroundComplexity, isVOR: false);
        (SetupInfo, ScreenSizePixels) = (setupInfo, screenSizePixels);
    }

    /// <summary>
    /// Resets before displaying, so nothing left from the last game is seen, then gives the screen
    /// half a second before the caller's routine goes on.
    /// </summary>
    public Routine BringIn(IReadOnlyList<string> cats, bool tracked)
    {
        UseEyeTracking = tracked;
        ResetUI(cats, tracked);
        Display(true);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// Brings the screen back to the state before a first target. The ball image and the background
    /// chosen in Init are kept, so they stay the same through repeated games.
    /// </summary>
    public void ResetUI(IReadOnlyList<string> cats, bool tracked)
    {
        UseEyeTracking = tracked;
        ClearOldTargets();
        RefreshCats(cats);
        Ball.ResetToStartPos();
        HeadDistanceLightbox.SetState(HEAD_DISTANCE_STATE.IN_RANGE);
        TargetSpawner.InitSpawnPattern(SetupInfo!.MoveDirection);
        ScoreBox.ClearScore();
        BG.Display(true);
        ToggleHeadTrackingCircle(false);
        HeadCircleButton.IsVisible = false;
    }

    public void ClearOldTargets()
    {
        // Both references are also set to null, not just killed: SpawnTarget takes a null current
        // target as the sign of a first target, which has no swat, and a null next target as the
        // sign to spawn two.
        CurrentHeadTarget?.Kill();
        NextHeadTarget?.Kill();
        (CurrentHeadTarget, NextHeadTarget, PrevTargetPos) = (null, null, Vector3.Zero);
    }

    public void RefreshCats(IReadOnlyList<string> cats)
    {
        // The first id dresses the left cat and the second the right one, so the list needs at
        // least two entries; any further ones are ignored.
        CatLeft.SetSprites(cats[0]);
        // Starting roles only, until RepositionCats compares the first two targets. Both cats wait
        // on deck, as neither has a target yet.
        CatRight.SetSprites(cats[1]);
        (SwattingCat, IdleCat) = (CatLeft, CatRight);
        CatLeft.MoveOnDeck();
        CatRight.MoveOnDeck();
    }

    public void ToggleGazeTrackingCircle(bool show) => GazeTrackingCircle.Alpha = show ? 1 : 0;

    public void ToggleHeadTrackingCircle(bool show)
    {
        // A request to show the circle counts only with eye tracking on. With show true and
        // UseEyeTracking false, the circle stays locked and hidden, so callers need not check for
        // a tracker themselves.
        var effective = show && UseEyeTracking;
        HeadTrackingCircle.LockCircle = !effective;
        HeadTrackingCircle.ToggleCircle(effective);
        HeadCircleButton.SetLabelText(effective ? "Hide Head Circle" : "Show Head Circle");
    }

    public void HideTrackingUI()
    {
        ToggleGazeTrackingCircle(false);
        ToggleHeadTrackingCircle(false);
        GazeShiftingHeadTrackingCircle.ToggleFader(HeadTrackingCircle.HeadArrowFader, false);
    }

    public Routine RunCountdown()
    {
        // The circle comes on only when the countdown has finished, and without a tracker this
        // last step leaves it hidden.
        yield return Wait.For(Countdown.RunCountdown());
        ToggleHeadTrackingCircle(true);
    }

    public void UpdateScore(int newScore) => ScoreBox.UpdateScore(newScore);

    /// <summary>While she rests, the ball and the cats hold where they are, and so does the background.</summary>
    public void FreezeMotion(bool frozen)
    {
        // The tweens are paused, not stopped, so with frozen false they go on from where they were
        // held. Both cats are covered, whichever of them is swatting.
        Ball.MoveTween.ValueTween.Paused = frozen;
        foreach (var cat in new[] { CatLeft, CatRight })
            (cat.MoveTween.ValueTween.Paused, cat.SwatTween.ValueTween.Paused) = (frozen, frozen);
        BackgroundChanger.Freeze(frozen);
    }

    public void SetBallColor(bool gazeOnTarget) => Ball.SetBallColor(gazeOnTarget);

    public void SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE state) => HeadDistanceLightbox.SetState(state);
}
