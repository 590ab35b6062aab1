/*
 * Builds the clock's node tree: the face with its ring, hand and labels, an advice card below it,
 * and the simulator's tuning panel. Flex_ClockDisplay and its base find these parts by name or
 * type, so a node renamed here must be renamed there too.
 */
namespace Pravu.Sensors;

public sealed partial class Flex_ClockDisplay
{
    private const float RingSize = 260;
    /// <summary>
    /// GoalWasMet plays the animator state of this name, which Face defines.
    /// </summary>
    private const string GoalState = "GoalCompleteClock";

    /// <summary>
    /// The advice card starts inactive, until ShowResting turns it on. The tuning panel is needed
    /// even without its range, since FlexGauge calls it at Begin and on every reading.
    /// </summary>
    [Template(nameof(Flex_ClockDisplay))]
    private static Node Build() =>
        new Node(
            "",
            Face().At(-550, -380),
            Kit.Card("Advice", Kit.Label("InstructionsText").Centered().Shrinks().Fill(18))
                .Size(280, 190)
                .At(-550, -125)
                .PassesPointer()
                .Inactive(),
            SimulatorTuningPanel.Build(withRange: false)
        ).Element<Flex_ClockDisplay>();

    /// <summary>
    /// The dot sits 260 * 0.45 = 117 units from the middle of its parent, so turning ClockHand
    /// carries it round the ring. GoalText and WaitingText share one place, and ShowResting shows
    /// one at a time.
    /// </summary>
    private static Node Face() =>
        new Node(
            "Info",
            Kit.Gauge("SecondsBack", RingSize, Theme.Line),
            Kit.Gauge("SecondsFront", RingSize, Theme.Success, FillMethod.Clockwise),
            new Node(
                "ClockHand",
                new Node("ClockHand_Dot")
                    .Size(34, 34)
                    .At(0, RingSize * 0.45f)
                    .Painted(Color.White, Kit.Puck(Theme.Success))
                    .PassesPointer()
            ),
            Kit.Icon("GoalMet", "CheckCircle", Theme.Success).At(0, 62),
            Kit.Title("LabelMinutes").Centered().Shrinks().Size(190, 76).At(0, 4),
            Kit.Caption("GoalText").Centered().Shrinks().Size(170, 36).At(0, -46),
            Kit.Caption("WaitingText")
                .Reads("flex_clock_resting")
                .Colored(Theme.Warning)
                .Centered()
                .Shrinks()
                .Size(170, 36)
                .At(0, -46)
        )
            .Size(RingSize + 20, RingSize + 20)
            .Painted(Theme.Paper, Sprite.Circle.Shadowed(22))
            .PassesPointer()
            .With<Animator>(animator => animator.State(GoalState, 0.5f, Track.Zoom("GoalMet", 0, 1.6f, 1)));
}
