namespace Pravu.Questionnaires;

/// <summary>Trail B: numbers and letters in turn, joined in order.</summary>
public sealed class TrailMakingTest_TrailB_Result : TrailMakingTest_Result
{
    public TrailMakingTest_TrailB_Result() { }

    /// <param name="score">Seconds; null when the trail was not finished.</param>
    public TrailMakingTest_TrailB_Result(float? score)
        : base(score) { }

    public override string Name => "test_trail_making_test_trail_b";
    public override bool IsTrailB => true;
    public override string VUQ_DataTypeName => "trail_b_score";
}
