/*
 * Turns pairs of successive head poses into rotation samples and keeps a sliding window of them,
 * dropping the oldest once the limit is passed. Rotation and RollAngle hold the values of the
 * sample added last.
 */
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Vestibular;

/// <summary>The newest head samples of the acuity test, at most <see cref="MaxHeadSamples"/>.</summary>
public sealed class DVA_HeadSampleHistory(HEAD_AXIS trackingType)
{
    public const int MaxHeadSamples = 40;

    /// <summary>Oldest first.</summary>
    public Queue<VorProtoHeadRotationUpdate> HeadSampleQueue { get; } = new(MaxHeadSamples + 1);

    public HEAD_AXIS TrackingType => trackingType;
    public float Rotation { get; private set; }
    public float RollAngle { get; private set; }

    /// <summary>A new list, newest first.</summary>
    public List<VorProtoHeadRotationUpdate> HeadSamplesList =>
        HeadSampleQueue.OrderByDescending(sample => sample.Timestamp).ToList();

    public void AddSample(HeadPose pose, HeadPose previousPose)
    {
        var sample = new VorProtoHeadRotationUpdate(trackingType, pose, previousPose) { UsedToCalculateDPS = true };
        Rotation = sample.TrackedAxisRotation;
        RollAngle = sample.RollAngle;
        HeadSampleQueue.Enqueue(sample);
        // Trimming comes after adding, so the queue briefly holds 41 samples, which is why its
        // capacity is one above the limit.
        while (HeadSampleQueue.Count > MaxHeadSamples)
            HeadSampleQueue.Dequeue();
    }
}
