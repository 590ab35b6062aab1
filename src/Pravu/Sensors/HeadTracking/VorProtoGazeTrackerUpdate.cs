using Pravu.Records;

namespace Pravu.Sensors;

/// <summary>One gaze sample: where the eyes looked, and whether that was on the target.</summary>
public sealed class VorProtoGazeTrackerUpdate(
    GazePoint currentGP,
    GazePoint previousGP,
    Vector2 gazeViewportPos,
    bool gazingAtTarget
) : IRecordedGazeSample
{
    public GazePoint CurrentGP => currentGP;
    public GazePoint PreviousGP => previousGP;
    public Vector2 GazeViewportPos => gazeViewportPos;
    public bool GazingAtTarget => gazingAtTarget;

    public long Timestamp => currentGP.Timestamp;

    /// <summary>Microseconds since the sample before; 0 for a run's first.</summary>
    public long TimeDifference => currentGP.Timestamp - previousGP.Timestamp;
}
