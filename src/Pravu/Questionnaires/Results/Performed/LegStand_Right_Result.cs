namespace Pravu.Questionnaires;

/// <summary>How long the patient stood on the right leg.</summary>
public sealed class LegStand_Right_Result : LegStand_Result
{
    public LegStand_Right_Result() { }

    public LegStand_Right_Result(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score, subScores) { }

    public override string Name => "test_leg_stand_right";

    public override string RecordDataTypeName => Second_VUQ_DataTypeName;
}
