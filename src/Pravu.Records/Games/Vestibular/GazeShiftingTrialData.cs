namespace Pravu.Records;

/// <summary>One target of a gaze-shifting game.</summary>
public sealed class GazeShiftingTrialData(Vector2 position, Vector2 positionPrevious)
{
    public Vector2 Position { get; } = position;
    public Vector2 PositionPrevious { get; } = positionPrevious;
    public bool Success { get; private set; }
    public bool HitWasCombo { get; private set; }
    public bool Perfect { get; private set; }
    public int PerfectHitsConsecutive { get; private set; }
    public bool AutoInstructions { get; private set; }

    /// <summary>Where on the canvas the head pointed at every sample taken while this target was the one to reach.</summary>
    public List<Vector2> HeadScreenPositions { get; } = [];

    /// <summary>Where the head pointed on the screen when the target came; none without a tracker.</summary>
    public Vector2? HeadPositionStart => HeadScreenPositions.Count > 0 ? HeadScreenPositions[0] : null;

    public void RegisterHeadTrackingUpdate(Vector2 headScreenPosition) => HeadScreenPositions.Add(headScreenPosition);

    public void RegisterTrialComplete(bool perfect, int perfectHitsConsecutive, bool hitWasCombo) =>
        (Perfect, PerfectHitsConsecutive, HitWasCombo, Success) = (perfect, perfectHitsConsecutive, hitWasCombo, true);

    public void RegisterAutoInstructions() => AutoInstructions = true;

    public DataParamGroup Report(int trialIndex)
    {
        var prefix = $"trial_{trialIndex + 1}_";
        return new DataParamGroup()
            .AddVector2(prefix + "position", Position, 2)
            .AddVector2(prefix + "position_previous", PositionPrevious, 2)
            .AddVector2(prefix + "head_position_start", HeadPositionStart, 2)
            .AddBool(prefix + "auto_instructions", AutoInstructions)
            .AddBool(prefix + "combo", HitWasCombo)
            .AddInt(prefix + "perfect_hits_consective", PerfectHitsConsecutive)
            .AddBool(prefix + "success", Success)
            .AddBool(prefix + "perfect", Perfect);
    }
}
