/*
 * Stages a card with one sprite and plays a short zoom when it is shown. One string serves as both
 * sprite name and animation state name: Setup stores it and sets the sprite, and Display later
 * looks up the state. UpdateImage alone changes the sprite and leaves the stored name as it was.
 */
namespace Pravu.Explanation;

/// <summary>A framed picture of where the posture sensor goes.</summary>
public sealed class ImageFrame : StagedElement
{
    private static readonly string[] s_pictures = ["flex_sensor_position_thigh", "flex_sensor_position_shin"];

    public string AnimationName { get; private set; } = "";
    public UIImageHelper ImageHelper => field ??= Child<UIImageHelper>();
    public Animator FrameAnimator => field ??= Frame.Child<Animator>();

    public void Setup(string animationName, Vector2 dimensions, Vector2 position, bool flipHorizontal)
    {
        UpdateImage(AnimationName = animationName);
        Stage(dimensions, position, flipHorizontal);
    }

    public void UpdateImage(string newImage) => ImageHelper.SetSprite(newImage);

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        // A name without a state is shown without the zoom. The restart makes the zoom run again
        // even if the card was already showing.
        if (IsSetup && show && FrameAnimator.HasState(AnimationName))
            FrameAnimator.Play(AnimationName, restart: true);
    }

    [Template(nameof(ImageFrame))]
    private static Node Build() =>
        new Node(
            "",
            Kit.Card(
                    "Frame",
                    Kit.Picture("Picture")
                        .Fill(10)
                        .With<UIImageHelper>(helper => Array.ForEach(s_pictures, helper.AddSprite))
                )
                .PassesPointer()
                .With<Animator>(animator =>
                {
                    // Each state is named after its picture, which is what lets Display find it.
                    foreach (var picture in s_pictures)
                        animator.State(picture, 0.8f, Track.Zoom("", 0.9f, 1.04f, 1));
                })
        ).Element<ImageFrame>();
}
