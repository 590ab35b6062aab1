using Pravu.Explanation;

namespace Pravu.Lessons;

/// <summary>A diagram that moves: it plays the state of its own name, or its stand-in when it has none.</summary>
public sealed class Lesson_AnimatedDiagram : AnimationPanel
{
    public const string PlaceholderState = "Placeholder";

    public new void SetAnimation(string newAnimationName) =>
        base.SetAnimation(ImageAnimator.HasState(newAnimationName) ? newAnimationName : PlaceholderState);

    public void Align(float x, float y, float z) => Align(new Vector3(x, y, z));
}
