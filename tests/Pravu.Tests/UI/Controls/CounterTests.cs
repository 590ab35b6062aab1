/*
 * Steps simulated time past the delays, limits and pauses of the counters and reads their text,
 * circle and visibility. The radial counter is tested counting up with a timeout and counting down
 * as a hold that can be waited for; the slot machine counter is tested easing to a total. The
 * waits stop just before or after a whole second, so changing one can move a check to the other
 * side of a tick.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class CounterTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private int _timeouts;

    [Fact]
    public void A_count_up_appears_after_its_delay_and_times_out_at_the_limit()
    {
        var counter = ShowCounter();
        // With a delay of 2 and a limit of 3 the timeout falls at 5 seconds. The checks come at
        // 1.9 (hidden), 4.9 (2.9 counted, so "2") and 5.1 (full, timed out once).
        counter.StartCountdown(2, 3, () => _timeouts++);

        _patient.Wait(1.9f);
        Assert.Equal((false, "0"), (counter.Showing, counter.CountText.Text));
        _patient.Wait(3);
        Assert.Equal((true, "2", 0), (counter.Showing, counter.CountText.Text, _timeouts));
        _patient.Wait(0.2f);
        Assert.Equal(("3", 1, 1), (counter.CountText.Text, counter.ProgressCircle.FillAmount, _timeouts));
    }

    [Fact]
    public void A_pause_holds_the_count_and_a_cancel_drops_the_timeout()
    {
        var counter = ShowCounter();
        counter.StartCountdown(0, 3, () => _timeouts++);
        _patient.Wait(0.4f);
        counter.ToggleTimerPause(true);
        _patient.Wait(10);
        Assert.Equal("0", counter.CountText.Text);

        counter.ToggleTimerPause(false);
        _patient.Step();
        // Only 0.4 seconds ran before the pause, yet one frame after it the count is 1: the paused
        // time completes the second under way but adds no further ones.
        Assert.Equal("1", counter.CountText.Text);

        counter.CancelTimer();
        _patient.Wait(5);
        Assert.Equal((false, 0), (counter.Showing, _timeouts));
    }

    [Fact]
    public void A_hold_counts_down_to_zero_and_hides()
    {
        var counter = ShowCounter();
        var hold = counter.Countdown(3);

        _patient.Wait(1.5f);
        // The circle moves in whole seconds like the text: after 1.5 of 3 seconds one has been
        // taken off, which leaves 2/3 and not 1/2.
        Assert.Equal(("2", 2 / 3f, true), (counter.CountText.Text, counter.ProgressCircle.FillAmount, counter.Showing));
        _patient.Wait(1.7f);
        Assert.Equal(("0", false, true), (counter.CountText.Text, counter.Showing, hold.IsDone));
    }

    [Fact]
    public void The_digits_ease_up_to_the_total()
    {
        var row = _patient.Show(
            Kit.Row(
                    "Counters",
                    Kit.Counter<RadialCounter>("Reps", showsTarget: true).Showing(),
                    Kit.SlotCounter("Total"),
                    Kit.Counter<RadialCounter>("Hold").Showing()
                )
                .Hugs()
        );
        var (reps, hold, total) = (
            row.Child<RadialCounter>("Reps"),
            row.Child<RadialCounter>("Hold"),
            row.Child<SlotMachineCounter>()
        );
        reps.SetCountAndTarget(7, 10);
        reps.LabelTextUpdate("Reps");
        hold.LabelTextUpdate("Hold");
        hold.StartCountdown(20);

        total.CountUpTo(1280, 2);
        _patient.Wait(0.5f);
        // A steady count would be at 320 after a quarter of the time. Easing gives 3 × 0.25² − 2 ×
        // 0.25³ = 0.15625, and 1280 times that is 200.
        Assert.Equal(200, Reading("LabelTransitional"), 2f);
        _patient.Wait(2).Screenshot("counters");
        Assert.Equal(1280, Reading("LabelMain"));

        // Joins the digit labels in the order they are found and parses them as one number, so
        // leading zeros drop out.
        float Reading(string label) =>
            int.Parse(string.Concat(total.FindAll<RichText>(label).Select(text => text.Text)));
    }

    private RadialCounter ShowCounter() => _patient.Show<RadialCounter>(Kit.Counter<RadialCounter>("Counter"));
}
