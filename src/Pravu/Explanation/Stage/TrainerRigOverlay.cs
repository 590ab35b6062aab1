namespace Pravu.Explanation;

/// <summary>A highlight on the trainer's body that shows a muscle tightening and letting go.</summary>
public class TrainerRigOverlay : Component
{
    public Animator OverlayAnimator => field ??= Child<Animator>();

    public virtual void PlayAnimation(string animationName) => OverlayAnimator.Play(animationName);

    public virtual void PlayStartExercise() => PlayAnimation("Start");

    public virtual void PlayEndExercise() => PlayAnimation("End");
}
