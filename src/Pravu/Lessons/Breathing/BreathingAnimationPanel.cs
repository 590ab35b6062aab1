using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Lessons;

/// <summary>The face that breathes along with the lesson: in through the nose for two seconds, out through pursed lips for four.</summary>
public static class BreathingAnimationPanel
{
    public const string TemplateName = "PursedLipBreathingAnimationPanel";
    public const string BreathingAnimation = "PursedLipBreathing_animation";

    [Template(TemplateName)]
    private static Node Build() =>
        new Node(
            "",
            BreathingFace
                .Build("Image", AnimationPanel.IdleState, BreathingAnimation)
                .Size(460, 460)
                .With<AudioClipPlayer>()
        ).Element<AnimationPanel>();

    [Template("EndLessonButton")]
    private static Node BuildEndLesson() =>
        ScriptButton.Placed(Kit.MainButton("", "CheckBold").Reads("plb_end_lesson_button"), 1);
}
