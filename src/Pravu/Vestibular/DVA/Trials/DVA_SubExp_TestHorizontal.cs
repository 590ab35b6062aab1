using Pravu.Records;
using static Pravu.Records.HeadTracking;

namespace Pravu.Vestibular;

/// <summary>
/// The moving test: she turns her head from side to side with the beat, and the ring flashes. With the tracker each
/// flash waits for her head to turn fast enough towards the side under test, and each side is scored apart.
/// </summary>
public sealed class DVA_SubExp_TestHorizontal(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_TestBase(args)
{
    protected override void InitExplanationEvents(Action<Action> addExplanationEvent) =>
        addExplanationEvent(StartHorizontalTest);

    public void StartHorizontalTest()
    {
        Log.Info("||| DVA_SubExp_TestHorizontal.StartHorizontalTest() - running...");
        StartTest(HEAD_AXIS.LeftRight);
    }

    public override DVA_HeadMovementBucket GetHeadMovementBucket(
        bool isUserUsingSensor,
        List<RELATIVE_DIRECTIONS> failedDirections
    ) =>
        isUserUsingSensor
            ? new(TestSideConfig?.SelectedHeadDirections ?? [], failedDirections, true)
            : base.GetHeadMovementBucket(isUserUsingSensor, failedDirections);

    public override void EndOfTestSection()
    {
        base.EndOfTestSection();
        ContinueExplanation();
    }

    public override DVA_ConditionData? GetConditionData(RELATIVE_DIRECTIONS headMovementTargetDirection) =>
        !IsUserUsingSensor ? DvaData.HorizontalConditionalData
        : headMovementTargetDirection == RELATIVE_DIRECTIONS.LEFT ? DvaData.LeftConditionalData
        : DvaData.RightConditionalData;

    public override List<DVA_ConditionData> GetAllConditionDataForThisTest() =>
        IsUserUsingSensor
            ? [DvaData.LeftConditionalData, DvaData.RightConditionalData]
            : [DvaData.HorizontalConditionalData];
}
