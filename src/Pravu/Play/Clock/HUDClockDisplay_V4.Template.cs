/*
 * Builds the node tree of the clock, from the backing disc up to the label and the goal display
 * that covers them. The order of the children matters, since each disc hides part of those before
 * it. The node names matter as well, because the rest of the class fetches its images, label and
 * animator by them. The build ends by applying the EXERCISE layout, so a new clock has a valid
 * context before any countdown.
 */
namespace Pravu.Play;

public sealed partial class HUDClockDisplay_V4
{
    /// <summary>
    /// The Dot_Height values of the layouts are offsets from the centre of a ring of this size, so
    /// the two must change together.
    /// </summary>
    private const float RingSize = 432;
    private const float DotSize = 60;

    private static readonly Color s_greyRing = Color.FromBytes(220, 220, 220);
    private static readonly Color s_greenRing = Color.FromBytes(163, 200, 83);

    // The ring is what the label's circle leaves of two discs; the dots round off the ends of the green one.
    [Template("ClockDisplay")]
    private static Node Build() =>
        new Node(
            "ClockDisplay",
            Disc("ClockBacking", RingSize + 36, Theme.Paper, Sprite.Circle.Shadowed(22)),
            Disc("SecondsBack", RingSize, s_greyRing),
            Disc("SecondsFront", RingSize, s_greenRing)
                .With<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0)),
            Disc("ClockBacking_Dot", DotSize, s_greenRing),
            new Node(
                "ClockHand_Dot_Rotator",
                Disc(
                    "ClockHand_Dot",
                    DotSize,
                    Color.White,
                    Sprite.Circle.Filled(Theme.Success).Bordered(9, s_greenRing)
                )
            ),
            Disc("Mask", RingSize + 4, Theme.Paper.WithAlpha(0.6f)).With<Image>(image => image.Enabled = false),
            Disc("CircleEdge", 0, Theme.Paper, Sprite.Circle.Shadowed(6)),
            Disc("LabelMinutesCircle", 0, Theme.Paper),
            Kit.Text("LabelMinutes", 80, FontWeight.Bold).Centered().Shrinks().Size(280, 130).Preset<RichText>(OneLine),
            GoalDisplay()
        )
            .Size(RingSize, RingSize)
            .Pops()
            .With<HUDClockDisplay_V4>(clock => clock.SetConfiguration(UIContext.EXERCISE));

    // Covers the face for a moment, then gives way to the time again.
    private static Node GoalDisplay() =>
        new Node(
            "Info",
            Disc("Goal", RingSize + 2, Theme.Success)
                .Add(
                    Kit.Icon("Tick", "CheckBold", Theme.Paper, 110).At(0, 115),
                    Kit.Text("GoalTimeText", 48, FontWeight.SemiBold)
                        .Colored(Theme.Paper)
                        .Centered()
                        .Size(380, 70)
                        .At(0, 20),
                    Kit.Text("TimeText", 76, FontWeight.Bold).Colored(Theme.Paper).Centered().Size(320, 110).At(0, -75)
                )
                .With<CanvasGroup>(group => group.Alpha = 0)
        ).With<Animator>(animator =>
        {
            // Idle has no tracks. BringInStartClock plays it so that a goal display still running
            // does not cover the new time.
            animator.State(IdleState);
            // The alpha track ends at 0, as the group starts, so the face is uncovered again when
            // the state has run.
            animator.State(
                GoalState,
                2.5f,
                Track.Alpha("Goal", 0, 1, 1, 0).At(0, 0.08f, 0.85f, 1),
                Track.Zoom("Goal", 0.6f, 1).At(0, 0.16f).Eased(Ease.OutBack)
            );
        });

    /// <summary>
    /// A time must not break over two lines when the label is narrow for it.
    /// </summary>
    private static void OneLine(RichText text) => text.Wrap = false;

    /// <summary>
    /// Without a shape the disc is a plain circle.
    /// </summary>
    private static Node Disc(string name, float size, Color color, Sprite? shape = null) =>
        new Node(name).Size(size, size).Painted(color, shape ?? Sprite.Circle).PassesPointer();
}
