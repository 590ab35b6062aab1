namespace Pravu.Records;

/// <summary>What the trackers said in one frame of tracked play, and how long that frame lasted.</summary>
public readonly record struct VorTrackerSnapshot(
    float TimeDifference,
    bool HeadSpeedOnTarget,
    bool GazeStabilityOnTarget,
    HeadTracking.RELATIVE_DIRECTIONS CurrentHeadMovementDirection
);
