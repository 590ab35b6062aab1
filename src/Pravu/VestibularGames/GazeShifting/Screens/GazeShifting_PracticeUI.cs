/*
 * Plays the demonstration as three separate sequences, for the cat's entry, its eyes, and its head
 * turn with the swat. Each public Play or BringIn method for a sequence starts a routine and calls
 * its end action when that has finished, so the caller decides what follows. The sequences build
 * on each other: the first shows the screen and sets the ball and target that the later two use.
 * ShowTargetForHer then reuses the same ball and target for the patient, and ResetUI puts the
 * whole scene back. Positions and the cat's animation states come from the template.
 */
namespace Pravu.VestibularGames;

/// <summary>
/// The demonstration before the practice, one step for each line of the script: a cat walks in beside the ball,
/// moves its eyes to the target, then turns its head and swats the ball away. She may watch it again.
/// </summary>
public sealed partial class GazeShifting_PracticeUI : Component
{
    public const string Screen1 = "GazeShifting_Animation_Screen1";
    public const string Screen2 = "GazeShifting_Animation_Screen2";
    public const string Screen3 = "GazeShifting_Animation_Screen3";
    public const string Restart = "Restart";

    private const float HeadCircleGlideSeconds = 2;

    public UIElement ShowAgainButton_Backing => field ??= Child<UIElement>(nameof(ShowAgainButton_Backing));
    public ButtonPanel ShowAgainButton => field ??= Child<ButtonPanel>(nameof(ShowAgainButton));
    public GazeShiftingBall TargetBall => field ??= Child<GazeShiftingBall>(nameof(TargetBall));
    public SceneObject BallStartingPoint => field ??= Child(nameof(BallStartingPoint));
    public GazeShiftingTarget CurrentBallTarget => field ??= Child<GazeShiftingTarget>(nameof(CurrentBallTarget));
    public GazeShiftingTarget FinalBallTarget => field ??= Child<GazeShiftingTarget>(nameof(FinalBallTarget));
    public Animator CatAnimator => field ??= Child<Animator>("DemoCat");
    /// <summary>
    /// The component on this object's own root, so hiding it takes away the whole scene and not
    /// just the cat.
    /// </summary>
    public UIElement CanvasAnimator => field ??= Get<UIElement>()!;
    public SceneObject ComboFireTarget => field ??= Child(nameof(ComboFireTarget));

    /// <summary>The circle that shows where her head points, as the tracked game draws it.</summary>
    public GazeShiftingHeadTrackingCircle HeadCircleSample =>
        field ??= Child<GazeShiftingHeadTrackingCircle>(nameof(HeadCircleSample));
    public string SmackSound { get; set; } = "gs_SmackSound";
    public Action? ShowAgainAction { get; private set; }

    public void BringInCat(Action? sequenceEndAction) => Run(Then(BringInCatSequence(), sequenceEndAction));

    public void PlayEyeSequence(Action? sequenceEndAction) => Run(Then(EyeSequence(), sequenceEndAction));

    public void PlayHeadAndSwatSequence(Action? sequenceEndAction) =>
        Run(Then(HeadAndSwatSequence(), sequenceEndAction));

    /// <summary>
    /// Hides the cat, target, head circle and button and puts the ball back at its start, off to
    /// the left, ready for the first sequence.
    /// </summary>
    public void ResetUI()
    {
        HideCat();
        HideDemonstration();
        HideRepeatButton();
        CurrentBallTarget.Object.Active = false;
        HeadCircleSample.Object.Active = false;
        TargetBall.Object.LocalPosition = BallStartingPoint.LocalPosition;
    }

    /// <summary>
    /// The Restart state puts the cat back at StartX, beyond the screen's edge, with its awake face
    /// on and its body upright.
    /// </summary>
    public void HideCat() => CatAnimator.SetTrigger(Restart);

    /// <summary>
    /// Between the demonstration and her practice: a target with the ball on it, for her to look at. With a tracker,
    /// the circle of her head glides onto it, as her turn of the head will bring it.
    /// </summary>
    public void ShowTargetForHer(bool tracked)
    {
        HideCat();
        // The ball may still be flying from the swat. Unless its tween is stopped first, it would
        // carry the ball off the target again.
        TargetBall.MoveTween.StopTween();
        TargetBall.Object.LocalPosition = CurrentBallTarget.Object.LocalPosition;
        ShowTarget(CurrentBallTarget, GazeShiftingTarget.ColorActive);
        // Without a tracker the sample circle stays hidden and no glide is started.
        HeadCircleSample.Object.Active = tracked;
        if (tracked)
            Run(GlideHeadCircleOntoTarget());
    }

    /// <summary>Her practice, or the script going elsewhere, takes the demonstration away.</summary>
    public void HideDemonstration() => CanvasAnimator.Display(false);

