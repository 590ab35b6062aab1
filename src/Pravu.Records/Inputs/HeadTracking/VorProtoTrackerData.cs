/*
 * Builds a timeline of both trackers: AddTrackerSnapshot reads them at the moment of the call and
 * appends one immutable record, and Report later writes the records in that order. The list is the
 * only state, and its last entry serves as the reference for the next time difference.
 */
using System.Globalization;
using static Pravu.Records.HeadTracking;

namespace Pravu.Records;

/// <summary>What both trackers said at each tick of a game's timer.</summary>
public sealed class VorProtoTrackerData
{
    /// <summary>
    /// The placeholder takes the snapshot's number, counted from 1, so the first one's keys begin
    /// with tracker_frame_1_.
    /// </summary>
    private const string Prefix = "tracker_frame_{0}_";

    public List<TrackerStateSnapshot> TrackerStateSnapshots { get; } = [];

    public void AddTrackerSnapshot(IRecordedHeadTracker headTracker, IRecordedGazeTracker gazeTracker)
    {
        // The clock is read once, so the stored moment and the difference computed from it agree,
        // and the differences add up without gaps.
        var now = Clock.Now;
        // The first snapshot has no predecessor and is measured against itself: snapshots at 10.0,
        // 10.5 and 11.2 seconds get differences of 0, 0.5 and 0.7.
        var since = TrackerStateSnapshots is [.., var last] ? last.Datetime : now;
        TrackerStateSnapshots.Add(
            new(
                now,
                (float)(now - since).TotalSeconds,
                headTracker.MostFrequentRotationDirection,
                headTracker.CurrentHeadMovementDirection,
                headTracker.DPS,
                headTracker.WithinTargetRange,
                gazeTracker.WithinTargetRange,
                gazeTracker.GazeViewportPos
            )
        );
    }

    public DataParamGroup Report()
    {
        var group = new DataParamGroup();
        for (var n = 1; n <= TrackerStateSnapshots.Count; n++)
        {
            var snapshot = TrackerStateSnapshots[n - 1];
            // The invariant culture keeps the keys the same whatever the device's regional
            // settings.
            var prefix = string.Format(CultureInfo.InvariantCulture, Prefix, n);
            group
                .AddString(prefix + "num", n.ToString(CultureInfo.InvariantCulture))
                .AddDatetime(prefix + "datetime", snapshot.Datetime)
                .AddString(prefix + "tracker_movement_direction", snapshot.MovementDirection.ToString())
                .AddBool(prefix + "head_speed_ontarget", snapshot.HeadSpeedOnTarget)
                .AddFloat(prefix + "head_speed", snapshot.HeadSpeed)
                .AddBool(prefix + "gaze_stability_ontarget", snapshot.GazeStabilityOnTarget)
                .AddVector2(prefix + "gaze_position", snapshot.GazePosition, 2);
        }
        return group;
    }

    /// <param name="TimeDifference">Seconds since the snapshot before.</param>
    public sealed record TrackerStateSnapshot(
        DateTime Datetime,
        float TimeDifference,
        ROTATION_DIRECTION MovementDirection,
        RELATIVE_DIRECTIONS CurrentHeadMovementDirection,
        float HeadSpeed,
        bool HeadSpeedOnTarget,
        bool GazeStabilityOnTarget,
        Vector2 GazePosition
    );
}
