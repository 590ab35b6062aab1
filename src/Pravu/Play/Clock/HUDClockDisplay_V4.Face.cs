/*
 * Lays the clock out for a context and draws a time on it as a label, a ring and two dots.
 * SetConfiguration comes first, because the context it stores decides the label's format and which
 * way the ring fills. UpdateClockTime then works from TimeLimit and CountUp, which must already be
 * set for the run, and passes its results through SetSecondsText and SetSecondsFill.
 */
namespace Pravu.Play;

public sealed partial class HUDClockDisplay_V4
{
    public UIContext CurrentContext { get; private set; }

    /// <summary>Moves the ring a whole second at a time.</summary>
    public bool DiscreteTimeUpdate { get; set; }

    public Image ClockBacking_Dot => field ??= Child<Image>("ClockBacking_Dot");
    private Image ClockHand_Dot => field ??= Child<Image>("ClockHand_Dot");
    private Image SecondsFront => field ??= Child<Image>("SecondsFront");
    private Image Mask => field ??= Child<Image>("Mask");
    private RichText LabelTime => field ??= Child<RichText>("LabelMinutes");
    private Animator GoalCompleteAnimator => field ??= Child<Animator>("Info");

    private bool FillsClockwise =>
        CurrentContext switch
        {
            UIContext.TEST or UIContext.TUTORIAL => CountUp,
            UIContext.VAS_TEST or UIContext.SMWT_TRACKING or UIContext.SMWT_COOLDOWN => false,
            _ => true,
        };

    public void SetConfiguration(UIContext newConfig)
    {
        // The lookup throws for a context that has no layout, before anything on the clock has
        // changed. DiscreteTimeUpdate is cleared below, so a caller that wants whole-second steps
        // sets it after this call.
        var layout = UIConfiguration_ClockDisplay.For(newConfig);
        (CurrentContext, DiscreteTimeUpdate) = (newConfig, false);
        (Object.LocalPosition, Object.LocalScale) = (new(layout.Position, 0), new(layout.Scale));
        foreach (var circle in new[] { Child("LabelMinutesCircle"), Child("CircleEdge") })
            (circle.Size, circle.LocalScale) = (new(layout.LabelCircle_Size), new(layout.LabelCircle_Scale));
        foreach (var dot in new[] { ClockBacking_Dot.Object, ClockHand_Dot.Object })
            (dot.LocalPosition, dot.LocalScale) = (new(0, layout.Dot_Height, 0), new(layout.Dot_Scale));
        LabelTime.Object.LocalScale = new(layout.Label_Scale);
        Child("ClockBacking").LocalScale = new(layout.Backing_Scale);
        ShowDots(false);
    }

    /// <summary>Whichever way the label counts, the ring fills with the time that has passed.</summary>
    public void UpdateClockTime(float rawSecondsRemaining, float totalClockAmount)
    {
        // With a limit of 10 and 7.4 left, 2.6 have passed: the label reads 8 counting down and 2
        // counting up, and in whole-second steps the ring stands at 3 or 2.
        var passed = TimeLimit - rawSecondsRemaining;
        var shown = CountUp ? MathF.Floor(passed) : MathF.Ceiling(rawSecondsRemaining);
        LabelTime.Text = SetSecondsText((int)Math.Max(shown, 0));

        var filled =
            CountUp ? Math.Max(passed, 0)
            : rawSecondsRemaining < 0 ? 0
            : passed;
        if (DiscreteTimeUpdate)
            filled = CountUp ? MathF.Floor(filled) : MathF.Ceiling(filled);
        SetSecondsFill(filled, totalClockAmount);
    }

    /// <summary>
    /// 75 seconds read "1:15" in SMWT_COOLDOWN and "01:15" elsewhere; hours appear from 3600 on.
    /// </summary>
    public string SetSecondsText(int seconds) =>
        TimeSpan
            .FromSeconds(seconds)
            .ToString(
                seconds >= 3600 ? @"h\:mm\:ss"
                : CurrentContext == UIContext.SMWT_COOLDOWN ? @"m\:ss"
                : @"mm\:ss"
            );

    public void SetSecondsFill(float seconds, float totalFillAmount)
    {
        // 15 of 60 seconds give 0.25, which clockwise turns the hand's parent to -90 degrees and
        // so carries the dot round the ring. A total of 0 gives an empty ring instead of a
        // division by 0.
        var share = totalFillAmount > 0 ? seconds / totalFillAmount : 0;
        SecondsFront.Enabled = true;
        SecondsFront.FillMethod = FillsClockwise ? FillMethod.Clockwise : FillMethod.CounterClockwise;
        SecondsFront.FillAmount = share;
        ShowDots(seconds > 0 && seconds != totalFillAmount);
        ClockHand_Dot.Object.Parent!.Angle = share * (FillsClockwise ? -360 : 360);
    }

    private void ShowDots(bool show) => ClockBacking_Dot.Enabled = ClockHand_Dot.Enabled = show;
}
