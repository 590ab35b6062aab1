using static Pravu.Records.HeadTracking;

namespace Pravu.Sensors;

/// <summary>The head's speed and main direction over the sample window, from its runs long enough to count.</summary>
public sealed class VorProtoHeadRotationAnalyzer(int minValidBlockLength)
{
    public float DPS { get; private set; }
    public ROTATION_DIRECTION MostFrequentRotationDirection { get; private set; } = ROTATION_DIRECTION.CLOCKWISE;
    public int MinValidBlockLength => minValidBlockLength;

    /// <summary>Each run weighs the same, however long; a still run pulls the speed down.</summary>
    public void Refresh(VorProtoHeadRotationHistory history)
    {
        var valid = history.GetAllUpdateBlocks().Where(block => block.Length >= minValidBlockLength).ToList();
        DPS = valid.Count == 0 ? 0 : valid.Average(block => block.DPS);
        MostFrequentRotationDirection = MostFrequent(valid);
        foreach (var update in valid.SelectMany(block => block.RotationUpdates))
            update.UsedToCalculateDPS = true;
    }

    private static ROTATION_DIRECTION MostFrequent(List<VorProtoHeadRotationUpdateBlock> blocks)
    {
        int Count(ROTATION_DIRECTION direction) =>
            blocks.Where(block => block.RotationDirection == direction).Sum(block => block.Length);
        var (clockwise, counter, still) = (
            Count(ROTATION_DIRECTION.CLOCKWISE),
            Count(ROTATION_DIRECTION.COUNTER_CLOCKWISE),
            Count(ROTATION_DIRECTION.NEUTRAL)
        );
        if (clockwise >= counter && clockwise >= still)
            return ROTATION_DIRECTION.CLOCKWISE;
        return counter >= still ? ROTATION_DIRECTION.COUNTER_CLOCKWISE : ROTATION_DIRECTION.NEUTRAL;
    }
}
