/*
 * Builds the repetition dial and holds the drawing helpers that the counting half of the class
 * calls. ShowPhase sets the instruction, arrows and meter on a state change and when the hold runs
 * out, while ShowHold alone refreshes the countdown on the frames between. The helpers find their
 * nodes by name, so a name changed in Build or Dial must change here too.
 */
namespace Pravu.Sensors;

public sealed partial class Flex_RepProgressIndicator
{
    private const float RingSize = 166;
    private const float MeterSize = 112;
    private const string PulseState = "Pulse";

    private Image GreenArc => field ??= Child<Image>("Arch_Progress_Green");
    private Image BlueArc => field ??= Child<Image>("Arch_Progress_Blue");
    private Image HoldCountMeter => field ??= Child<Image>(nameof(HoldCountMeter));
    private RichText HoldCountText => field ??= Child<RichText>(nameof(HoldCountText));

    private void ShowPhase()
    {
        // The hold threshold counts as returning once the hold time is used up, because
        // IsCountingHold is false by then: she is told to relax before she has left the far end.
        var isReturning =
            !IsCountingHold
            && CurrentIndicatorState is FLEX_INDICATOR_STATE.IN_HOLD_THRESHOLD or FLEX_INDICATOR_STATE.REP_RELAX;
        Child<RichText>("InstructionsText").Text = Instruction(
            IsCountingHold ? "hold"
            : isReturning ? "relax"
            : "flex"
        );
        Child("OutIcon").Active = !IsCountingHold && !isReturning;
        Child("BackIcon").Active = isReturning;
        HoldCountMeter.Object.ScaleTo(IsCountingHold ? 1 : 0, 0.5f);
        ShowHold();
    }

    private void ShowHold()
    {
        // Without a hold time the meter stays empty and nothing is divided by zero. With 1.5 of 3
        // seconds held it is half full.
        HoldCountMeter.FillAmount = _maxHoldTime > 0 ? _secondsHeld / _maxHoldTime : 0;
        // Rounded up, so that three seconds read 3, 2, 1: after 0.4 seconds the remaining 2.6
        // still shows as 3.
        HoldCountText.Text = IsCountingHold ? $"{MathF.Ceiling(_maxHoldTime - _secondsHeld)}" : "";
    }

    private void Pulse(Color color, string sound)
    {
        Child<Image>("PulseImage").Color = color;
        Child<Animator>("Dial").Play(PulseState, restart: true);
        PlaySound(sound);
    }

    // It stands between the count of repetitions and the heart rate and oxygen read-outs.
    [Template(nameof(Flex_RepProgressIndicator))]
    private static Node Build() =>
        new Node(
            "",
            Kit.Card(
                    "Card",
                    Dial().Pin(Anchor.Top, 0, 14),
                    Kit.Label("InstructionsText").Centered().Shrinks().Size(260, 86).Pin(Anchor.Bottom, 0, 4)
                )
                .Size(280, 272)
                .At(-550, -97)
                .PassesPointer(),
            SimulatorTuningPanel.Build(withRange: true)
        ).Element<Flex_RepProgressIndicator>();

    /// <summary>
    /// PulseImage starts at alpha 0 and the pulse fades it from 0.6 back to 0, so it is seen only
    /// during a pulse.
    /// </summary>
    private static Node Dial() =>
        new Node(
            "Dial",
            Kit.Gauge("PulseImage", RingSize, Theme.Success).With<CanvasGroup>(group => group.Alpha = 0),
            Kit.Gauge("Mask", RingSize, Theme.Line),
            Kit.Gauge("Arch_Progress_Green", RingSize, Theme.Success, FillMethod.Clockwise),
            Kit.Gauge("Arch_Progress_Blue", RingSize, Theme.Primary, FillMethod.CounterClockwise),
            Kit.Gauge(nameof(HoldCountMeter), MeterSize, Theme.Accent, FillMethod.Clockwise),
            Kit.Title(nameof(HoldCountText)).Centered().Size(100, 80),
            Kit.Icon("OutIcon", "RotateRight", Theme.Success, 72),
            Kit.Icon("BackIcon", "RotateLeft", Theme.Primary, 72)
        )
            .Size(RingSize, RingSize)
            .With<Animator>(animator =>
                animator.State(PulseState, 0.5f, Track.Alpha("PulseImage", 0.6f, 0), Track.Zoom("PulseImage", 1, 1.2f))
            );
}
