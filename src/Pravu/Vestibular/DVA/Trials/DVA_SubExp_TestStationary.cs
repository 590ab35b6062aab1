using Pravu.Records;
using static Pravu.Records.HeadTracking;

namespace Pravu.Vestibular;

/// <summary>The still test: her head stays still, and the ring stays on until she answers.</summary>
public sealed class DVA_SubExp_TestStationary(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_TestBase(args)
{
    public override bool FlashOptotypeOnAndOff => false;
    public override bool ShowLateResponseErrors => false;
    public override bool ShowHeadDPSErrors => false;
    public override bool RecordOptotypeDataEveryFlash => false;
    public override bool UseMetronome => false;

    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(Start_VAT_Test);
        addExplanationEvent(ContinueToHorizontalTest);
    }

    public void Start_VAT_Test()
    {
        Log.Info("||| DVA_SubExp_TestStationary.summary() - running...");
        StartTest(HEAD_AXIS.LeftRight);
    }

    /// <summary>On to the lines of the sides she chose, or to the end when she chose none.</summary>
    public void ContinueToHorizontalTest()
    {
        Log.Info("||| Running ContinueToHorizontalTest()...");
        var sides = TestSideConfig?.SelectedSides ?? DVA_SettingConfig.BOTH;
        if (sides == DVA_SettingConfig.SKIP)
        {
            StartEndEarly();
            return;
        }
        Log.Info("||| SkipToHorizontalTextLine() - updating explanation index and calling ContinueExplanation...");
        JumpAndContinue(
            sides switch
            {
                DVA_SettingConfig.LEFT => "LeftwardTag",
                DVA_SettingConfig.RIGHT => "RightwardTag",
                _ => "LeftwardRightwardTag",
            }
        );
    }

    public override bool ReadyToUnlockOptotoype(RELATIVE_DIRECTIONS headTargetDirection) =>
        !IsUserUsingSensor || HeadIsPlaced;

    /// <summary>The line tag of the words after a still test in which she passed no size.</summary>
    public const string NoLevelPassedTag = "StationaryNoLevelPassedTag";

    public override void EndOfTestSection()
    {
        base.EndOfTestSection();
        DvaData.DistributeStaticLogmarScore();
        // "Well done" only follows a part that her record says she passed a size of.
        if (!DvaData.StaticConditionalData.PassedALevel)
            JumpTo(NoLevelPassedTag);
        ContinueExplanation();
    }

    public override DVA_ConditionData? GetConditionData(RELATIVE_DIRECTIONS headMovementTargetDirection) =>
        DvaData.StaticConditionalData;

    public override List<DVA_ConditionData> GetAllConditionDataForThisTest() => [DvaData.StaticConditionalData];
}
