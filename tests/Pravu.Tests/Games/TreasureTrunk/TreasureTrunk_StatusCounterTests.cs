/*
 * Checks the status counter, which shows a clock, a goal text and a progress path according to the
 * game mode. The constructor puts a fresh counter on an empty screen for each test, and the tests
 * drive it through ConfigureToGameMode, StartCountdown, the pause switch and SetItemProgress. Time
 * passes through the patient's Wait, and a timeout shows up as a rise of _timeouts.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunk_StatusCounterTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the screen exists by the time the
    /// counter is shown on it.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly TreasureTrunk_StatusCounter _counter;
    /// <summary>
    /// Raised by the countdown's callback. xUnit makes a new instance for each test, so it starts
    /// at 0.
    /// </summary>
    private int _timeouts;

    public TreasureTrunk_StatusCounterTests() =>
        _counter = _patient.Show<TreasureTrunk_StatusCounter>(TreasureTrunk_StatusCounter.Build("Timer"));

    /// <summary>
    /// Minutes are not carried over into hours: 86400 seconds are 1440 minutes. 75 seconds are 1
    /// minute and 15.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(75, "1:15")]
    [InlineData(600, "10:00")]
    [InlineData(86400, "1440:00")]
    public void The_clock_shows_whole_minutes_and_two_digit_seconds(int seconds, string shown) =>
        Assert.Equal(shown, TreasureTrunk_StatusCounter.ClockText(seconds));

    [Fact]
    public void The_clock_counts_up_holds_in_a_pause_and_calls_the_end_when_the_time_is_up()
    {
        _counter.ConfigureToGameMode(TreasureTrunk_GameMode.Timed, 20);
        _counter.StartCountdown(0, 60, () => _timeouts++);
        // The extra 0.2 keeps the reading clear of the change of second. Half of the 60 seconds
        // has gone, so the path is about half full.
        _patient.Wait(30.2f);
        Assert.Equal("0:30", _counter.CountText.Text);
        Assert.InRange(_counter.PathSlider.FillAmount, 0.49f, 0.52f);
        _counter.ToggleTimerPause(true);
        // Longer than the 30 seconds left, so a clock that ran on in the pause would have timed
        // out.
        _patient.Wait(40);
        Assert.Equal("0:30", _counter.CountText.Text);
        _counter.ToggleTimerPause(false);
        // 30.2 and 31 seconds of running time make 61.2, just past the 60.
        _patient.Wait(31);
        Assert.Equal(1, _timeouts);
        Assert.False(_counter.Showing);
    }

    [Fact]
    public void A_countdown_cancelled_while_paused_ends_without_its_timeout()
    {
        _counter.StartCountdown(0, 10, () => _timeouts++);
        _patient.Wait(2);
        _counter.ToggleTimerPause(true);
        _counter.CancelTimer();
        _counter.ResetProgress();
        // Waits past the full 10 seconds, so a timer that survived the cancelling would have
        // called its timeout by now.
        _patient.Wait(12);
        Assert.Equal((0, "0:00"), (_timeouts, _counter.CountText.Text));
    }

    [Theory]
    [InlineData(TreasureTrunk_GameMode.Timed, true, false, true)]
    [InlineData(TreasureTrunk_GameMode.Endless, true, false, false)]
    [InlineData(TreasureTrunk_GameMode.Item_Limit, false, true, true)]
    [InlineData(TreasureTrunk_GameMode.Timed_with_Item_Limit, true, true, true)]
    public void Each_way_of_ending_shows_its_own_parts(TreasureTrunk_GameMode mode, bool clock, bool goal, bool path)
    {
        _counter.ConfigureToGameMode(mode, 3);
        // Parts are hidden by a scale of zero, so the scale is what tells whether one shows. The
        // goal text below is checked in every mode, even where it is hidden.
        Assert.Equal(
            (clock, goal, path),
            (
                _counter.CountText.Object.LocalScale.X > 0,
                _counter.TargetText.Object.LocalScale.X > 0,
                _counter.Child("Path").LocalScale.X > 0
            )
        );
        // In capitals, in her language.
        Assert.Equal(
            Texts.Get("tt_game_goal").Replace("{ITEM_LIMIT}", "3").ToUpperInvariant(),
            _counter.TargetText.Text
        );
        // A limit of one has a text of its own, without a number to fill in.
        _counter.ConfigureToGameMode(mode, 1);
        Assert.Equal(Texts.Get("tt_game_goal_one").ToUpperInvariant(), _counter.TargetText.Text);
    }

    [Fact]
    public void In_the_item_limit_mode_the_path_shows_the_items_found()
    {
        _counter.ConfigureToGameMode(TreasureTrunk_GameMode.Item_Limit, 3);
        Assert.Equal(0, _counter.PathSlider.FillAmount);
        _counter.SetItemProgress(1, 3);
        // One item of three fills a third of the path, with no countdown started.
        Assert.Equal(1 / 3f, _counter.PathSlider.FillAmount, 0.001f);
        _counter.SetItemProgress(3, 3);
        Assert.Equal(1, _counter.PathSlider.FillAmount);
    }
}
