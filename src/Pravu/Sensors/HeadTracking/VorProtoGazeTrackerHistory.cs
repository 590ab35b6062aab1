namespace Pravu.Sensors;

/// <summary>The gaze samples of one run, never pruned: the game's report takes them whole.</summary>
public sealed class VorProtoGazeTrackerHistory
{
    public List<VorProtoGazeTrackerUpdate> UpdatesArchive { get; } = [];
    public GazePoint? PreviousGP { get; private set; }

    public void AddGazeUpdate(GazePoint current, Vector2 viewportPos, bool gazingAtTarget)
    {
        UpdatesArchive.Add(new(current, PreviousGP ?? current, viewportPos, gazingAtTarget));
        PreviousGP = current;
    }
}
