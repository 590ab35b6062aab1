namespace Pravu.Questionnaires;

/// <summary>How dizzy the patient feels, keeping still and moving the head.</summary>
public sealed class DZVAS_Result : AnalogueResult
{
    public DZVAS_Result() { }

    /// <param name="subScores">Both ratings, by "still_subscore" and "moving_subscore".</param>
    public DZVAS_Result(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score, subScores) { }

    public override string Name => "test_visual_analog_scale_dizziness";
    public override string VUQ_DataTypeName => "question_dzvas1_score";
    public override string Second_VUQ_DataTypeName => "question_dzvas2_score";
}
