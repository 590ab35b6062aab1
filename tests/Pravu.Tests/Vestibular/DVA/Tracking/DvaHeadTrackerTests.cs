/*
 * Runs DVA_HeadTracker frame by frame against a scripted head and records what it reports. Start
 * hands it two callbacks: one adds to _told when the flash is locked or unlocked, the other adds
 * to _frames for a frame it has handled. The tests then script the head, let simulated time pass
 * and compare the two lists. A graph mark's life time is tested here too.
 */
using Pravu.Vestibular;
using Pravu.Workbench;
using static Pravu.Records.HeadTracking;

namespace Pravu.Tests;

public class DvaHeadTrackerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so these fields start fresh; they are set in this
    /// order, the screen before the head and the tracker.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly ScriptedEyeTracker _head = ScriptedEyeTracker.Install();
    private readonly DVA_HeadTracker _tracker = new SceneObject("HeadTrackerMain").Add<DVA_HeadTracker>();
    private readonly List<bool> _told = [];
    /// <summary>
    /// Pairs the latest lock state told, false if none was, with the tracker's angle in that frame.
    /// </summary>
    private readonly List<(bool Unlocked, float JudgedAngle)> _frames = [];

    private void Start() =>
        _tracker.StartTracking(120, 0.1f, _told.Add, tracker => _frames.Add((_told is [.., true], tracker.HeadAngle)));

    [Fact]
    public void A_head_turning_fast_only_to_the_left_unlocks_the_flash_only_on_the_left()
    {
        // Only the sweep to the left, at 180, passes the minimum of 120 that Start sets.
        _head.ShakeHead(toLeft: 180, toRight: 40);
        Start();
        _patient.Wait(8);

        var unlocked = _frames.Where(frame => frame.Unlocked).ToList();
        Assert.NotEmpty(unlocked);
        Assert.All(unlocked, frame => Assert.True(frame.JudgedAngle < -20, $"judged at {frame.JudgedAngle}"));
        // Each sweep to the left opens the flash once and closes it again.
        var openings = _told.Skip(1).Count(told => told);
        // Skipping the first entry leaves out the locked state told at the start.
        Assert.InRange(openings, 3, 5);
        Assert.Equal(openings, _told.Skip(1).Count(told => !told));
    }

    [Fact]
    public void A_slow_or_still_head_never_unlocks_and_the_start_is_told_at_once()
    {
        Start();
        Assert.Equal([false], _told);
        _head.ShakeHead(100);
        _patient.Wait(4);
        // 30 degrees is far enough to the side, so only the missing speed keeps the flash locked.
        _head.HoldHeadStill(-30);
        _patient.Wait(1);

        Assert.Equal([false], _told);
        Assert.InRange(_tracker.CurrentDPS, 0, 101);
        Assert.Equal(RELATIVE_DIRECTIONS.NONE, _tracker.CurrentHeadMovementDirection);
        Assert.Equal(-30, _tracker.RotationWrapped, 0.01f);
    }

    [Fact]
    public void Without_poses_the_tracker_waits_and_a_pause_skips_frames()
    {
        _head.IsConnected = false;
        Start();
        _patient.Wait(1);
        Assert.Empty(_frames);

        _head.IsConnected = true;
        _head.ShakeHead(180);
        _patient.Wait(1);
        _tracker.Paused = true;
        var frames = _frames.Count;
        _patient.Wait(1);
        Assert.Equal(frames, _frames.Count);

        // Counted before the pause ends, so the one new entry comes from resuming.
        var told = _told.Count;
        _tracker.Paused = false;
        _patient.Step();
        Assert.Equal(frames + 1, _frames.Count);
        Assert.Equal(told + 1, _told.Count);
    }

    [Fact]
    public void A_flash_mark_sits_on_the_graph_for_its_life_time()
    {
        var graph = new SceneObject("Graph", _tracker.Object);
        var mark = SpawnableObject.Spawn<DVA_HeadTrackerGraphFlashMark>()!;

        mark.Init(graph, new Vector2(40, -12), 0.5f);
        _patient.Wait(0.4f);
        Assert.Equal(graph, mark.Object.Parent);
        Assert.Equal(new Vector3(40, -12, 0), mark.Object.LocalPosition);
        // 0.4 and 0.2 seconds together pass the life time of 0.5.
        _patient.Wait(0.2f);
        Assert.True(mark.IsDestroyed);
    }
}
