/*
 * Plays a two-minute walk script on an empty screen and checks how its clock, its lines and its
 * rest menu act together. Go starts the clock, the clock brings on the later lines, and Rest,
 * Resume and End act on the walk while it runs. CountingTest counts the calls that the walk makes
 * to it, so that a test can tell a lap, a rest and the end of tracking apart.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TimedWalkTests
{
    /// <summary>
    /// The clock runs for 120 s from Go: "Keep walking." holds for the first 60 s, "One minute to
    /// go." for the next 60, and the last line comes when the time is up.
    /// </summary>
    private const string Walk = """
        <L go_timer="smwt_tracking" plus_one="" alignment="TOP_THIRD">Press Go, then walk.<TimerSeconds>120</TimerSeconds></L>
        <L hold_on_line="" alignment="TOP_THIRD">Keep walking.</L>
        <L hold_on_line="" alignment="TOP_THIRD">One minute to go.</L>
        <L hold_on_line="" alignment="TOP_THIRD">Stop where you are.</L>
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one begins on its own empty
    /// screen.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    private static TestRestMenu RestMenu => Test_RoutineUI.Instance.RestMenu;

    [Fact]
    public void A_walk_goes_on_with_each_minute_and_stops_when_the_clock_runs_out()
    {
        var walk = _patient.Play<CountingTest>(Walk);

        _patient.Press("StartStopButton").Sees("Keep walking.").DoesNotSee("StartStopButton");
        Assert.Equal(1, walk.Goes);
        _patient.Wait(1.5f).Sees("test_rest_menu_button_label_rest").Press("PlusOneButton").Press("PlusOneButton");
        Assert.Equal(2, walk.PlusOnes);

        _patient.Wait(60).Sees("One minute to go.");
        _patient.Sees("Stop where you are.", within: 65).DoesNotSee("test_rest_menu_button_label_rest");
        // The rest menu's end stamps the walk's end, rested or not.
        Assert.Equal((1, 0, 1), (walk.TrackingEnds, walk.RestStarts, walk.RestEnds));
    }

    [Fact]
    public void Before_Go_the_walks_clock_shows_its_whole_time_even_after_a_clock_that_counted_up()
    {
        // Leaves the shared clock counting up from 30 s, so that "02:00" can only come from the
        // walk's script setting it anew before Go.
        Test_RoutineUI.Instance.ClockDisplay.SetStart(30, countUp: true);
        _patient.Play<CountingTest>(Walk);
        _patient.Sees("StartStopButton").Sees("02:00");
    }

    [Fact]
    public void Rest_keeps_the_clock_going_and_Resume_counts_no_lap()
    {
        var walk = _patient.Play<CountingTest>(Walk);
        _patient.Press("StartStopButton").Wait(1.5f);

        _patient.Press("test_rest_menu_button_label_rest").Sees("test_rest_menu_text");
        Assert.True(RestMenu.InRestMode);
        Assert.True(Test_RoutineUI.IsResting);
        _patient.Screenshot("walk_resting").Wait(20).Press("test_rest_menu_button_label_resume");
        // Resume ends the rest with one start and one end, and adds nothing to PlusOnes.
        Assert.Equal((0, 1, 1), (walk.PlusOnes, walk.RestStarts, walk.RestEnds));
        Assert.False(RestMenu.InRestMode);

        // The clock ran on while she rested: the first minute is up.
        _patient.Sees("One minute to go.", within: 40).Press("test_rest_menu_button_label_rest");
        // She is still resting when the time runs out: that closes the rest menu without her and
        // counts the second rest end, after the one from Resume. EndedTest stays false, as she did
        // not press End.
        _patient.Sees("Stop where you are.", within: 65);
        Assert.False(RestMenu.InRestMode);
        Assert.False(TestRestMenu.EndedTest);
        Assert.Equal((2, 2, 1), (walk.RestStarts, walk.RestEnds, walk.TrackingEnds));
    }

    [Fact]
    public void End_stops_the_walk_early_and_its_clock_never_runs_out()
    {
        var walk = _patient.Play<CountingTest>(Walk);
        _patient.Press("StartStopButton").Wait(1.5f);

        _patient
            .Press("test_rest_menu_button_label_rest")
            .Wait(1)
            .Press("test_rest_menu_button_label_end")
            .Sees("One minute to go.");
        // End moves the script on to its next line, although its minute is not up, and sets
        // EndedTest.
        Assert.True(TestRestMenu.EndedTest);
        Assert.False(RestMenu.InRestMode);
        _patient.DoesNotSee("test_rest_menu_button_label_resume").DoesNotSee("PlusOneButton");
        // 130 s is longer than the whole walk, so a clock still running would have brought on the
        // last line and counted a tracking end.
        _patient.Wait(130).DoesNotSee("Stop where you are.");
        Assert.Equal(0, walk.TrackingEnds);
    }

    [Fact]
    public void A_double_tap_on_Rest_rests_and_does_not_end_the_walk()
    {
        var walk = _patient.Play<CountingTest>(Walk);
        _patient.Press("StartStopButton").Wait(1.5f);

        // The spot is taken before the first tap, because the rest menu then changes its buttons
        // and the second tap must land where Rest was. With no rest end and EndedTest false, that
        // tap pressed neither Resume nor End.
        var rest = RestMenu.RestButton.Object.WorldRect.Center;
        _patient.TapAt(rest).Step().TapAt(rest).Settle();
        Assert.True(RestMenu.InRestMode);
        Assert.False(TestRestMenu.EndedTest);
        Assert.Equal((1, 0), (walk.RestStarts, walk.RestEnds));
        _patient.Sees("test_rest_menu_button_label_resume").DoesNotSee("One minute to go.");
    }
}
