namespace Pravu.Questionnaires;

/// <summary>Trail A: numbers, joined in order.</summary>
public sealed class TrailMakingTest_TrailA_Result : TrailMakingTest_Result
{
    public TrailMakingTest_TrailA_Result() { }

    /// <param name="score">Seconds; null when the trail was not finished.</param>
    public TrailMakingTest_TrailA_Result(float? score)
        : base(score) { }

    public override string Name => "test_trail_making_test_trail_a";
    public override bool IsTrailB => false;
    public override string VUQ_DataTypeName => "trail_a_score";
}
