/*
 * Plays whole treasure-trunk games through a simulated patient and checks the screen, the running
 * totals and the saved attempt. OpenGame fills the static settings and goes straight to the game
 * panel; CollectOne then waits for an item's ring, holds Space until the item is counted and lets
 * go. Game reads the live panel, while Attempt reads the record of one playthrough, which holds
 * its items, stretches of play, posture periods and rests. The settings and counters are static,
 * so each test sets what it needs before the game opens.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The treasure-trunk game played by a patient with the keyboard: Space held is good posture.</summary>
public class TTPanel_GameJourneys
{
    /// <summary>
    /// Looked up on each use and also when hidden, so that a wait can ask for it before the panel
    /// is showing.
    /// </summary>
    private static TTPanel_Game Game => TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;

    /// <summary>
    /// Attempts are numbered from 1; a restart makes number 2.
    /// </summary>
    private static TreasureTrunkData_Attempt Attempt(int number) =>
        TreasureTrunk.Instance.PlaythroughData.AttemptData[number];

    /// <summary>
    /// Signs in and opens the game with the given settings. They are written before the menu is
    /// pressed, since the game begins as soon as it opens. The caller disposes the patient.
    /// </summary>
    private static Patient OpenGame(
        TreasureTrunk_GameMode mode,
        int itemLimit = 2,
        int minutes = 1,
        bool instructions = false,
        bool inSpanish = false,
        TreasureTrunk_ActivityMode activity = TTPanel_Setup.DefaultActivityMode
    )
    {
        var patient = Patient.SignIn("nell", inSpanish ? p => p.PreferSpanish() : null);
        (TTPanel_Setup.ShowInstructions, TTPanel_Setup.ActivityMode) = (instructions, activity);
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.GameLength_Minutes) = (
            mode,
            itemLimit,
            minutes
        );
        // Eight seconds of good posture open one item, so two items need 16, the figure the first
        // test checks.
        TTPanel_Setup.CollectionTime_Seconds = 8;
        // Straight into the game, as a developer may open it; the screens before it have journeys of their own.
        TreasureTrunk.OVERRIDE_PHASE = true;
        patient.Press("OtherSubMenuButton").Press("TreasureTrunkButton");
        patient.WaitUntil(() => Game.Showing, 10, "the game");
        return patient;
    }

    /// <summary>
    /// Collects exactly one more item, whatever the count was before, and leaves Space released so
    /// that the next item finds her in poor posture.
    /// </summary>
    private static Patient CollectOne(Patient patient)
    {
        var before = TTPanel_Game.ItemsCollected;
        // A showing ring whose counter has not started belongs to an item still waiting, not to
        // the one just finished.
        patient.WaitUntil(
            () => Game.ItemProgressCounter.Showing && !TTPanel_Game.ItemCounterStarted,
            30,
            "the ring of the next item"
        );
        Keyboard.Press(Key.Space);
        // Fifteen seconds leave room for the eight of good posture the item needs.
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == before + 1, 15, "the item to open");
        Keyboard.Release(Key.Space);
        return patient;
    }

    [Fact]
    public void Holding_space_opens_the_locks_and_the_items_fly_into_the_chest()
    {
        using var patient = OpenGame(TreasureTrunk_GameMode.Item_Limit);
        patient.WaitUntil(() => Game.SearchingCrosshair.Showing, 10, "the search");
        for (var frame = 1; frame <= 8; frame++)
            patient.Wait(0.7f).Screenshot($"tt_game_search_{frame}");
        // Space is not down yet, so this second on the ring is recorded as poor posture, which the
        // range near the end of the test relies on.
        patient
            .WaitUntil(() => Game.ItemProgressCounter.Showing && TTPanel_Game.ItemBeingCollected, 15, "the ring")
            .Wait(1)
            .Screenshot("tt_game_ring");
        Assert.True(Game.PostureHint.Showing);
        Keyboard.Press(Key.Space);
        // Twelve steps of 1.1 seconds cover about 13 seconds with Space held, enough to picture
        // the first item opening and what follows it.
        for (var frame = 1; frame <= 12; frame++)
            patient.Wait(1.1f).Screenshot($"tt_game_strip_{frame}");
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 2, 60, "two items");
        Keyboard.Release(Key.Space);
        patient.WaitUntil(() => Game.Conclusion.Showing, 20, "the end");
        for (var frame = 1; frame <= 6; frame++)
            patient.Wait(0.35f).Screenshot($"tt_game_conclusion_{frame}");

        // The two items are in this game's tally and in her collection, and her good posture was counted.
        Assert.Equal(2, TTPanel_Game.CurrentItems.Values.Sum(item => item.Count));
        // Two items of 8 seconds make 16; the range allows for a little overshoot by frames, while
        // the whole-second total must be exactly 16.
        Assert.InRange(TTPanel_Game.TotalGoodPostureTime, 15.9f, 16.5f);
        Assert.Equal(16, TreasureTrunk.TotalSeconds_GoodPosture);
        var attempt = Attempt(1);
        Assert.Equal(TreasureTrunk_AttemptStatus.ATTEMPT_COMPLETE, attempt.Outcome);
        Assert.Equal(2, attempt.AttemptItemData.Values.Count(item => item.ItemCollected));
        // Space was held from a second after the first ring to the end: that second was poor posture, and every
        // moment after it good, the search and the celebrations among them.
        Assert.InRange(attempt.PoorPostureSeconds, 0.9f, attempt.TimeTaken - 16);
        // With no rest in this game, good and poor posture together must fill the whole time
        // taken, to within a tenth of a second.
        Assert.InRange(
            attempt.GoodPostureSeconds + attempt.PoorPostureSeconds,
            attempt.TimeTaken - 0.1f,
            attempt.TimeTaken + 0.1f
        );
    }

    /// <summary>
    /// The limit of 5 items is far out of reach with only one collected, so in both modes the clock
    /// must be what ends the game.
    /// </summary>
    [Theory]
    [InlineData(TreasureTrunk_GameMode.Timed)]
    [InlineData(TreasureTrunk_GameMode.Timed_with_Item_Limit)]
    public void A_timed_game_ends_when_its_minute_is_up_with_the_item_under_way_left_uncollected(
        TreasureTrunk_GameMode mode
    )
    {
        using var patient = OpenGame(mode, itemLimit: 5, minutes: 1);
        CollectOne(patient).Screenshot($"tt_game_{mode}".ToLowerInvariant());
        patient.Wait(20);
        // Only the first three characters are compared, so any reading from 0:30 to 0:39 passes
        // and the length of the search need not be exact.
        Assert.Equal("0:3", Game.Timer.CountText.Text[..3]);
        patient.WaitUntil(() => Game.GameEnded, 40, "the end of the minute");
        Assert.InRange(Attempt(1).TimeTaken, 59.5f, 61);
        Assert.Equal(1, TTPanel_Game.ItemsCollected);
        var items = Attempt(1).AttemptItemData.Values.ToList();
        Assert.True(items[0].ItemCollected);
        // Items after the first may have entries of their own, but none of them may be marked as
        // collected.
        Assert.All(items.Skip(1), item => Assert.False(item.ItemCollected));
        Assert.Equal(TreasureTrunk_SubattemptStatus.SUBATTEMPT_FINISH, Attempt(1).SubAttemptData[1].Outcome);
    }

    /// <summary>
    /// OpenGame still sets a length of one minute, so waiting 90 seconds after an item shows that
    /// this mode ignores it.
    /// </summary>
    [Fact]
    public void The_endless_game_ends_only_with_its_finish_button()
    {
        using var patient = OpenGame(TreasureTrunk_GameMode.Endless);
        CollectOne(patient).Wait(90);
        Assert.False(Game.GameEnded);
        patient.Press("FinishButton").WaitUntil(() => Game.GameEnded, 5, "the end");
        Assert.Equal(TreasureTrunk_AttemptStatus.ATTEMPT_FINISH, Attempt(1).Outcome);
        // The last entry is the item under way when she pressed Finish; it stays in the record as
        // not collected.
        Assert.False(Attempt(1).AttemptItemData.Values.Last().ItemCollected);
    }

    [Fact]
    public void Poor_posture_holds_the_ring_and_each_change_is_a_new_posture_period()
    {
        using var patient = OpenGame(TreasureTrunk_GameMode.Item_Limit, itemLimit: 3);
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing && !TTPanel_Game.ItemCounterStarted, 15, "the ring");
        Keyboard.Press(Key.Space);
        // Three of the eight seconds are done here, leaving about five for the second press.
        patient.Wait(3);
        Keyboard.Release(Key.Space);
        // Taken just after the release; five seconds later it must be exactly the same, so poor
        // posture neither adds to the ring nor empties it.
        var held = TreasureTrunkItemCounter.TotalTimeElapsed;
        patient.Wait(5);
        Assert.Equal(held, TreasureTrunkItemCounter.TotalTimeElapsed);
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 1, 10, "the item");
        Keyboard.Release(Key.Space);

        // Good from the first press, poor while she let go, good again: three periods after the opening one.
        var colours = Attempt(1).SubAttemptData[1].SubAttemptPosturePeriodData.Values.Select(period => period.Color);
        // Each change of posture closes one period and opens another, so press, release and press
        // add three to the red one at the start.
        Assert.Equal(["red", "green", "red", "green"], colours);
    }

    /// <summary>
    /// Ending a game in mid-collection must clear the playing flag, the flying item and the chest's
    /// movement, since the next game uses the same panel and static state.
    /// </summary>
    [Fact]
    public void Time_running_out_during_a_collection_leaves_nothing_of_it_for_the_next_game()
    {
        using var patient = OpenGame(TreasureTrunk_GameMode.Timed, minutes: 1);
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 15, "the ring of locks");
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => TTPanel_Game.ItemCollectionSequencePlaying, 15, "the collection");
        Keyboard.Release(Key.Space);
        // The wait reaches the moment when the item is in flight; the check below makes sure the
        // test ends the game at that point and not before or after.
        patient.Wait(3.3f);
        Assert.NotNull(Game.Find("FlyingItem"));
        // The time is up mid-flight, and the game comes round again as it does after a restart.
        Game.EndGame(false, true);
        // These three are checked at once, with no wait, so the clearing has to happen within
        // EndGame itself.
        Assert.False(TTPanel_Game.ItemCollectionSequencePlaying);
        Assert.Null(Game.Find("FlyingItem"));
        Assert.Equal(Game.Chest.RestingPosition, Game.Chest.Object.LocalPosition);

        // The attempt number is part of the same condition, so a ring left from the first game
        // cannot pass for the next one's.
        patient.WaitUntil(
            () =>
                TreasureTrunk.Instance.PlaythroughData.CurrentAttemptNumber == 2
                && Game.ItemProgressCounter.Showing
                && !TTPanel_Game.ItemCounterStarted,
            20,
            "the next game"
        );
        // Read while an item is waiting, so exactly one further item may begin by the time the
        // number is checked again.
        var loop = TTPanel_Game.CurrentItemLoopNumber;
        CollectOne(patient).WaitUntil(() => !TTPanel_Game.ItemCollectionSequencePlaying, 15, "the collection");
        // One loop of items: the next search ends and its item waits for her; a stray loop would search beside it.
        patient.Wait(12);
        Assert.Equal(loop + 1, TTPanel_Game.CurrentItemLoopNumber);
    }

    /// <summary>
    /// A rest splits an attempt into stretches of play, numbered from 1, with the rests recorded
    /// apart from them.
    /// </summary>
    [Fact]
    public void Rest_resume_rest_and_quit_make_two_stretches_of_play_and_count_no_rest_as_posture()
    {
        using var patient = OpenGame(TreasureTrunk_GameMode.Item_Limit, itemLimit: 5);
        CollectOne(patient).WaitUntil(() => !TTPanel_Game.ItemCollectionSequencePlaying, 15, "the collection");
        patient.Press("PauseButton").Screenshot("tt_game_rest").Wait(10);
        // As every activity's Rest button: dark to rest, green to go on.
        Assert.Equal(
            (Texts.Get("tt_game_button_continue"), Theme.Success),
            (Game.PauseButton.ButtonText.Text, Game.PauseButton.Child<Image>().Color)
        );
        patient.Press("ResumeButton").Sees("tt_game_button_pause");
        Assert.Equal(Theme.Primary, Game.PauseButton.Child<Image>().Color);
        // She quits out of the second rest without resuming, so no third stretch is opened.
        CollectOne(patient).Press("PauseButton").Wait(10).Press("QuitButton");
        patient.WaitUntil(() => Game.GameEnded, 5, "the end");

        var attempt = Attempt(1);
        Assert.Equal(TreasureTrunk_Outcome.EXIT, TreasureTrunk.Instance.PlaythroughData.Outcome);
        Assert.Equal(TreasureTrunk_AttemptStatus.ATTEMPT_QUIT, attempt.Outcome);
        Assert.Equal([1, 2], attempt.SubAttemptData.Keys);
        var (first, second) = (attempt.SubAttemptData[1], attempt.SubAttemptData[2]);
        var (rest, secondRest) = (attempt.AttemptPauseData[1], attempt.AttemptPauseData[2]);
        // Stretches and rests may touch but not overlap, in the order first stretch, first rest,
        // second stretch, second rest.
        Assert.True(first.EndDatetime <= rest.StartDatetime && second.StartDatetime >= rest.EndDatetime);
        Assert.True(second.EndDatetime <= secondRest.StartDatetime);
        // The second stretch was closed by the rest, so it ends as a pause although the attempt as
        // a whole ends as a quit.
        Assert.Equal(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE, second.Outcome);
        // Two rests of 10 seconds make 20; the rest of the range is for the time spent on the
        // buttons.
        Assert.InRange(attempt.PauseSeconds, 19.9f, 24);
        // Posture time is held against the time she was playing, so seconds of rest counted as
        // posture would push the sum over it.
        Assert.True(attempt.GoodPostureSeconds + attempt.PoorPostureSeconds <= attempt.TimeInteract + 0.1f);
        Assert.Equal([true, true], attempt.AttemptItemData.Values.Take(2).Select(item => item.ItemCollected));
    }

    /// <summary>
    /// Each way of playing has its own upright picture, and the seated one is shared with the
    /// calibration. Two of the cases run in Spanish, where the picture must be the same kind.
    /// </summary>
    [Theory]
    [InlineData(TreasureTrunk_ActivityMode.Treadmill_Walking, "tt_posture_upright_walking", false)]
    [InlineData(TreasureTrunk_ActivityMode.Overground_Standing, "tt_posture_upright_standing", true)]
    [InlineData(TreasureTrunk_ActivityMode.Bench_Sitting, "tt_calibration_posture_upright", true)]
    public void The_first_line_shows_her_upright_as_she_plays_seated_standing_or_walking(
        TreasureTrunk_ActivityMode activity,
        string picture,
        bool inSpanish
    )
    {
        using var patient = OpenGame(
            TreasureTrunk_GameMode.Endless,
            instructions: true,
            inSpanish: inSpanish,
            activity: activity
        );
        patient.WaitUntil(() => Game.IntroTextElement.Showing, 5, "the first line").Wait(0.6f);
        patient.Sees("tt_game_intro_line_1").Screenshot($"tt_game_intro_{activity}");
        // The picture's name is read null-safely, so a missing sprite fails the comparison instead
        // of throwing.
        Assert.Equal(picture, Game.IntroPicture.Sprite?.Name);
    }

    [Fact]
    public void With_the_instructions_on_two_spoken_lines_come_first_she_may_rest_in_them_and_finish_only_after()
    {
        using var patient = OpenGame(TreasureTrunk_GameMode.Endless, instructions: true);
        patient.WaitUntil(() => Game.IntroTextElement.Showing, 5, "the first line").Wait(0.6f);
        patient.Sees("tt_game_intro_line_1").Screenshot("tt_game_intro");
        Assert.True(Game.PauseButton.IsInteractable);
        // Finish opens only once the introduction is over, while Rest works from the first line.
        Assert.False(Game.FinishButton.IsInteractable);

        // A rest holds the opening lines; the one she was hearing is said again, and no rest goes into the record.
        // Pressed without waiting for the screen to settle, which would let the lines run on first.
        patient.Hold("TTPanel_Game/PauseButton").Release().Wait(8);
        Assert.True(Game.Paused);
        // Eight seconds of rest must not bring the second line, which shows that the lines wait
        // along with the game.
        patient.DoesNotSee("tt_game_intro_line_2");
        Assert.False(SoundManager.Instance.SpeechIsPlaying);
        // Let go without waiting for the screen to settle, to hear the line start again.
        patient.Hold("TreasureTrunk_PauseMenu/ResumeButton").Release().Step(10);
        Assert.True(SoundManager.Instance.SpeechIsPlaying);
        patient.Sees("tt_game_intro_line_1");
        patient
            .WaitUntil(() => patient.CanSee("tt_game_intro_line_2"), 30, "the second line")
            .Wait(0.6f)
            .Screenshot("tt_game_intro_2");
        patient.WaitUntil(() => !Game.IntroBackground.Showing, 30, "the end of the intro");
        Assert.True(Game.PauseButton.IsInteractable && Game.FinishButton.IsInteractable);
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 15, "the ring").Wait(1).Screenshot("tt_game_endless");
        // The rest taken during the opening lines leaves no entry, although the same button makes
        // one during play.
        Assert.Empty(Attempt(1).AttemptPauseData);

        // Starting again from a rest, she is not told again what she heard a minute ago.
        patient.Press("PauseButton").Press("RestartButton");
        // Set inside the wait's condition, so the introduction is noticed even if it shows only
        // briefly before the second attempt begins.
        var introduced = false;
        patient.WaitUntil(
            () =>
            {
                introduced |= Game.IntroTextElement.Showing;
                return TreasureTrunk.Instance.PlaythroughData.CurrentAttemptNumber == 2;
            },
            15,
            "the new game"
        );
        Assert.False(introduced);
        Assert.True(Game.PauseButton.IsInteractable);
    }

    [Fact]
    public void Starting_again_from_a_rest_keeps_the_place_and_the_items_drawn_by_chance()
    {
        // Opens the game by hand because OpenGame does not set the place or the item type, which
        // are left to chance here.
        using var patient = Patient.SignIn("nell");
        (TreasureTrunk.SelectedLocation, TreasureTrunk.SelectedItemType) = (
            TreasureTrunkLocations.RandomChoice,
            TTPanel_Game.RandomizeAllChoice
        );
        (TTPanel_Setup.GameMode, TTPanel_Setup.ShowInstructions) = (TreasureTrunk_GameMode.Endless, false);
        TreasureTrunk.OVERRIDE_PHASE = true;
        patient.Press("OtherSubMenuButton").Press("TreasureTrunkButton");
        patient.WaitUntil(() => Game.SearchingCrosshair.Showing, 10, "the search");
        // ToList takes a copy, so the later comparison is with the first game's items and not with
        // a list that may have changed since.
        var (place, items) = (Game.BackgroundImage.Sprite?.Name, Game.CurrentItemSprites.ToList());

        patient.Press("PauseButton").Press("RestartButton");
        patient.WaitUntil(() => TreasureTrunk.Instance.PlaythroughData.CurrentAttemptNumber == 2, 15, "the new game");
        Assert.Equal(place, Game.BackgroundImage.Sprite?.Name);
        Assert.Equal(items, Game.CurrentItemSprites);
        // The tally must have one entry per drawn sprite; items drawn anew and added to the old
        // ones would make it larger.
        Assert.Equal(items.Count, TTPanel_Game.CurrentItems.Count);
    }

    [Fact]
    public void While_she_rests_the_search_stands_still_and_goes_on_when_she_comes_back()
    {
        using var patient = OpenGame(TreasureTrunk_GameMode.Item_Limit);
        // The position is read three seconds into the rest and again ten seconds later, so any
        // drift of the crosshair shows.
        patient.WaitUntil(() => Game.SearchingCrosshair.Showing, 10, "the search").Press("PauseButton").Wait(3);
        var at = Game.SearchingCrosshair.Object.Position;
        patient.Wait(10);
        Assert.Equal(at, Game.SearchingCrosshair.Object.Position);
        // Thirteen seconds would be enough for a running search to reach its item, so no ring
        // means the search was held.
        Assert.False(Game.ItemProgressCounter.Showing);

        // The search must go on after the rest and reach its ring without a restart.
        patient.Press("ResumeButton").WaitUntil(() => Game.ItemProgressCounter.Showing, 10, "the ring");
    }

    [Fact]
    public void On_a_tablet_the_held_go_button_stands_for_good_posture()
    {
        // The platform is chosen before the game opens, because it decides whether she is given
        // the keyboard hint or the button.
        Platform.Kind = PlatformKind.Android;
        using var patient = OpenGame(TreasureTrunk_GameMode.Item_Limit, itemLimit: 1);
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing && !TTPanel_Game.ItemCounterStarted, 20, "the ring");
        // The ring is waiting, which is when the hint shows on a keyboard game, so its absence
        // here is due to the tablet.
        Assert.False(Game.PostureHint.Showing);
        patient.Hold("GoButton").Screenshot("tt_game_go_button");
        Assert.True(TTPanel_Game.GoButtonPressed);
        // Holding the button has to fill the ring just as Space does, and it is let go only after
        // the item is counted.
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 1, 15, "the item").Release();
        Assert.False(TTPanel_Game.GoButtonPressed);
    }
}
