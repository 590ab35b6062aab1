namespace Pravu.ClinicalTests;

/// <summary>
/// A ring of seconds that counts down, with a dot that travels round it clockwise as the ring empties behind it.
/// </summary>
public sealed class mCTSIB_TrackingCounter : RadialCounter
{
    public float Dot_RotationStart { get; set; }
    public float Dot_RotationEnd { get; set; } = 360;
    public SceneObject? ClockHand_Dot_Rotator => Find("ClockHand_Dot_Rotator", includeInactive: true);

    public override void SetCounterTextInstant(int count)
    {
        UpdateCounterText(count);
        ProgressCircle.FillMethod = FillMethod.CounterClockwise;
        SetCounterFill(count);
        if (ClockHand_Dot_Rotator is { } rotator)
            rotator.LocalEulerAngles = rotator.LocalEulerAngles with { Z = DotAngle(ProgressCircle.FillAmount) };
    }

    public float DotAngle(float fill) => DotAngle(fill, Dot_RotationStart, Dot_RotationEnd);

    /// <summary>Clockwise, as a clock's hand: a turn to the right is a negative angle.</summary>
    public static float DotAngle(float fill, float start, float end) => -((end - start) * (1 - fill) + start);

    /// <summary>Shows the limit, then takes a second off each second, and hides itself at the end.</summary>
    public override Routine CountdownSequence(int delayTime, int countdownLimit, Action? timeoutAction)
    {
        SetCounterTextInstant(countdownLimit);
        yield return Wait.Seconds(delayTime);
        if (!TimerCancelled)
            Display(true);
        Object.LocalScale = Vector3.One;

        for (var count = countdownLimit; count >= 1 && !TimerCancelled; )
        {
            yield return Wait.For(PausableWait(1));
            SetCounterTextInstant(--count);
        }
        Display(false);
        if (!TimerCancelled)
            timeoutAction?.Invoke();
        yield return Wait.Seconds(1);
    }
}
