using Pravu.Records;
using static Pravu.Records.HeadTracking;

namespace Pravu.Sensors;

/// <summary>Every sample since the tracker started, and those of the last window, which are analysed.</summary>
public sealed class VorProtoHeadRotationHistory(HEAD_AXIS trackingType, long sampleWindow)
{
    private static readonly ROTATION_DIRECTION[] s_directions =
    [
        ROTATION_DIRECTION.CLOCKWISE,
        ROTATION_DIRECTION.COUNTER_CLOCKWISE,
        ROTATION_DIRECTION.NEUTRAL,
    ];

    /// <summary>Never pruned: the exercise's report takes it whole.</summary>
    public List<VorProtoHeadRotationUpdate> UpdatesArchive { get; } = [];

    public List<VorProtoHeadRotationUpdate> UpdatesWithinSamplingWindow { get; } = [];
    public HEAD_AXIS TrackingType => trackingType;

    /// <summary>The newest pose's angle on the tracked axis, 0 to 360.</summary>
    public float Rotation { get; private set; }

    public float RollAngle { get; private set; }

    /// <summary>Microseconds.</summary>
    public long SampleWindow => sampleWindow;

    public void AddRotationUpdate(HeadPose pose, HeadPose previousPose)
    {
        var update = new VorProtoHeadRotationUpdate(trackingType, pose, previousPose);
        Rotation = update.TrackedAxisRotation;
        RollAngle = update.RollAngle;
        UpdatesWithinSamplingWindow.Add(update);
        UpdatesArchive.Add(update);

        var cutOff = update.Timestamp - sampleWindow;
        UpdatesWithinSamplingWindow.RemoveAll(old => old.Timestamp < cutOff);
    }

    /// <summary>
    /// The runs of each direction, newest first: clockwise ones, then counter-clockwise, then still ones. One sample
    /// the other way does not break a run; two in a row do.
    /// </summary>
    public List<VorProtoHeadRotationUpdateBlock> GetAllUpdateBlocks()
    {
        var newestFirst = UpdatesWithinSamplingWindow.OrderByDescending(update => update.Timestamp).ToList();
        var blocks = new List<VorProtoHeadRotationUpdateBlock>();
        foreach (var direction in s_directions)
            AddBlocks(blocks, newestFirst, direction);
        return blocks;
    }

    private static void AddBlocks(
        List<VorProtoHeadRotationUpdateBlock> blocks,
        List<VorProtoHeadRotationUpdate> newestFirst,
        ROTATION_DIRECTION direction
    )
    {
        VorProtoHeadRotationUpdateBlock? open = null;
        var gap = 0;
        foreach (var update in newestFirst)
        {
            if (update.RotationDirection == direction)
            {
                (open ??= new(direction)).RotationUpdates.Add(update);
                gap = 0;
            }
            else if (++gap >= 2 && open is not null)
            {
                blocks.Add(open);
                open = null;
            }
        }
        if (open is not null)
            blocks.Add(open);
    }
}
