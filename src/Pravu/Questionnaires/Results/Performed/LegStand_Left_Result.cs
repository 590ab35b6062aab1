namespace Pravu.Questionnaires;

/// <summary>How long the patient stood on the left leg.</summary>
public sealed class LegStand_Left_Result : LegStand_Result
{
    public LegStand_Left_Result() { }

    public LegStand_Left_Result(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score, subScores) { }

    public override string Name => "test_leg_stand_left";
}
