/*
 * Checks the ring of locks by running it on an otherwise empty screen in the workbench's time. The
 * constructor shows one ring and hooks its colour action to a list, and each test then drives that
 * ring by a countdown or by setting its fill directly. xUnit builds a new instance for each test,
 * so the list and the timeout count start afresh.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkItemCounterTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly List<float> _veil = [];
    private readonly TreasureTrunkItemCounter _ring;
    private int _timeouts;

    public TreasureTrunkItemCounterTests()
    {
        _ring = _patient.Show<TreasureTrunkItemCounter>(TreasureTrunkItemCounter.Ring("Ring"));
        _ring.SetColorAction(_veil.Add);
        _ring.ShowLocks();
    }

    /// <summary>
    /// The callback only counts, so a test can tell a timeout that came once from one that came
    /// twice or not at all.
    /// </summary>
    private void Start(int seconds) => _ring.StartCountdown(0, seconds, () => _timeouts++);

    [Fact]
    public void Twenty_seconds_of_good_posture_open_the_locks_a_quarter_apart_and_thin_the_veil_in_steps()
    {
        Start(20);
        var opened = new List<double>();
        var flags = new Func<bool>[]
        {
            () => _ring.FirstLockUnlocked,
            () => _ring.SecondLockUnlocked,
            () => _ring.ThirdLockUnlocked,
            () => _ring.MainLockUnlocked,
        };
        var started = Time.Now;
        foreach (var flag in flags)
        {
            // The flags are awaited in opening order and timed from the same start, so 20 seconds
            // should give 5, 10, 15 and 20.
            _patient.WaitUntil(flag, 25, "a lock");
            opened.Add(Time.Now - started);
        }
        // Leaves time for the timeout, which is counted apart from the last lock's flag.
        _patient.Wait(1);

        Assert.All(
            opened.Zip([5.0, 10, 15, 20]),
            pair => Assert.InRange(pair.First, pair.Second - 0.1, pair.Second + 0.1)
        );
        Assert.Equal([1, 0.75f, 0.5f, 0.25f, 0], _veil);
        Assert.Equal(1, _timeouts);
        Assert.InRange(TreasureTrunkItemCounter.TotalTimeElapsed, 19.9f, 20.1f);
    }

    [Fact]
    public void A_pause_holds_the_count_until_the_big_lock_is_open()
    {
        Start(8);
        // Eight seconds put the locks at 2, 4, 6 and 8, so three seconds open only the first. The
        // five paused seconds would reach the end if they counted.
        _patient.Wait(3);
        _ring.ToggleTimerPause(true);
        _patient.Wait(5);
        Assert.InRange(TreasureTrunkItemCounter.TotalTimeElapsed, 2.9f, 3.1f);
        Assert.False(_ring.SecondLockUnlocked);

        _ring.ToggleTimerPause(false);
        _patient.WaitUntil(() => _ring.MainLockUnlocked, 6, "the big lock");
        // Once it is open, poor posture no longer holds the last moments.
        _ring.ToggleTimerPause(true);
        _patient.Wait(1);
        Assert.Equal(1, _timeouts);
    }

    [Fact]
    public void A_long_frame_opens_the_locks_it_passes_in_order()
    {
        _ring.CounterTarget = 20;
        // The fill is the time left: 9 of 20 means 11 seconds have gone, past the locks at 5 and
        // 10 but short of 15.
        _ring.SetFill(20 - 11);
        Assert.True(_ring.FirstLockUnlocked && _ring.SecondLockUnlocked && !_ring.ThirdLockUnlocked);
        Assert.Equal([1, 0.75f, 0.5f], _veil);
    }

    [Fact]
    public void Clearing_the_ring_stops_its_countdown_without_its_timeout()
    {
        Start(4);
        _patient.Wait(2);
        _ring.ResetProgress();
        // Two seconds were left, so a countdown still running would time out within these four.
        _patient.Wait(4);
        Assert.Equal(0, _timeouts);
        Assert.False(_ring.MainLockUnlocked);
        Assert.Equal(0, _ring.ProgressCircle.FillAmount);
    }
}
