/*
 * Drives a VorProtoHeadTracker with a scripted head and checks what it tells its listeners. Each
 * test sets the head moving, calls Start, lets simulated time pass on the patient, then reads the
 * tracker's properties or the two callback records, _told and _updates. xUnit builds a new
 * instance for each test, so both records begin empty. The scripted eye tracker is installed
 * before the tracker component is added, because field initializers run in textual order.
 */
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Workbench;
using static Pravu.Records.HeadTracking;

namespace Pravu.Tests;

public class HeadTrackerTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly ScriptedEyeTracker _head = ScriptedEyeTracker.Install();
    private readonly VorProtoHeadTracker _tracker = new SceneObject("HeadTracker").Add<VorProtoHeadTracker>();
    private readonly List<bool> _told = [];
    private int _updates;

    [Fact]
    public void A_head_turning_fast_enough_is_in_range_and_a_slip_shorter_than_the_grace_is_not_told()
    {
        _head.ShakeHead(150);
        Start(HEAD_AXIS.LeftRight, minDps: 100, grace: 0.5f);
        Assert.Equal([false], _told);

        // The first false is told on starting, before any time has passed; 150 degrees a second
        // against a minimum of 100 then adds one true.
        _patient.Wait(2);
        Assert.Equal([false, true], _told);
        Assert.InRange(_tracker.DPS, 140, 160);

        // Coming back within the grace is told again; leaving never was.
        _head.HoldHeadStill();
        // 0.3 s of stillness is shorter than the 0.5 s grace, so no false may appear in the list.
        _patient.Wait(0.3f);
        _head.ShakeHead(150);
        _patient.Wait(2);
        Assert.True(_told.Count > 2);
        Assert.All(_told.Skip(1), told => Assert.True(told));

        _head.HoldHeadStill(yaw: 10);
        _patient.Wait(2);
        Assert.False(_told[^1]);
        // Two seconds of stillness outlast the grace, and leaving is told once rather than on each
        // update.
        Assert.Single(_told.Skip(1), told => !told);
        Assert.Equal(0, _tracker.DPS);
        Assert.Equal(ROTATION_DIRECTION.NEUTRAL, _tracker.MostFrequentRotationDirection);
        Assert.Equal(RELATIVE_DIRECTIONS.NONE, _tracker.CurrentHeadMovementDirection);
        Assert.Equal(10, _tracker.Rotation, 0.01f);
        Assert.True(_updates > 100);
    }

    [Fact]
    public void A_nod_is_followed_up_and_down_and_the_archive_keeps_every_pose()
    {
        _head.NodHead(90);
        Start(HEAD_AXIS.UpDown, minDps: 60, grace: 0.3f);
        _patient.Wait(0.3f);
        Assert.Equal(RELATIVE_DIRECTIONS.UP, _tracker.CurrentHeadMovementDirection);
        _patient.Wait(0.4f);
        Assert.Equal(RELATIVE_DIRECTIONS.DOWN, _tracker.CurrentHeadMovementDirection);

        // 0.3 s and 0.4 s at about 120 poses a second make roughly 84 samples.
        Assert.InRange(_tracker.RotationHistory!.UpdatesArchive.Count, 80, 86);
        Assert.Equal(_tracker.LatestTimestamp, _tracker.RotationHistory.UpdatesArchive[^1].Timestamp);
    }

    [Fact]
    public void After_a_pause_the_poses_go_on_from_the_one_before_it_and_the_state_is_told_at_once()
    {
        _head.ShakeHead(150);
        Start(HEAD_AXIS.LeftRight, minDps: 100, grace: 0.5f);
        _patient.Wait(2);
        _tracker.Paused = true;
        var samples = _tracker.RotationHistory!.UpdatesArchive.Count;
        _patient.Wait(1);
        Assert.Equal(samples, _tracker.RotationHistory.UpdatesArchive.Count);

        _tracker.Paused = false;
        _patient.Step();
        // The second true comes without a change of range: resuming tells the current state again.
        Assert.Equal([false, true, true], _told);
        var archive = _tracker.RotationHistory.UpdatesArchive;
        // The first sample after the pause starts from the last pose before it, so the archive has
        // no break in its chain.
        Assert.Equal(archive[samples - 1].Timestamp, archive[samples].LastPose.Timestamp);
    }

    [Theory]
    [InlineData(-30, 0.5f, 240)]
    [InlineData(30, 0.5f, -240)]
    [InlineData(0, 0.5f, 0)]
    public void The_target_follows_the_tracked_head(float yaw, float movement, float x)
    {
        _head.HoldHeadStill(yaw);
        Start(HEAD_AXIS.LeftRight, minDps: 100, grace: 0.5f);
        _patient.Step(3);

        // The sign is reversed: a yaw of -30 gives +240 on a width of 1920, and a yaw of 0 gives
        // the centre.
        Assert.Equal(x, _tracker.GetTargetPosition(movement, new Vector2(1920, 1080)).X, 0.1f);
    }

    private void Start(HEAD_AXIS axis, float minDps, float grace) =>
        _tracker.StartTracking(
            new VorHeadTrackerConfig(axis, minDps, grace, minValidBlockLength: 3, sampleWindowLength: 1),
            _told.Add,
            _ => _updates++,
            localDataSaverOutput: true
        );
}
