/*
 * Checks when a VorProtoGazeTracker reports the gaze as on or off its target and which samples it
 * records. The constructor places a target and a gaze circle on a canvas, a scripted eye tracker
 * supplies the gaze, and Start has each report added to _told. Time passes only when a test steps
 * or waits through _patient. StartTracking itself reports false, so each list of reports begins
 * with that.
 */
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class GazeTrackerTests
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the screen exists before the eye tracker is
    /// installed and the tracker is added to the scene.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly ScriptedEyeTracker _eyes = ScriptedEyeTracker.Install();
    private readonly List<bool> _told = [];
    private readonly VorProtoGazeTracker _tracker = new SceneObject("GazeTracker").Add<VorProtoGazeTracker>();
    private readonly SceneObject _target;
    private readonly SceneObject _circle;

    public GazeTrackerTests()
    {
        // The target's right edge is three quarters across the canvas, at any shape: 360 units right of the middle
        // at 4:3.
        var canvas = new SceneObject("Game").Add<Canvas>().Object;
        // On a canvas 1440 wide this is 360, so the target's middle is at 260. A gaze at 0.74 lies
        // at 345.6, 85.6 from the middle and inside the half width of 100. At 0.75 it is exactly
        // 100 away and counts as off.
        var edge = Screen.CanvasSize.X / 4;
        _target = Centred("Target", new Vector2(edge - 100, 0), new Vector2(200, 60), canvas);
        _circle = Centred("GazeCircle", Vector2.Zero, new Vector2(10, 10), canvas);
        _patient.Step();
    }

    [Theory]
    [InlineData(0.74f, true)]
    [InlineData(0.75f, false)]
    [InlineData(0.5f, false)]
    public void The_gaze_is_on_target_strictly_within_half_the_targets_width(float across, bool onTarget)
    {
        _eyes.LookAt(new Vector2(across, 0.5f));
        Start();
        _patient.Step(2);

        Assert.Equal(onTarget ? [false, true] : [false], _told);
        // The circle was made 10 by 10, so the tracker must have resized it.
        Assert.Equal(new Vector2(150, 150), _circle.Size);
        Assert.Equal(_tracker.GazeCanvasPos, _circle.AnchoredPosition);
    }

    [Fact]
    public void Leaving_the_target_is_told_after_the_grace_and_each_checked_frame_is_a_sample()
    {
        _eyes.LookAt(new Vector2(0.74f, 0.5f));
        Start(grace: 0.5f);
        _patient.Wait(1);
        // With a grace of 0.5 seconds, nothing may be told after 0.4 and the loss must be told by
        // 0.6.
        _eyes.LookAway();
        _patient.Wait(0.4f);
        Assert.Equal([false, true], _told);
        _patient.Wait(0.2f);
        Assert.Equal([false, true, false], _told);

        var samples = _tracker.History!.UpdatesArchive;
        Assert.Equal(0, samples[0].TimeDifference);
        // Times are in microseconds, so samples are a thirtieth of a second apart. The first has
        // nothing before it and holds 0.
        Assert.All(samples.Skip(1), sample => Assert.InRange(sample.TimeDifference, 33_332, 33_334));
        Assert.True(samples[0].GazingAtTarget);
        Assert.False(samples[^1].GazingAtTarget);
    }

    [Fact]
    public void With_a_tracker_that_follows_the_head_only_the_gaze_counts_as_on_the_target()
    {
        // The eyes look away throughout, yet every sample must count as on target when the tracker
        // cannot follow the gaze.
        _eyes.TracksGaze = false;
        _eyes.LookAway();
        Start();
        _patient.Wait(1);

        Assert.Equal([false, true], _told);
        Assert.All(_tracker.History!.UpdatesArchive, sample => Assert.True(sample.GazingAtTarget));
    }

    [Fact]
    public void Eyes_that_follow_the_target_stay_on_it_as_it_moves()
    {
        _eyes.LookAt(_target);
        Start();
        _patient.Step(2);
        // The eyes were told to look at the object, not at a point, so moving it moves the gaze
        // too.
        _target.AnchoredPosition = new Vector2(-300, 200);
        _patient.Wait(1);

        Assert.Equal([false, true], _told);
        Assert.True(Vector2.Distance(new Vector2(-300, 200), _tracker.GazeCanvasPos) < 0.01f);
    }

    [Fact]
    public void A_paused_tracker_takes_no_samples_and_a_restart_begins_a_new_history()
    {
        Start();
        _patient.Wait(0.5f);
        _tracker.Paused = true;
        var count = _tracker.History!.UpdatesArchive.Count;
        _patient.Wait(0.5f);
        Assert.Equal(count, _tracker.History.UpdatesArchive.Count);

        _tracker.Paused = false;
        _eyes.LookAt(new Vector2(0.74f, 0.5f));
        Start();
        // Checked before any frame has run: the restart reports false at once, and the next frame
        // finds the gaze on target.
        Assert.False(_told[^1]);
        _patient.Step();
        Assert.True(_told[^1]);
        // The half second sampled earlier is gone, so the restart did not add to the old history.
        Assert.Single(_tracker.History.UpdatesArchive);
    }

    private void Start(float grace = 0.3f) => _tracker.StartTracking(_target, _circle, _told.Add, grace);

    /// <summary>
    /// Both anchors are at the middle of the parent, so position is an offset from there and
    /// SizeDelta is the full size.
    /// </summary>
    private static SceneObject Centred(string name, Vector2 position, Vector2 size, SceneObject parent) =>
        new(name, parent)
        {
            AnchorMin = new(0.5f),
            AnchorMax = new(0.5f),
            SizeDelta = size,
            AnchoredPosition = position,
        };
}
