namespace Pravu.Questionnaires;

/// <summary>How much the patient's view seems to move, sitting and walking.</summary>
public sealed class OVAS_Result : AnalogueResult
{
    public OVAS_Result() { }

    /// <param name="subScores">Both ratings, by "sitting_subscore" and "walking_subscore".</param>
    public OVAS_Result(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score, subScores) { }

    public override string Name => "test_visual_analog_scale_oscillopsia";
    public override string VUQ_DataTypeName => "question_ovas1_score";
    public override string Second_VUQ_DataTypeName => "question_ovas2_score";
}