    public void BringInRepeatButton(Action showAgainAction, bool bringInAsEnabled)
    {
        ShowAgainAction = showAgainAction;
        ShowAgainButton_Backing.Display(true);
        // Clears what an earlier showing attached before the action is set again, so that a press
        // leads to ButtonAction once.
        ShowAgainButton.RemoveAllPressActions();
        ShowAgainButton.SetPressActions(ButtonAction);
        ShowAgainButton.EnableButton(bringInAsEnabled);
        ShowAgainButton.Display(true);
    }

    public void EnableRepeatButton(bool enable) => ShowAgainButton.EnableButton(enable);

    public void HideRepeatButton()
    {
        ShowAgainButton_Backing.Display(false);
        ShowAgainButton.Display(false);
    }

    public void ButtonAction()
    {
        // Hidden before the action runs: if the action brings the button in again, hiding it
        // afterwards would undo that.
        HideRepeatButton();
        ShowAgainAction?.Invoke();
    }

    private Routine BringInCatSequence()
    {
        CanvasAnimator.Display(true);
        CurrentBallTarget.Object.Active = false;
        TargetBall.SetRandomImage();
        TargetBall.ResetToStartPos();
        TargetBall.Object.LocalPosition = BallStartingPoint.LocalPosition;
        yield return Wait.Frame;
        TargetBall.MoveTo(CurrentBallTarget, perfectHit: false);
        yield return Wait.Frame;
        CatAnimator.Play(Screen1);
        // The waits here add up to 1.5 seconds, just over the 1.4 given to Screen1, so the end
        // action comes after the cat has walked in. The target appears while it is still walking.
        yield return Wait.Seconds(0.5f);
        ShowTarget(CurrentBallTarget, GazeShiftingTarget.ColorActive);
        yield return Wait.Seconds(1);
    }

    private Routine EyeSequence()
    {
        CatAnimator.Play(Screen2);
        // The eyes move within the 0.6 seconds of Screen2; the target takes its gaze colour only
        // after the full two seconds, and the end action follows at once.
        yield return Wait.Seconds(2);
        ShowTarget(CurrentBallTarget, GazeShiftingTarget.ColorGazeOnTarget);
    }

    private Routine HeadAndSwatSequence()
    {
        CatAnimator.Play(Screen3);
        yield return Wait.Seconds(2);
        CurrentBallTarget.Object.Active = false;
        CurrentBallTarget.SetTargetImageColor(Color.White, 1);
        SoundManager.Instance.PlaySoundEffect(SmackSound, this);
        // The marker stands 290 to the left of the ball's target and 50 below it, so the offset
        // (290, 50) brings the flash back onto the target: -185 + 290 = 105 and -160 + 50 = -110.
        // It is then moved under this object without changing its place. If nothing is spawned,
        // the swat goes on without a flash.
        var flash = SpawnableObject.SpawnAndParent<GazeShiftingComboFire>(ComboFireTarget);
        flash?.Init(new(290, 50, 0), 1, faceLeft: true);
        flash?.Object.SetParent(Object, keepWorldPlacement: true);
        TargetBall.MoveTo(FinalBallTarget, perfectHit: false);
        yield return Wait.Seconds(1);
    }

    private Routine GlideHeadCircleOntoTarget()
    {
        var circle = HeadCircleSample;
        var to = CurrentBallTarget.Object.AnchoredPosition;
        // The glide starts one circle's diameter to the right of the target and 60 above it, so at
        // first the circle is clearly off the ball.
        var from = to + new Vector2(GazeShiftingHeadTrackingCircle.Diameter, 60);
        var time = 0f;
        while (time < HeadCircleGlideSeconds)
        {
            // Eased by the share of time gone: after 1 of the 2 seconds the share is 0.5, and the
            // circle is halfway. While paused, time stands still and the same place is drawn
            // again.
            var at = Vector2.Lerp(from, to, Ease.InOutSine.At(time / HeadCircleGlideSeconds));
            circle.SetPosition(at, at, outOfRange: false);
            yield return Wait.Frame;

            // Nothing moves while she rests.
            if (!Vestibular.Vestibular_RoutineUI.IsPaused)
                time += Time.Delta;
        }
        // The loop ends once time reaches the limit, so its last drawn step falls short of the
        // target; this puts the circle exactly on it.
        circle.SetPosition(to, to, outOfRange: false);
    }

    private static void ShowTarget(GazeShiftingTarget target, Color color)
    {
        target.Object.Active = true;
        target.SetTargetImageColor(color, 1);
    }

    private static Routine Then(Routine sequence, Action? end)
    {
        // The end action runs only after the whole sequence, and null means that nothing follows.
        yield return Wait.For(sequence);
        end?.Invoke();
    }
}
