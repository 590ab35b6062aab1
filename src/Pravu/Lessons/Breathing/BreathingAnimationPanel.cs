/*
 * Builds the breathing face of the pursed-lip lesson and that lesson's closing button. Two faces,
 * "In" and "Out", fill the same panel, and the animator shows one or the other by fading them. The
 * lesson fetches both templates by name through Hud, then restarts the face in a named state or
 * brings the button in.
 */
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
            Kit.Panel(
                    "Image",
                    Theme.PrimaryWash,
                    Breath("In", "pursed_lips_in", "breathing_reminder_in"),
                    Breath("Out", "pursed_lips_out", "breathing_reminder_out")
                        .With<CanvasGroup>(group => group.Alpha = 0)
                )
                .Size(460, 460)
                .With<Animator>(animator =>
                {
                    // A still pose of breathing in. OutCue stays at 1 but is not seen, since its
                    // parent "Out" is at 0.
                    animator.State(
                        AnimationPanel.IdleState,
                        0,
                        Track.Alpha("In", 1),
                        Track.Alpha("Out", 0),
                        Track.Alpha("InCue", 1),
                        Track.Alpha("OutCue", 1)
                    );
                    // Times are fractions of the six seconds: 0.33 is about 2 s, where the breath
                    // turns, leaving 4 s to breathe out. Every track ends on its starting value,
                    // so the loop has no jump.
                    animator
                        .State(
                            BreathingAnimation,
                            6,
                            Track.Alpha("In", 1, 1, 0, 0, 1).At(0, 0.32f, 0.35f, 0.97f, 1),
                            Track.Alpha("Out", 0, 0, 1, 1, 0).At(0, 0.3f, 0.33f, 0.98f, 1),
                            Track.Zoom("InAir", 0.6f, 1, 0.6f).At(0, 0.33f, 1),
                            Track.Zoom("OutAir", 1, 1, 0.6f).At(0, 0.33f, 1),
                            // The faces melt into each other; their words change without lying over each other.
                            Track.Alpha("InCue", 1, 1, 0, 0, 1).At(0, 0.3f, 0.32f, 0.97f, 1),
                            Track.Alpha("OutCue", 0, 0, 1, 1, 0).At(0, 0.32f, 0.35f, 0.95f, 0.97f)
                        )
                        .Looping();
                })
                .With<AudioClipPlayer>()
        ).Element<AnimationPanel>();

    /// <summary>
    /// The tracks find their targets by these names, so "In" must yield "InAir" and "InCue". The
    /// group lets one alpha fade picture, lungs and word together.
    /// </summary>
    private static Node Breath(string name, string picture, string cue) =>
        new Node(
            name,
            Kit.Picture("Face", picture).Size(420, 330).Pin(Anchor.Top, 0, 10),
            Kit.Icon(name + "Air", "Lungs", size: 76).Pin(Anchor.BottomLeft, 30, 12),
            Kit.Heading(name + "Cue").Reads(cue).Shrinks().Size(300, 70).Pin(Anchor.BottomRight, 16, 14)
        )
            .Fill()
            .With<CanvasGroup>();

    [Template("EndLessonButton")]
    private static Node BuildEndLesson() =>
        ScriptButton.Placed(Kit.MainButton("", "CheckBold").Reads("plb_end_lesson_button"), 1);
}
