namespace Pravu.Explanation;

/// <summary>Plays a named state, with its sounds, on the part "Image".</summary>
public class AnimationPanel : UIElement
{
    public const string IdleState = "Default_NoAnimation";

    public Image Image => field ??= Child<Image>();
    public Animator ImageAnimator => field ??= Child<Animator>("Image");
    public AudioClipPlayer AudioClipPlayer => field ??= Child<AudioClipPlayer>("Image");

    public void Align(Vector3 position) => Object.LocalPosition = position;

    public void SetAnimation(string newAnimationName)
    {
        Display(true);
        ImageAnimator.Play(newAnimationName);
    }

    /// <summary>Plays it from its start, though it plays already.</summary>
    public void RestartAnimation(string animationName)
    {
        Display(true);
        ImageAnimator.Play(animationName, restart: true);
    }

    public override void Dismiss()
    {
        ImageAnimator.Play(IdleState);
        Align(Vector3.Zero);
        AudioClipPlayer.StopAudio();
        base.Dismiss();
    }

    public void DismissEvent(PointerEvent? data) => Dismiss();
}
