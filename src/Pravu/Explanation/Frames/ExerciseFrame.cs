/*
 * Stages a card that holds one animated drawing from CloseUps and plays its named states on
 * request. Setup picks the drawing and then places the card; the Play methods go through
 * PlayAnimation, which also shows the card. The animator runs only while the card is showing, and
 * it is null after an unknown name, so each use of it allows for null.
 */
using Pravu.Play;

namespace Pravu.Explanation;

/// <summary>An animated close-up beside the trainer, for a movement that is hard to see on her.</summary>
public sealed class ExerciseFrame : StagedElement
{
    private string _controllerName = "";

    /// <summary>Of the close-up that was chosen last; null when the name was none of <see cref="CloseUps"/>.</summary>
    public Animator? ExerciseFrameAnimator { get; private set; }

    public float GetCurrentAnimationLength => ExerciseFrameAnimator?.CurrentState is null ? 0 : CloseUps.PhaseSeconds;

    public void Setup(string controllerName, Vector2 dimensions, Vector2 position, bool flipHorizontal)
    {
        // The drawing comes first, because Stage calls UpdateSize, which scales the current
        // drawing to the new dimensions.
        UpdateController(controllerName);
        Stage(dimensions, position, flipHorizontal);
    }

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        // Showing is used, not the argument, because the base class ignores the call until the
        // frame is set up.
        ExerciseFrameAnimator?.Enabled = Showing;
    }

    public override void Dismiss()
    {
        base.Dismiss();
        ExerciseFrameAnimator?.Enabled = false;
    }

    public override void UpdateSize(Vector2 dimensions)
    {
        base.UpdateSize(dimensions);
        // The drawing fits the shorter side less 20: a 420 by 500 card gives (420 - 20) / 400, a
        // scale of 1.
        ExerciseFrameAnimator?.Object.LocalScale = new((Math.Min(dimensions.X, dimensions.Y) - 20) / CloseUps.Side);
    }

    public void UpdateController(string newAnimationController)
    {
        // Exercises set the frame up again in mid-movement.
        if (newAnimationController == _controllerName)
            return;
        // Stored before the lookup, so an unknown name is not looked up again on each repeated
        // call.
        _controllerName = newAnimationController;
        Frame.DestroyChildren();
        ExerciseFrameAnimator = CloseUps.Describe(newAnimationController)?.Instantiate<Animator>(Frame);
        ExerciseFrameAnimator?.Play(CloseUps.Relax);
        UpdateSize(Frame.Size);
    }

    public void PlayAnimation(string animationName)
    {
        // A request made while the rest menu is showing is dropped, not kept for later.
        if (RestMenu_V4.IsShowing)
            return;
        Display(true);
        ExerciseFrameAnimator?.Play(animationName);
    }

    public void PlayRelax() => PlayAnimation(CloseUps.Relax);

    public void PlayRelaxToFlex() => PlayAnimation(CloseUps.RelaxToFlex);

    public void PlayFlexing() => PlayAnimation(CloseUps.Flexing);

    public void PlayFlexToRelax() => PlayAnimation(CloseUps.FlexToRelax);

    [Template(nameof(ExerciseFrame))]
    private static Node Build() => new Node("", Kit.Card("Frame").PassesPointer()).Pops("Frame").With<ExerciseFrame>();
}
