/*
 * Checks when the head distance tracker tells its listener that the head has entered or left the
 * allowed band. Each test starts the tracker through Start, moves a scripted head, lets time pass
 * and compares the list of notices with the state the tracker holds. A notice is true for a head
 * in the band and false otherwise; leaving waits out a grace period, while coming back is told at
 * once.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HeadDistanceTrackerTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly ScriptedEyeTracker _head = ScriptedEyeTracker.Install();
    /// <summary>
    /// Gathers the notices in order. xUnit makes a new instance for each test, so the list starts
    /// empty.
    /// </summary>
    private readonly List<bool> _told = [];
    private readonly VorHeadDistanceTracker _tracker = new SceneObject("Distance").Add<VorHeadDistanceTracker>();

    [Fact]
    public void A_check_passes_only_on_a_measured_head_in_the_band()
    {
        _head.IsConnected = false;
        Start();
        _patient.Wait(2);

        // Without a reading the initial state stands and is told as false once the grace is over,
        // and only once.
        Assert.Equal([false], _told);
        Assert.Equal(HEAD_DISTANCE_STATE.TOO_CLOSE, _tracker.HeadDistanceState);

        _head.IsConnected = true;
        _patient.Step(2);
        Assert.Equal([false, true], _told);
        Assert.Equal(30, _tracker.HeadDistanceInches, 0.01f);
    }

    [Theory]
    [InlineData(25, HEAD_DISTANCE_STATE.IN_RANGE)]
    [InlineData(35, HEAD_DISTANCE_STATE.IN_RANGE)]
    [InlineData(24.9f, HEAD_DISTANCE_STATE.TOO_CLOSE)]
    [InlineData(35.1f, HEAD_DISTANCE_STATE.TOO_FAR)]
    public void Both_ends_of_the_band_are_in_it(float inches, HEAD_DISTANCE_STATE state)
    {
        _head.HeadDistanceInches = inches;
        Start();
        // Just longer than the default grace of one second, so that a false notice has had time to
        // come.
        _patient.Wait(1.1f);

        Assert.Equal(state, _tracker.HeadDistanceState);
        Assert.Equal(state == HEAD_DISTANCE_STATE.IN_RANGE, _told[^1]);
    }

    [Fact]
    public void A_moment_out_of_the_band_is_never_told_and_a_longer_one_is_told_after_the_grace()
    {
        Start(grace: 0.3f, initial: HEAD_DISTANCE_STATE.IN_RANGE);
        _patient.Step(2);
        _head.HeadDistanceInches = 20;
        _patient.Wait(0.2f);
        _head.HeadDistanceInches = 30;
        _patient.Wait(1);
        // Coming back is told again, at once; leaving never was.
        Assert.Equal([true, true], _told);

        _told.Clear();
        _head.HeadDistanceInches = 20;
        // Five hundredths short of the 0.3 seconds of grace; the 0.1 that follows goes past it.
        _patient.Wait(0.25f);
        Assert.Empty(_told);
        _patient.Wait(0.1f);
        Assert.Equal([false], _told);
        Assert.Equal(HEAD_DISTANCE_STATE.TOO_CLOSE, _tracker.HeadDistanceState);

        // From too close to too far is a change too: told again after a further grace.
        _head.HeadDistanceInches = 40;
        _patient.Wait(0.5f);
        Assert.Equal([false, false], _told);
        Assert.Equal(HEAD_DISTANCE_STATE.TOO_FAR, _tracker.HeadDistanceState);
    }

    [Fact]
    public void A_head_out_of_view_is_off_screen()
    {
        Start(grace: 0.5f, initial: HEAD_DISTANCE_STATE.IN_RANGE);
        _patient.Step(2);
        _head.HeadInView = false;
        // The grace of 0.5 seconds is over, yet nothing is told: a lost head takes longer to
        // report than a wrong distance, here between 0.6 and 0.9 seconds.
        _patient.Wait(0.6f);
        Assert.Equal([true], _told);

        _patient.Wait(0.3f);
        Assert.Equal([true, false], _told);
        Assert.Equal(HEAD_DISTANCE_STATE.OFF_SCREEN, _tracker.HeadDistanceState);
    }

    [Fact]
    public void Resuming_tells_the_state_at_once_and_a_paused_tracker_reads_nothing()
    {
        Start(grace: 0.3f, initial: HEAD_DISTANCE_STATE.IN_RANGE);
        _patient.Step(2);
        _tracker.Paused = true;
        _head.HeadDistanceInches = 20;
        _patient.Wait(1);
        // The head moved to 20 inches during the pause, but the last reading before it still
        // stands.
        Assert.Equal(30, _tracker.HeadDistanceInches, 0.01f);

        _tracker.Paused = false;
        _patient.Step();
        // The false notice comes within one step of resuming, without the 0.3 seconds of grace.
        Assert.Equal([true, false], _told);
    }

    [Fact]
    public void Stopping_cancels_a_pending_notice_and_keeps_the_last_values()
    {
        Start(grace: 0.3f, initial: HEAD_DISTANCE_STATE.IN_RANGE);
        _patient.Step(2);
        _head.HeadDistanceInches = 20;
        // One step is enough to change the state but not to end the grace, so a notice is pending
        // when tracking stops.
        _patient.Step();
        _tracker.StopTracking();
        _patient.Wait(1);

        Assert.Equal([true], _told);
        Assert.False(_tracker.IsTracking);
        Assert.Equal(HEAD_DISTANCE_STATE.TOO_CLOSE, _tracker.HeadDistanceState);
    }

    /// <summary>
    /// Sets the band of 25 to 35 inches for all tests. The defaults begin out of the band, so a
    /// true notice there needs a real reading.
    /// </summary>
    private void Start(float grace = 1, HEAD_DISTANCE_STATE initial = HEAD_DISTANCE_STATE.TOO_CLOSE) =>
        _tracker.StartTracking(_told.Add, grace, 25, 35, trackHeadOffScreen: true, initial);
}
