using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// A practice run of the moving test: while she turns her head, the ring flashes three times, and she says which way
/// it opened. A wrong answer on a line for it starts a new run with a new direction; she may also leave the practice
/// for the test itself.
/// </summary>
public sealed class DVA_SubExp_TutorialFlashingOptotype(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    public const int FLASH_AMOUNT = 3;

    /// <summary>A line of the practice after a wrong answer brings it in, so that she can go on to the test.</summary>
    public const string SkipInstructionsButtonName = "SkipInstructionsButton";

    public RoutineHandle? FlashOptotypeCoroutine { get; private set; }

    // The run that waits for the line's words before it flashes.
    private RoutineHandle? _waitingRun;
    public DVA_Optotype_Direction CurrentDirection { get; private set; }
    public HEAD_AXIS TrackedHeadAxis { get; private set; }

    private DVA_TestUI UI => TestArea.TestUI;
    private OptotypeDisplay Demo => UI.DemoOptotypeDisplay;

    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(LeftRightTutorialFlashOptotype);
        addExplanationEvent(UpDownTutorialFlashOptotype);
        addExplanationEvent(HideTestUI);
        addExplanationEvent(HandleTutorialResponse);
        addExplanationEvent(EndPractice);
    }

    public void LeftRightTutorialFlashOptotype() => StartRun(HEAD_AXIS.LeftRight);

    public void UpDownTutorialFlashOptotype() => StartRun(HEAD_AXIS.UpDown);

    /// <summary>
    /// The end of a line of the practice, however she left it: by her answer, or by skipping the rest of the
    /// instructions for the test itself, which then finds no ring flashing and no beat of the practice.
    /// </summary>
    public void EndPractice()
    {
        StopCoroutineCheck(_waitingRun);
        StopCoroutineCheck(FlashOptotypeCoroutine);
        UI.ArrowSection.LockTestArrows(false);
        TestArea.HideDvaUI();
        Hud.Existing<ButtonPanel>(SkipInstructionsButtonName)?.Dismiss();
    }

    public void HideTestUI() => TestArea.HideDvaUI();

    public void HandleTutorialResponse()
    {
        if (CurrentLineHasAttribute("line_tag", "CorrectAnswerTag"))
            TestArea.HideDvaUI();
    }

    public Routine WaitForVOToEndBeforeFlashingOptotype(HEAD_AXIS headAxis)
    {
        TrackedHeadAxis = headAxis;
        DisplayTutorialUI();
        yield return Wait.For(DvaPause.Seconds(2));
        while (SoundManager.Instance.SpeechIsPlaying)
        {
            if (Pointer.WentUp)
                SoundManager.Instance.StopSpeech();
            yield return Wait.Frame;
        }
        if (!HostExplanation.SkipThisExplanation)
            FlashOptotypeCoroutine = Run(FlashOptotypeTest());
    }

    public void DisplayTutorialUI()
    {
        CurrentDirection = (DVA_Optotype_Direction)Chance.Range(0, 4);
        UI.DisplayTutorialUI(CurrentDirection);
    }

    public void StartFlashingOptotype() => FlashOptotypeCoroutine = Run(FlashOptotypeTest());

    public Routine FlashOptotypeTest()
    {
        TestArea.StartTracking(TrackedHeadAxis, false, false, false);
        TestArea.StartMetronome();
        ShowDemoOptotypeDisplay(false);
        for (var flash = 0; flash < FLASH_AMOUNT; flash++)
        {
            if (!IsUserUsingSensor)
                yield return Wait.For(DvaPause.Seconds(DvaConstants.SensorlessOptotypeFlashTriggerTime));
            yield return Wait.Until(() => !DvaPause.Holds);
            ShowDemoOptotypeDisplay(true);
            yield return Wait.For(DvaFlash.ShowFor(DvaConstants.OptotypeDisplayTime));
            ShowDemoOptotypeDisplay(false);
            if (flash == 1)
                UI.ArrowSection.UnlockTestArrows(TestArrowClicked);
            if (flash < FLASH_AMOUNT - 1)
                yield return Wait.For(DvaPause.Seconds(DvaConstants.OptotypeFlashBetweenTime));
        }
        TestArea.StopTracking();
    }

    public void ShowDemoOptotypeDisplay(bool show) => Demo.Show(show, true);

    public void TestArrowClicked(DVA_Optotype_Direction direction)
    {
        if (SoundManager.Instance.SpeechIsPlaying)
            return;
        StopCoroutineCheck(FlashOptotypeCoroutine);
        UI.ArrowSection.LockTestArrows(true);
        ShowAnswerAndGoOn(direction, CurrentDirection, RestartTutorial);
    }

    public void RestartTutorial()
    {
        TestArea.StopMetronome();
        StartRun(TrackedHeadAxis);
        if (!SoundManager.Instance.SpeechIsPlaying)
            ReplayLineSpeech();
    }

    private void StartRun(HEAD_AXIS headAxis) => _waitingRun = Run(WaitForVOToEndBeforeFlashingOptotype(headAxis));

    public void StopTestCoroutines()
    {
        StopCoroutineCheck(_waitingRun);
        StopCoroutineCheck(FlashOptotypeCoroutine);
        UI.StopCountdown();
    }
}
