namespace Pravu.Questionnaires;

/// <summary>How unsteady the patient feels, sitting and walking.</summary>
public sealed class DVAS_Result : AnalogueResult
{
    public DVAS_Result() { }

    /// <param name="subScores">Both ratings, by "sitting_subscore" and "walking_subscore".</param>
    public DVAS_Result(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score, subScores) { }

    public override string Name => "test_visual_analog_scale_disequilibrium";
    public override string VUQ_DataTypeName => "question_dvas1_score";
    public override string Second_VUQ_DataTypeName => "question_dvas2_score";
}
