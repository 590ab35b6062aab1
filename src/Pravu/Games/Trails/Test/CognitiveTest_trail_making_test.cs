/*
 * Runs the trails as a chain of callbacks around one shared record. Begin makes the record and
 * starts the introduction, the introduction's end starts the trails, and their end runs End. The
 * introduction writes her answers into the record's InputData, which the trails then receive with
 * the rest of it.
 */
using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The trail making test in a series of tests: the announcement, an introduction in which she gives her screen's size
/// and how she will tap, then the trails, then the record and a result row for each trail.
/// </summary>
public sealed class CognitiveTest_trail_making_test : CognitiveTest
{
    public ExplanationTrailsMakingTestIntro IntroExplanation { get; private set; } = null!;
    public SandTrails SandTrailsGame { get; private set; } = null!;
    public KyvExamDataTrailMakingTest TrailsData { get; private set; } = new();

    public override string InternalName => "test_trail_making_test";
    public override string IconSpriteName => "icon_trail_making_test";
    public override KyvExamData CognitiveTestData => TrailsData;

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        // Must come before InitData: the introduction keeps the InputData it is handed, so a
        // record made later would miss her answers.
        TrailsData = new();
        IntroExplanation = Object.GetOrAdd<ExplanationTrailsMakingTestIntro>();
        IntroExplanation.InitData(TrailsData.InputData);
        SandTrailsGame = Hud.Get<SandTrails>();
        yield return Wait.For(base.Begin(phaseEndEvent));
        IntroExplanation.BeginExplanation(OnIntroExplanationComplete);
    }

    public void OnIntroExplanationComplete()
    {
        var skipped = IntroExplanation.SkipThisExplanation;
        if (skipped)
            Log.Info("||| OnIntroExplanationComplete() - this is where we should skip the rest of sand trails...");
        else
        {
            Log.Info(
                "||| OnIntroExplanationComplete() - intro explanation was not skipped so we can run sand trails..."
            );
            IntroExplanation.DisableSkipping();
        }
        // Called after a skip too, with the flag set, because the test reaches End only through
        // OnSandTrailsGameFinish.
        SandTrailsGame.RunTrails(TrailsData, OnSandTrailsGameFinish, skipped);
    }

    public void OnSandTrailsGameFinish()
    {
        Log.Info("||| OnSandTrailsGameFinish() - ending sandtrails test...");
        Run(End());
    }

    public override void FinalizeAndReportData()
    {
        // A skip in either the introduction or the trails marks the whole record, and the flag is
        // set before the base method runs so that it can see it.
        TrailsData.Skipped = IntroExplanation.SkipThisExplanation || SandTrailsGame.Skipped;
        base.FinalizeAndReportData();
    }

    /// <summary>
    /// Adds both rows whatever Skipped holds, trail A before trail B, each score passed through
    /// Tenths first.
    /// </summary>
    public override void SendTestResults()
    {
        var results = TestResultsScreen.Instance;
        results.AddTestResult(new TrailMakingTest_TrailA_Result(TrailMakingTest_Result.Tenths(TrailsData.TrailAScore)));
        results.AddTestResult(new TrailMakingTest_TrailB_Result(TrailMakingTest_Result.Tenths(TrailsData.TrailBScore)));
    }
}
