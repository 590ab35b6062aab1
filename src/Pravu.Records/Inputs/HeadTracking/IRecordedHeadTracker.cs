namespace Pravu.Records;

/// <summary>What a snapshot of the trackers reads of the head's tracker at a tick of the game's timer.</summary>
public interface IRecordedHeadTracker
{
    HeadTracking.ROTATION_DIRECTION MostFrequentRotationDirection { get; }
    HeadTracking.RELATIVE_DIRECTIONS CurrentHeadMovementDirection { get; }

    /// <summary>The head's speed, in degrees a second.</summary>
    float DPS { get; }

    /// <summary>The head turns fast enough.</summary>
    bool WithinTargetRange { get; }
}

/// <summary>What a snapshot of the trackers reads of the gaze's tracker at a tick of the game's timer.</summary>
public interface IRecordedGazeTracker
{
    /// <summary>Her eyes are on the target.</summary>
    bool WithinTargetRange { get; }

    Vector2 GazeViewportPos { get; }
}
