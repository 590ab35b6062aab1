/*
 * Decides what follows each answer and writes it into FourStageData. The support answer closes an
 * attempt, and leads to PassStage, FailTest or a new attempt of the same stance. A stance that
 * felt unsafe, an early end and a skip each mark the current attempt, the stance and the whole
 * record with their own statuses. SendExplanationResults later reads the stance's status and the
 * score, so the marks must be in place before it runs.
 */
using Pravu.Core;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// How the test goes on after each answer: the next stance, another attempt, or the end.
public sealed partial class ExplanationTest_4SBT
{
    /// <summary>
    /// Looked up afresh at each use, so it follows CurrentBalanceStage as SetStage moves it on.
    /// </summary>
    private BalanceStage Stage => FourStageData.BalanceStages[CurrentBalanceStage];

    /// <summary>A full 10 seconds without support passes the stance; three attempts without it fail the test.</summary>
    public void HandleSupportResponseAndResolveAttempt()
    {
        if (FourStageData.CurrentAttempt is not { } attempt)
            return;
        var answer = Answer;
        attempt.SetSupport(answer);
        // The time confirmed on the wheel replaces what FormatLine concluded from the clock. The
        // comparison is exact: 10 counts and 9.9 does not. Longer times don't get this far as
        // such, because the wheel sets them back to GoalSeconds.
        CurrentStage_Reached10Seconds = attempt.Secs_Held_Manual_Entry == GoalSeconds;
        // LEFT means that support was used, so 10 seconds with LEFT is no pass. Such an attempt
        // also gets no status here beyond SetSupport.
        var passed = CurrentStage_Reached10Seconds && answer != LeftRightResponse.LEFT;
        if (answer != LeftRightResponse.LEFT)
            attempt.SetStatus(
                CurrentStage_Reached10Seconds ? Status_4SBT_Attempt.COMPLETED : Status_4SBT_Attempt.FAILED
            );
        // With NA the attempt keeps the status just set, but the test neither moves on nor starts
        // another attempt, even at a full 10 seconds.
        if (answer == LeftRightResponse.NA)
            return;

        if (passed)
            PassStage();
        else if (CurrentStage_AttemptCount == BalanceStage.MostAttempts)
            FailTest();
        else
        {
            // On attempt 2, 9.9 seconds with RIGHT jumps to the prompt and opens a new attempt.
            // LEFT opens one too, but the script goes on from its present line.
            if (answer == LeftRightResponse.RIGHT)
                JumpAheadTo("try_again_prompt");
            Stage.StartNewAttempt();
        }
    }

    /// <summary>Not safe: nothing is tried, and the test ends with every stance marked so.</summary>
    public void HandleSafetyResponse()
    {
        if (Answer != LeftRightResponse.LEFT)
            return;
        // Keeps SendExplanationResults from reporting this end as a skip.
        UserDidntFeelSafe = true;
        FourStageData.CurrentAttempt?.Status = Status_4SBT_Attempt.NOT_ATTEMPTED_UNSAFE;
        Stage.SetStatus(Status_4SBT_Stage.NOT_ATTEMPTED_UNSAFE);
        FourStageData.AddOptOutAttempts(
            Status_4SBT_Stage.NOT_ATTEMPTED_UNSAFE,
            Status_4SBT_Attempt.NOT_ATTEMPTED_UNSAFE
        );
        Run(EndEarly());
    }

    public void EndEarlyEvent()
    {
        var attempt = FourStageData.CurrentAttempt;
        // The order of the cases matters: a skip wins whatever the count. After that, count 3 with
        // LEFT is a failure through support, and count 2 is opting out whatever the answer. Count
        // 3 with RIGHT reaches the last case, which passes NOT_SET throughout.
        if (SkipThisExplanation)
            MarkEnd(
                Status_4SBT_Attempt.SKIPPED,
                Status_4SBT_Stage.SKIPPED,
                Status_4SBT_Attempt.SKIPPED,
                Status_4SBT_Stage.NOT_ATTEMPTED_SKIP,
                Status_4SBT_Attempt.SKIPPED
            );
        else if (
            CurrentStage_AttemptCount == BalanceStage.MostAttempts
            && attempt?.SupportUsed == LeftRightResponse.LEFT
        )
            MarkEnd(
                Status_4SBT_Attempt.INVALID_SUPPORT_USED,
                Status_4SBT_Stage.FAILED,
                Status_4SBT_Attempt.NOT_ATTEMPTED_FAILURE,
                Status_4SBT_Stage.NOT_ATTEMPTED_FAILURE,
                Status_4SBT_Attempt.NOT_ATTEMPTED_FAILURE
            );
        else if (CurrentStage_AttemptCount < BalanceStage.MostAttempts)
            MarkEnd(
                Status_4SBT_Attempt.OPTED_OUT,
                Status_4SBT_Stage.FAILED,
                Status_4SBT_Attempt.OPTED_OUT,
                Status_4SBT_Stage.NOT_ATTEMPTED_FAILURE,
                Status_4SBT_Attempt.NOT_ATTEMPTED_FAILURE
            );
        else
            MarkEnd(
                Status_4SBT_Attempt.NOT_SET,
                Status_4SBT_Stage.NOT_SET,
                Status_4SBT_Attempt.NOT_SET,
                Status_4SBT_Stage.NOT_SET,
                Status_4SBT_Attempt.NOT_SET
            );
        Run(EndEarly());
    }

