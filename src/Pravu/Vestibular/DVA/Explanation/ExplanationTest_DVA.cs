using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// The dynamic visual acuity test: the script's lines call the events of twelve steps, which set up the screen and the
/// distance, teach the head movement and run the still and the moving acuity tests.
/// </summary>
public sealed partial class ExplanationTest_DVA : ExplanationTest
{
    public const string ScriptName = "exp_test_dynamic_visual_acuity_test";
    public const string StartButtonLabelKey = "test_dynamic_visual_acuity_test_start_button_label";

    private KYVExamDataDVA? _dvaData;
    private DVA_TestArea? _testArea;

    public KYVExamDataDVA DvaData => _dvaData ??= new KYVExamDataDVA(DVA_Constants.Instance, DvaScoreRule.Instance);
    public DVA_TestArea TestArea => _testArea = _testArea.Alive() ?? Hud.Get<DVA_TestArea>(DVA_TestArea.TemplateName);

    /// <summary>The sides of the moving test; set once the patient has chosen whether to use the tracker.</summary>
    public DVASideConfig? TestSideConfig { get; set; }

    public DVA_SubExp_ScreenSizeCheck SubExpScreenSizeCheck { get; private set; } = null!;
    public DVA_SubExp_EyeTrackingSensorCheck SubExpEyeTrackingSensorCheck { get; private set; } = null!;
    public DVA_SubExp_AdjustSettings SubExpAdjustSettings { get; private set; } = null!;
    public DVA_SubExp_ScreenDistance SubExpScreenDistance { get; private set; } = null!;
    public DVA_SubExp_Calibrate SubExpCalibrate { get; private set; } = null!;
    public DVA_SubExp_TestPrep SubExpTestPrep { get; private set; } = null!;
    public DVA_SubExp_HeadAnimation SubExpHeadAnimation { get; private set; } = null!;
    public DVA_SubExp_Metronome SubExpMetronome { get; private set; } = null!;
    public DVA_SubExp_TestStationary SubExpTestStationary { get; private set; } = null!;
    public DVA_SubExp_HeadMovingTutorial SubExpHeadMovingTutorial { get; private set; } = null!;
    public DVA_SubExp_TutorialFlashingOptotype SubExpTutorialFlashingOptotype { get; private set; } = null!;
    public DVA_SubExp_TestHorizontal SubExpTestHorizontal { get; private set; } = null!;

    public override string ExplanationName
    {
        get => ScriptName;
        set { }
    }

    public override bool HasSkippableInstructions => true;
    public override bool HasSafetyInstructions => true;
    public override string AbbreviatedName => "test_dva_abbreviated";
    public override bool MovesHerHead => true;
    public override KyvExamData ExamData => DvaData;

    public bool IsUserUsingSensor => SubExpEyeTrackingSensorCheck?.IsUserUsingSensor == true;

    protected override void OnStart()
    {
        // The script's card first, so that the test's screen lies over it.
        _ = ExpText;
        TestArea.Questionnaire.Init(
            Hud.Get<ButtonPanel>("PrevButton"),
            Screen.NextButton,
            DVA_Questionnaire.PageTemplate
        );
        var start = TestArea.TestUI.StartButton;
        start.Button.Clicked += OnStartPressed;
        start.SetText(Texts.Get(StartButtonLabelKey));
        AddExplanationEvent(DebugSkipToTests, KeepTheAnswers);
        CreateSteps();
        ExplanationBeginEvents.Add(() => TestArea.Display(true));
        ExplanationBeginEvents.Add(OfferRest);
        ExplanationBeginEvents.Add(() => Run(WatchHolds()));
        base.OnStart();
    }

    /// <summary>Left in for the script's developers; a patient's script never needs it.</summary>
    public void DebugSkipToTests() { }

    public DVA_SubExp_Base.DvaSubExpArgs GetSubExpArgs() =>
        new(
            new SubExplanation.SubExpArgs(
                this,
                action => AddExplanationEvent(action),
                ContinueExplanation,
                UpdateExplanationIndex,
                (attribute, value) => CurrentLineHasAttribute(attribute, value),
                StartEndEarly,
                BringInNextButton
            ),
            DvaData
        );

    /// <summary>At the closing words: the test has all her answers, and they are kept whatever she presses next.</summary>
    public void KeepTheAnswers() => Run(KeepAnswers());

    public void StartEndEarly() => Run(EndEarly());

    /// <summary>No flash, trial, countdown or beat outlives the test.</summary>
    public void StopTestCoroutines()
    {
        SubExpTutorialFlashingOptotype.StopTestCoroutines();
        SubExpMetronome.StopMetronome();
        SubExpTestHorizontal.StopTest();
        SubExpTestStationary.StopTest();
    }

    public override Routine FinishExplanation()
    {
        DvaData.SetTestSkipped();
        if (Hud.Existing<VestibularRestMenu>() is { } rest)
            Run(rest.StopListeningForRest(fadeout: true));
        SubExpEyeTrackingSensorCheck.StopCheckForSensorConnected();
        StopTestCoroutines();
        TestArea.HideDvaUI();
        yield return Wait.For(base.FinishExplanation());
        TestArea.Display(false);
    }

    public override void SendExplanationResults()
    {
        foreach (var result in DvaData.GetKyvResults(IsUserUsingSensor))
            TestResultsScreen.Instance.AddTestResult(result);
    }

    // Turning the head can make her dizzy, so she may rest at any moment of the test, as in a routine.
    private void OfferRest() => Run(Hud.Get<VestibularRestMenu>().StartListeningForRest(disregardIsShowing: true));

    // Whatever holds the test is kept, so that her rests are left out of its times and recorded as rests.
    private Routine WatchHolds()
    {
        while (IsActive)
        {
            DvaData.NoteHold(DvaPause.Holds, VestibularRestMenu.IsShowing);
            yield return Wait.Frame;
        }
        DvaData.EndHold();
    }

    private void OnStartPressed()
    {
        TestArea.TestUI.StartButton.Object.Active = false;
        ContinueExplanation();
    }

    private void CreateSteps()
    {
        SubExpScreenSizeCheck = new(GetSubExpArgs());
        SubExpEyeTrackingSensorCheck = new(GetSubExpArgs());
        SubExpAdjustSettings = new(GetSubExpArgs(), SubExpEyeTrackingSensorCheck.StopSensorCheck);
        SubExpScreenDistance = new(GetSubExpArgs());
        SubExpCalibrate = new(GetSubExpArgs());
        SubExpTestPrep = new(GetSubExpArgs());
        SubExpHeadAnimation = new(GetSubExpArgs());
        SubExpMetronome = new(GetSubExpArgs());
        SubExpTestStationary = new(GetSubExpArgs());
        SubExpHeadMovingTutorial = new(GetSubExpArgs());
        SubExpTutorialFlashingOptotype = new(GetSubExpArgs());
        SubExpTestHorizontal = new(GetSubExpArgs());
    }
}
