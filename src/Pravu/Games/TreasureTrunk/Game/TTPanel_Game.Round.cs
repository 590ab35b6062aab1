using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Games;

// The round: the game timer, the loop of items, and the end of the game.
public sealed partial class TTPanel_Game
{
    private RoutineHandle? _itemLoop;
    private RoutineHandle? _fillPhase;
    private bool _itemUnderWay;
    private bool _subAttemptRunning;

    /// <summary>This game's attempt is in the record: before its first item, a rest leaves nothing there.</summary>
    private bool _attemptStarted;

    private RoutineHandle? _intro;

    /// <summary>Starts the posture checks, the game timer and the loop of items.</summary>
    public void StartGameCounter()
    {
        Sensor.StartContinuousPostureChecking();
        _playing = true;
        if (TTPanel_Setup.GameMode != TreasureTrunk_GameMode.Item_Limit)
            Timer.StartCountdown(0, GameSeconds, () => EndGame(true, false));
        _itemLoop = Run(RunItemLoop());
        PauseMenu?.Animator.SetTrigger(TreasureTrunk_PauseMenu.TopOfScreen);
    }

    /// <summary>The countdown of the lock ring has run out: the item is unlocked.</summary>
    public void ItemProgressComplete() => ItemBeingCollected = false;

    /// <summary>The grey veil over the item thins as the locks open.</summary>
    public void UpdateItemMask(float newAlpha)
    {
        ItemToCollect_Grey.Alpha = newAlpha;
        if (newAlpha is > 0 and < 1)
            ItemToCollect.Punch(1, 0.5f);
    }

    /// <summary>Ends the game once; the end sequence then ends or repeats the phase.</summary>
    public void EndGame(bool showConclusion, bool repeat)
    {
        if (GameEnded)
            return;
        Record.SetOutcome(TreasureTrunk_Outcome.COMPLETE);
        Record.SetAttemptOutcome(TreasureTrunk_AttemptStatus.ATTEMPT_COMPLETE);
        if (TTPanel_Setup.GameMode != TreasureTrunk_GameMode.Endless)
            EndSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_FINISH);
        // The item under way is put down as not collected here, while its attempt is still open, rather than by its
        // fill phase after the attempt has closed; the fill phase is stopped with the rest of the cycle below.
        if (_itemUnderWay)
            RecordItem(collected: false);
        Record.EndCurrentAttempt();

        StopItemCycle();
        (TimerEnded, GameEnded) = (true, true);
        Timer.CancelTimer();
        Timer.ResetProgress();
        TreasureTrunk_Sensor_Controller.IsPostureChecking = false;
        Run(EndGameSequence(showConclusion, repeat));
    }

    /// <summary>Hides the panel, and ends its phase or plays it again.</summary>
    public void EndPhase(bool repeat)
    {
        Display(false);
        if (repeat)
            PanelPhase?.RepeatPhase();
        else
            PanelPhase?.EndPhase();
        Timer.CancelTimer();
        Timer.ResetProgress();
    }

    private static int GameSeconds =>
        TTPanel_Setup.GameMode == TreasureTrunk_GameMode.Endless
            ? EndlessSeconds
            : TTPanel_Setup.GameLength_Minutes * 60;

    private Routine RunItemLoop()
    {
        yield return Wait.Frame;
        ItemsCollected = 0;
        Record.StartNewAttempt(InGoodPosture);
        (_subAttemptRunning, _attemptStarted) = (true, true);
        while (true)
        {
            // No new item comes while the lost-connection panel holds the game.
            yield return Wait.While(() => WaitingForSensor);
            if (EndConditionReached)
                break;
            CurrentSearchAnimation = Run(SearchAnimation());
            yield return CurrentSearchAnimation;
            yield return Wait.While(() => WaitingForSensor);
            if (EndConditionReached)
                break;
            CurrentItemLoopNumber++;
            _fillPhase = Run(ItemFillAnimation(CurrentItemLoopNumber));
            yield return _fillPhase;
        }
        EndGame(true, false);
    }

    private Routine ItemFillAnimation(int loopNumber)
    {
        yield return Wait.Frame;
        Record.StartNewItem(CurrentSprite, GetItemType(CurrentSprite));
        _itemUnderWay = true;
        (ItemBeingCollected, ItemCounterStarted) = (true, false);

        yield return Wait.Until(() => ItemCounterStarted || FinishButtonPressed || GameEnded);
        yield return Wait.While(() => ItemBeingCollected && !FinishButtonPressed && !GameEnded);
        if (loopNumber != CurrentItemLoopNumber)
            yield break;
        if (FinishButtonPressed || GameEnded)
        {
            if (_itemUnderWay)
                RecordItem(collected: false);
            Run(DismissItemElement());
            yield break;
        }

        CollectCurrentItem();
        ItemCollectionSequencePlaying = true;
        CurrentCollectionAnimation = Run(ItemCollectionSequence());
        yield return Wait.While(() => ItemCollectionSequencePlaying);
        Run(DismissItemElement());
        yield return Wait.Seconds(1);
    }

    private void CollectCurrentItem()
    {
        ItemsCollected++;
        var seconds = TreasureTrunkItemCounter.TotalTimeElapsed;
        TotalGoodPostureTime += seconds;
        TreasureTrunk.TotalSeconds_GoodPosture += (int)seconds;
        AddItemToResults(CurrentSprite);
        RecordItem(collected: true);
        if (TTPanel_Setup.GameMode == TreasureTrunk_GameMode.Item_Limit)
            Timer.SetItemProgress(ItemsCollected, TTPanel_Setup.ItemLimit);
    }

    private void RecordItem(bool collected)
    {
        Record.ItemCollected(collected);
        _itemUnderWay = false;
    }

    private void EndSubattempt(TreasureTrunk_SubattemptStatus status)
    {
        // A sub-attempt that a pause has ended keeps its end: the pause is not posture time.
        if (!_subAttemptRunning)
            return;
        Record.EndCurrentSubattempt(status);
        _subAttemptRunning = false;
    }

    // Nothing of this game may run on into the next: not the loop, not a fill phase, not a half-played collection.
    private void StopItemCycle()
    {
        _intro?.Stop();
        _itemLoop?.Stop();
        _fillPhase?.Stop();
        CurrentSearchAnimation?.Stop();
        CurrentCollectionAnimation?.Stop();
        ItemCollectionSequencePlaying = false;
        DestroyFlyingCopy();
        Chest.ResetChest();
        GoldOverlay.Display(false);
        ItemLabelBox.Display(false);
        ItemLabelTextUI.Display(false);
    }
}
