using Pravu.Core;
using Pravu.Explanation;
using Pravu.Games;

namespace Pravu.ClinicalTests;

/// <summary>One test of a series, on an object of its own named after the test's class.</summary>
public sealed class TestPhase : Phase
{
    public TestPhaseType PhasesTestType { get; private set; }
    public ExplanationTest? ExplanationTest { get; private set; }
    public CognitiveTest? CognitiveTest { get; private set; }

    public string TestName => "ExplanationPhase";

    /// <summary>The test's script name, by which "TestSpecifications" and the skipped results know it.</summary>
    public override string InternalName => CognitiveTest?.InternalName ?? ExplanationTest?.ExplanationName ?? "";

    /// <summary>False when the app has no class of that name, and then the phase has no test.</summary>
    public bool SetTest(string className)
    {
        var shortName = TestSpecifications.ShortName(className);
        if (TestSpecifications.IsCognitive(shortName))
        {
            PhasesTestType = TestPhaseType.Cognitive;
            CognitiveTest = Object.Add<CognitiveTest>(className);
            return CognitiveTest is not null;
        }

        PhasesTestType = TestPhaseType.Explanation;
        ExplanationTest = Object.Add<ExplanationTest>(className);
        return ExplanationTest is not null;
    }

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        Object.Active = true;
        Log.Info("||| TestPhase.Begin() - running...");
        yield return Run(base.Begin(phaseEndEvent));
        if (CognitiveTest is { } game)
            Run(game.Begin(OnTestEnd));
        else
            ExplanationTest?.BeginExplanation(OnTestEnd);
    }

    public void OnTestEnd() => Run(End());

    public void PauseExplanation(bool pause)
    {
        SoundManager.Instance.StopSpeech();
        var text = Hud.Get<ExplanationText>("MainExplanationText");
        text.FadeTextExplanation(text.IsCurrentlyShowing ? 0 : 1, 0.5f);
    }

    public void ContinueExplanation() => ExplanationBase.CurrentExplanation?.ContinueExplanation();

    public void TriggerExplanationEnd() => Run(EndExplanation());

    private Routine EndExplanation()
    {
        Log.Info("||| TestPhase() - calling SkipCurrentExplanation()...");
        ExplanationBase.CurrentExplanation?.SkipCurrentExplanation();
        yield return Wait.Seconds(1);
        yield return Run(End());
    }
}
