/*
 * Runs the clock display through timed countdowns and checks its label, its ring and hand, and how
 * often it reports its end. Start hands the clock a countdown whose end action adds one to _ends,
 * and _patient.Wait lets the time pass. Each test gets its own instance of the class, so _ends
 * begins at zero, and a test may start more than one countdown on the same clock.
 */
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ClockTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly HUDClockDisplay_V4 _clock = Hud.Get<HUDClockDisplay_V4>("ClockDisplay");
    private int _ends;

    private string Label => _clock.Child<RichText>("LabelMinutes").Text;

    /// <summary>
    /// Each row runs 65 seconds. Counting up goes from 00:00 to 01:05 and counting down the other
    /// way; SMWT_COOLDOWN drops the leading zero of the minutes, and it and TEST fill the ring
    /// counter-clockwise.
    /// </summary>
    [Theory]
    [InlineData(UIContext.EXERCISE, true, "00:00", "00:20", "01:05", true)]
    [InlineData(UIContext.EXERCISE, false, "01:05", "00:45", "00:00", true)]
    [InlineData(UIContext.TEST, false, "01:05", "00:45", "00:00", false)]
    [InlineData(UIContext.TUG_TEST, true, "00:00", "00:20", "01:05", true)]
    [InlineData(UIContext.SMWT_COOLDOWN, false, "1:05", "0:45", "0:00", false)]
    public void It_counts_to_its_end_with_the_hand_on_the_tip_of_the_ring(
        UIContext context,
        bool countUp,
        string atStart,
        string midway,
        string atEnd,
        bool clockwise
    )
    {
        Start(65, countUp, context);
        Assert.Equal(atStart, Label);

        _patient.Wait(20.3f).Settle().Screenshot($"clock-{context}-{countUp}");
        var fill = _clock.Child<Image>("SecondsFront");
        var hand = _clock.Child("ClockHand_Dot").Position - _clock.Object.Position;
        Assert.Equal(clockwise ? FillMethod.Clockwise : FillMethod.CounterClockwise, fill.FillMethod);
        // Atan2 with x first measures the angle from the top of the ring, and the sign of x is
        // turned for a counter-clockwise ring. A hand a quarter of the way round gives 0.25. Atan2
        // reaches only half a turn to each side, so the hand has to be read before the ring is
        // half full.
        Assert.Equal(fill.FillAmount, MathF.Atan2(clockwise ? hand.X : -hand.X, hand.Y) / MathF.Tau, 0.001f);
        // With 44.5 seconds left the label rounds up to 45, and counting up it shows 65 - 45 = 20.
        _clock.UpdateClockTime(44.5f, 65);
        Assert.Equal(midway, Label);

        // 20.3 and 45 seconds together pass the 65, so the countdown has ended and dismissed
        // itself. The label's text can still be read while hidden.
        _patient.Wait(45).DoesNotSee("LabelMinutes");
        Assert.Equal((atEnd, 1), (Label, _ends));
        Assert.NotEqual(DateTime.MinValue, _clock.LastTimeEnded);
    }

    [Fact]
    public void Paused_time_does_not_count_but_time_behind_the_pause_menu_does()
    {
        Start(10);
        _patient.Wait(2.5f);
        _clock.PauseTimer();
        _patient.Wait(30);
        // 7.5 seconds are left, shown rounded up as 8; the 30 seconds of the pause took nothing
        // off.
        Assert.Equal("00:08", Label);

        _clock.ResumeTimer();
        _clock.PauseMenuHide();
        // The clock is hidden but not paused, so these 3 seconds count: 7.5 becomes 4.5, shown as
        // 00:05.
        _patient.Wait(3);
        Assert.False(_patient.CanSee("LabelMinutes"));
        _clock.Display(true, showMask: false);
        _patient.Sees("00:05");
    }

    [Fact]
    public void A_dismissed_countdown_never_reports_its_end()
    {
        Start(10);
        _patient.Wait(3);
        _clock.Dismiss();
        // 13 seconds in all would have passed the end of the 10, had the countdown gone on.
        _patient.Wait(10).DoesNotSee("LabelMinutes");

        Assert.Equal(("00:00", 0), (Label, _ends));
    }

    [Fact]
    public void The_interval_action_runs_at_each_whole_minute_left_for_one_countdown()
    {
        List<string> calls = [];
        _clock.SetIntervalAction(60, () => calls.Add(Label));
        Start(180);
        _patient.Wait(181);
        Start(180);
        _patient.Wait(181);

        // The action reads the label before it changes to the whole minute, hence 02:01 and 01:01.
        // It does not run at the start or at the end, and the second countdown adds no calls,
        // since the action holds for one countdown.
        Assert.Equal(["02:01", "01:01"], calls);
    }

    [Fact]
    public void A_goal_is_cheered_for_a_moment_and_hours_fit_the_face()
    {
        _clock.BringInStartClock(30, countUp: true);
        _clock.UpdateClockTime(0, 30);
        _clock.GoalWasMet(30);
        _patient.Wait(0.5f).Sees("goal_time_clock_text").Screenshot("clock-goal").DoesNotSee("GoalTimeText", within: 3);

        // A negative time left means time beyond the goal: 30 + 3695 = 3725 seconds, which is
        // 1:02:05.
        _clock.UpdateClockTime(-3695, 30);
        _patient.Sees("1:02:05").Screenshot("clock-hours");
    }

    private void Start(float seconds, bool countUp = false, UIContext context = UIContext.TEST) =>
        _clock.Run(_clock.TimedCountdown(seconds, () => _ends++, countUp, context, seconds, dismissAfter: true));
}
