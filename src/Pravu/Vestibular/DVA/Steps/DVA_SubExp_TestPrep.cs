/*
 * Teaches the ring and the arrows line by line, then runs a practice answer that can be repeated.
 * The showing events swap pictures on the shared test UI, and ShowDemo clears these away, turns
 * the practice ring and unlocks the arrows. A press comes back through ArrowTestClicked, which
 * counts it and compares it with CurrentDirection. RestartDemo is handed on there as the way to
 * set up the same ring again.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// Shows the ring, the way it gets smaller and the arrows, then asks her to answer one still ring before the test, as
/// often as she needs.
/// </summary>
public sealed class DVA_SubExp_TestPrep(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    private const string Step = nameof(DVA_SubExp_TestPrep);

    /// <summary>
    /// The way the practice ring points, and so the answer that a press is compared with.
    /// </summary>
    public DVA_Optotype_Direction CurrentDirection { get; private set; } = DVA_Optotype_Direction.RIGHT;

    private DVA_TestUI UI => TestArea.TestUI;

    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(ShowAllOptotype);
        addExplanationEvent(ShowOptotypeProgression);
        addExplanationEvent(ShowOptotypeArrows);
        addExplanationEvent(CheckIfKeyboardLineShouldPlay);
        addExplanationEvent(ShowOptotypeTest);
        addExplanationEvent(ShowOptotypeTestSecondTime);
        addExplanationEvent(OptotypeTestWrong);
        addExplanationEvent(AddArrowEvents);
        addExplanationEvent(EndDemo);
        addExplanationEvent(KeyboardArrows);
        addExplanationEvent(BringInStartButton);
    }

    public void ShowAllOptotype()
    {
        LogRunning(Step, nameof(ShowAllOptotype));
        UI.PlaceOptotypeDirections(besideArrows: false);
        UI.ShowOptotypeDirections(true, false);
    }

    public void ShowOptotypeProgression()
    {
        LogRunning(Step, nameof(ShowOptotypeProgression));
        UI.ShowOptotypeDirections(false, false);
        UI.OptotypeProgression.Active = true;
    }

    public void ShowOptotypeArrows()
    {
        LogRunning(Step, nameof(ShowOptotypeArrows));
        UI.PlaceOptotypeDirections(besideArrows: true);
        UI.ShowOptotypeDirections(true, false);
        // The arrows are only to be looked at here; they stay locked until ShowDemo unlocks them.
        UI.ArrowSection.LockTestArrows(true);
    }

    public void CheckIfKeyboardLineShouldPlay()
    {
        LogRunning(Step, nameof(CheckIfKeyboardLineShouldPlay));
        JumpTo("KeyboardTag");
    }

    public void ShowOptotypeTest()
    {
        LogRunning(Step, nameof(ShowOptotypeTest));
        // Set before she has answered; it stays true unless the script reaches
        // ShowOptotypeTestSecondTime, which sets it to false.
        DvaData.FirstTimeDemoCorrect = true;
        ShowDemo(DVA_Optotype_Direction.RIGHT);
    }

    public void ShowOptotypeTestSecondTime()
    {
        LogRunning(Step, nameof(ShowOptotypeTestSecondTime));
        DvaData.FirstTimeDemoCorrect = false;
        ShowDemo(DVA_Optotype_Direction.UP);
    }

    public void OptotypeTestWrong()
    {
        LogRunning(Step, nameof(OptotypeTestWrong));
        // Repeats the direction already shown, so that a new try is at the same ring: UP again
        // after a miss on UP.
        ShowDemo(CurrentDirection);
    }

    public void AddArrowEvents()
    {
        LogRunning(Step, nameof(AddArrowEvents));
        UI.ArrowSection.SetAction(ArrowTestClicked);
    }

    public void ArrowTestClicked(DVA_Optotype_Direction direction)
    {
        // Counted before the answer is compared, so right and wrong presses both add one: two
        // misses and a hit make 3.
        IncrementFirstTimeDemoAttempts();
        ShowAnswerAndGoOn(direction, CurrentDirection, RestartDemo);
    }

    public void IncrementFirstTimeDemoAttempts()
    {
        // Null means no press so far and counts as 0, so the first press gives 1.
        DvaData.FirstTimeDemoAttempts = (DvaData.FirstTimeDemoAttempts ?? 0) + 1;
        Log.Info("||| IncrementFirstTimeDemoAttempts - DvaData.FirstTimeDemoAttempts=" + DvaData.FirstTimeDemoAttempts);
    }

    public void RestartDemo()
    {
        OptotypeTestWrong();
        // The line is spoken again only when nothing is being said, so that it does not talk over
        // speech still playing.
        if (!SoundManager.Instance.SpeechIsPlaying)
            ReplayLineSpeech();
    }

    public void EndDemo()
    {
        LogRunning(Step, nameof(EndDemo));
        TestArea.HideDvaUI();
    }

    public void KeyboardArrows()
    {
        LogRunning(Step, nameof(KeyboardArrows));
        // Hiding comes first, because the directions shown next have to remain on the screen.
        TestArea.HideDvaUI();
        UI.PlaceOptotypeDirections(besideArrows: false);
        UI.ShowOptotypeDirections(true, true);
    }

    public void BringInStartButton()
    {
        LogRunning(Step, nameof(BringInStartButton));
        UI.ShowOptotypeDirections(false, false);
        UI.ShowStartButton();
    }

    private void ShowDemo(DVA_Optotype_Direction direction)
    {
        // Has to match the direction given to RotateOptotype below, or a correct press would be
        // judged wrong.
        CurrentDirection = direction;
        UI.ShowOptotypeDirections(false, false);
        UI.OptotypeProgression.Active = false;
        UI.DemoOptotypeDisplay.RotateOptotype(direction, true);
        // Unlocked last, so that she can press only once the new ring and its expected answer are
        // in place.
        UI.ArrowSection.UnlockTestArrows(ArrowTestClicked);
    }
}
