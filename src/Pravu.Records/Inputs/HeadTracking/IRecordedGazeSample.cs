namespace Pravu.Records;

/// <summary>What the record of the gaze's samples writes of one of them: when it came, where she looked.</summary>
public interface IRecordedGazeSample
{
    long Timestamp { get; }

    /// <summary>Microseconds since the sample before.</summary>
    long TimeDifference { get; }

    Vector2 GazeViewportPos { get; }

    bool GazingAtTarget { get; }
}