    public override void SkipCurrentExplanation()
    {
        if (!CanBeSkipped)
            return;
        // A skip is the helper's choice and no fault, so it is logged at info rather than as an error.
        Log.Info("SkipCurrentExplanation");
        FourStageData.CurrentAttempt?.Status = Status_4SBT_Attempt.SKIPPED;
        Stage.SetStatus(Status_4SBT_Stage.SKIPPED);
        FourStageData.AddOptOutAttempts(Status_4SBT_Stage.NOT_ATTEMPTED_SKIP, Status_4SBT_Attempt.NOT_ATTEMPTED_SKIP);
        FourStageData.Skipped = true;
        base.SkipCurrentExplanation();
    }

    public override void SendExplanationResults()
    {
        Rig?.ShowTrainer(false);
        AssetBundleUtil.UnloadAssetBundle(AnimationBundle);
        // Judged by the stance the test stopped at, not by FourStageData.Skipped.
        var skipped = Stage.Status == Status_4SBT_Stage.SKIPPED && !UserDidntFeelSafe;
        Log.Info("SkipThisExplanation is " + SkipThisExplanation);
        Log.Info("UserDidntFeelSafe is " + UserDidntFeelSafe);
        Log.Info("shouldReportAsSkipped is " + skipped);
        TestResultsScreen.Instance.AddTestResult(new FSBT_Result(skipped, FourStageData.Score));
    }

    private void PassStage()
    {
        FourStageData.SetLastCompletedStage(CurrentBalanceStage);
        Stage.AddOptedOutAttempts(Status_4SBT_Stage.COMPLETED, Status_4SBT_Attempt.NOT_ATTEMPTED_PERFECT_SCORE);
        if (CurrentBalanceStage == BalanceTestStage.ONE_LEG)
            Run(EndEarly());
        else
            JumpAheadTo("next_stage_intro");
    }

    private void FailTest()
    {
        FourStageData.AddOptOutAttempts(Status_4SBT_Stage.FAILED, Status_4SBT_Attempt.NOT_ATTEMPTED_FAILURE);
        if (!JumpAheadTo("end_early_message"))
            Run(EndEarly());
    }

    /// <summary>
    /// The first status goes to the current attempt, the next two to the current stance and its
    /// attempts, and the last two to the record as a whole. They are applied in that order, from
    /// the narrowest to the widest.
    /// </summary>
    private void MarkEnd(
        Status_4SBT_Attempt attemptStatus,
        Status_4SBT_Stage stageStatus,
        Status_4SBT_Attempt stagePadding,
        Status_4SBT_Stage everyStage,
        Status_4SBT_Attempt everyPadding
    )
    {
        FourStageData.CurrentAttempt?.SetStatus(attemptStatus);
        Stage.AddOptedOutAttempts(stageStatus, stagePadding);
        FourStageData.AddOptOutAttempts(everyStage, everyPadding);
    }

    /// <returns>Whether a later line carries the tag; without one the script stays where it is.</returns>
    private bool JumpAheadTo(string tag)
    {
        // The search starts from the current line, and getting that same index back is taken as no
        // match. FailTest then ends the test itself, while the other callers ignore the result.
        var index = ParamsLoader.Instance.GetSkipAheadLineFromTag($"{ExplanationName}_{CurrentLineIndex}", tag);
        if (index == CurrentLineIndex)
            return false;
        UpdateExplanationIndex(index);
        return true;
    }
}
