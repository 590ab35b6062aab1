namespace Pravu.Lessons;

/// <summary>
/// The clock of a question: hidden for a while, then it counts whole seconds down on a dial whose dot travels round,
/// and at zero it gives the time-out answer.
/// </summary>
public sealed class ConversationResponseCounter : RadialCounter
{
    private const float PauseCheck = 0.1f;

    protected override bool HoldsUnderDialogs => true;

    public SceneObject ClockHand_Dot_Rotator => field ??= Find("ClockHand_Dot_Rotator")!;
    public Image ClockHand_Dot => field ??= Child<Image>("ClockHand_Dot");

    public override void SetCounterTextInstant(int count)
    {
        UpdateCounterText(count);
        SetCounterFillWithDots(count);
    }

    /// <summary>
    /// The hand goes round clockwise as a clock's, from the top; the ring is the time left, from the hand on round to
    /// the top, and drains behind it.
    /// </summary>
    public void SetCounterFillWithDots(int count)
    {
        var share = CounterTarget > 0 ? (float)count / CounterTarget : 0;
        (ProgressCircle.FillMethod, ProgressCircle.FillAmount) = (FillMethod.CounterClockwise, share);
        ClockHand_Dot_Rotator.Angle = -360 * (1 - share);
    }

    public override Routine CountdownSequence(int delayTime, int countdownLimit, Action? timeoutAction)
    {
        var timeLeft = countdownLimit;
        SetCounterTextInstant(timeLeft);

        // A pause holds the hidden wait too, so that time spent on a tip, in a dialog or at rest is never taken from her.
        for (var waited = 0f; waited < delayTime; waited += PauseCheck)
        {
            yield return Wait.Seconds(PauseCheck);
            yield return Wait.While(() => IsHeld);
        }
        if (!TimerCancelled)
            Display(true);
        Object.LocalScale = Vector3.One;

        while (timeLeft >= 1 && !TimerCancelled)
        {
            yield return Wait.Seconds(1);
            yield return Wait.While(() => IsHeld);
            SetCounterTextInstant(--timeLeft);
        }
        Display(false);
        if (!TimerCancelled)
            timeoutAction?.Invoke();
        yield return Wait.Seconds(1);
        if (Conversation.CurrentConversation is not null)
            Conversation.NullifyResponseBubble();
        yield return Wait.Frame;
    }

    /// <summary>
    /// The dial of a question: the kit's counter with a hand that carries a dot round its rim. The dot is white with a
    /// dark edge, to stand out on the blue ring and on its pale track alike, and three times the ring's width: a dot of the ring's own colour vanished into the ring it rides.
    /// </summary>
    public static Node Dial(string name, float size)
    {
        var dot = DotSize(size);
        return Kit.Counter<ConversationResponseCounter>(name, size)
            .Add(
                new Node(
                    "ClockHand_Dot_Rotator",
                    new Node("ClockHand_Dot")
                        .Size(dot, dot)
                        .Place(self =>
                        {
                            (self.AnchorMin, self.AnchorMax) = (Anchor.Top, Anchor.Top);
                            // Centred on the middle of the ring, not on the disc's edge.
                            self.AnchoredPosition = new(0, -size / 28 - size / 28);
                        })
                        .Painted(Color.White, Sprite.Circle.Filled(Theme.Paper).Bordered(dot / 5, Theme.Ink))
                        .PassesPointer()
                ).Fill()
            );
    }

    /// <summary>Three ring widths, and never so small that it is lost in a small window.</summary>
    public static float DotSize(float size) => MathF.Max(size * 3 / 14, 22);
}
