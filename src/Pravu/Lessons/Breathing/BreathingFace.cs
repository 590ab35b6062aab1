namespace Pravu.Lessons;

/// <summary>
/// The face that breathes along with her: in through the nose for two seconds, out through pursed lips for four. The
/// pursed-lip lesson shows it, and so does the rest menu's reminder.
/// </summary>
public static class BreathingFace
{
    /// <summary>The state that shows the face breathing out, and holds: while a line tells her how to breathe out.</summary>
    public const string HoldingOut = "PursedLipBreathing_out";

    /// <param name="still">The state that shows the face breathing in, and holds.</param>
    /// <param name="breathing">The state that loops, six seconds a breath.</param>
    public static Node Build(string name, string still, string breathing) =>
        Kit.Panel(
                name,
                Theme.PrimaryWash,
                Breath("In", "pursed_lips_in", "breathing_reminder_in"),
                Breath("Out", "pursed_lips_out", "breathing_reminder_out").With<CanvasGroup>(group => group.Alpha = 0)
            )
            .With<Animator>(animator =>
            {
                animator.State(
                    still,
                    0,
                    Track.Alpha("In", 1),
                    Track.Alpha("Out", 0),
                    Track.Alpha("InCue", 1),
                    Track.Alpha("OutCue", 1),
                    Track.Zoom("InAir", 1)
                );
                animator.State(
                    HoldingOut,
                    0,
                    Track.Alpha("In", 0),
                    Track.Alpha("Out", 1),
                    Track.Alpha("InCue", 1),
                    Track.Alpha("OutCue", 1),
                    Track.Zoom("OutAir", 1)
                );
                animator
                    .State(
                        breathing,
                        6,
                        Track.Alpha("In", 1, 1, 0, 0, 1).At(0, 0.32f, 0.35f, 0.97f, 1),
                        Track.Alpha("Out", 0, 0, 1, 1, 0).At(0, 0.3f, 0.33f, 0.98f, 1),
                        Track.Zoom("InAir", 0.6f, 1, 0.6f).At(0, 0.33f, 1),
                        Track.Zoom("OutAir", 1, 1, 0.6f).At(0, 0.33f, 1),
                        // The faces melt into each other; their words change without lying over each other, and
                        // a face never stands without its word.
                        Track.Alpha("InCue", 1, 1, 0, 0, 1).At(0, 0.3f, 0.32f, 0.985f, 1),
                        Track.Alpha("OutCue", 0, 0, 1, 1, 0).At(0, 0.32f, 0.35f, 0.97f, 0.985f)
                    )
                    .Looping();
            });

    private static Node Breath(string name, string picture, string cue) =>
        new Node(
            name,
            Kit.Picture("Face", picture).Size(420, 330).Pin(Anchor.Top, 0, 10),
            Kit.Icon(name + "Air", "Lungs", size: 76).Pin(Anchor.BottomLeft, 30, 12),
            Kit.Heading(name + "Cue").Reads(cue).Shrinks().Size(300, 70).Pin(Anchor.BottomRight, 16, 14)
        )
            .Fill()
            .With<CanvasGroup>();
}
