/*
 * Plays short games to their end and checks what the results panel shows, which records reach the
 * portal and where the panel's buttons lead. All tests but the last start from PlayTwoItems, which
 * brings the patient to the results and hands her over to the caller to dispose. Settings,
 * collection and playthrough data are read from static members, so they carry over from one game
 * to the next within a test. Space is held and released through the shared Keyboard, so a press
 * must be paired with a release before a later game can start without it.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TTPanel_PlaythroughResultsJourneys
{
    /// <summary>
    /// Includes inactive objects, so the game's state can still be read when another panel has
    /// taken its place.
    /// </summary>
    private static TTPanel_Game Game => TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;

    /// <summary>A game of two items in the kitchen, played with Space held, to its results.</summary>
    private static Patient PlayTwoItems(string itemSet = "Gems")
    {
        // Not a using declaration: the patient must outlive this method, and the caller disposes
        // her.
        var patient = Patient.SignIn("nell");
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Item_Limit,
            2,
            5
        );
        patient.OpenTreasureTrunk().Press("StartButton").Press("TTPanel_Setup/NextButton");
        patient.Press("TTPanel_Selection/Kitchen").Press("TTPanel_Selection/" + itemSet);
        patient.Press("TTPanel_Selection/NextButton");
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        // With no sensor connected, Space stands for good posture. It is held from the first ring
        // until the game ends, so both locks of 5 s fill without a break.
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => Game.GameEnded, 120, "the end of the game");
        // Let go only after the game has ended. The test about Space still held at the end depends
        // on this order.
        Keyboard.Release(Key.Space);
        return patient.AtScreen("TTPanel_PlaythroughResults/PlayAgainButton");
    }

    [Fact]
    public void After_a_game_she_reads_what_she_found_sees_each_item_and_can_open_her_collection()
    {
        using var patient = PlayTwoItems();
        patient.Screenshot("tt_results");
        var results = TreasureTrunk.Instance.Find<TTPanel_PlaythroughResults>(includeInactive: true)!;

        var summary = results.Child<RichText>("Label_Summary").Text;
        patient.Sees(summary);
        // The results tell her good posture as the record sends it, between the rings too, and not just the 5 s
        // that each of the two locks took; and that the tiles are this game's.
        var records = () => patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName);
        // The record arrives some time after the panel shows, so it is awaited before it is read.
        patient.WaitUntil(() => records().Count == 1, 10, "the record as the results show");
        var record = records()[0];
        // The record holds the number as text, so it is parsed with the invariant culture,
        // whatever the culture of the machine.
        var good = double.Parse(
            record[TreasureTrunkSavedInfo.Prefix + "attempt_1_posture_period_green_time_total_seconds"]!,
            System.Globalization.CultureInfo.InvariantCulture
        );
        // Two locks of 5 s make 10 s, so more than 11 shows that the time between the rings is
        // counted too.
        Assert.True(good > 11, $"{good} s of good posture");
        // The seconds are cut, not rounded: 12.8 is looked for as " 12 ". The spaces keep 12 from
        // matching inside 112.
        Assert.Contains($" {(int)good} ", summary);
        Assert.Equal(TTPanel_PlaythroughResults.Summary(2, (float)good), summary);
        patient.Sees("tt_end_of_session_found_this_time");
        var counts = results
            .CollectedItems.Where(tile => tile.Object.Active)
            .Select(tile => tile.ItemCount.Text)
            .ToList();
        Assert.Equal(TreasureTrunkItemArt.Gems.Count, counts.Count);
        // Tiles without a find carry a text that is no number, so they are dropped before parsing.
        // The rest add up to 2, whether she found two items once each or one item twice.
        Assert.Equal(2, counts.Where(count => count != TT_ItemDisplay.NotFoundCount).Sum(int.Parse));

        patient.Press("CollectionButton_AnotherOne").AtScreen("TreasureTrunk_CollectionsPanel/DoneButton");
        Assert.EndsWith(": 2", TreasureTrunk_CollectionsPanel.Instance!.CountText.Text);
        patient.Screenshot("tt_results_collection");
        patient
            .Press("TreasureTrunk_CollectionsPanel/DoneButton")
            .AtScreen("TTPanel_PlaythroughResults/PlayAgainButton");
    }

    [Fact]
    public void The_games_are_sent_as_their_results_show_once_and_play_again_sends_its_own()
    {
        // A window closed on the results loses nothing: the record is there already, and closing adds no other.
        using var patient = PlayTwoItems();
        var records = () => patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName);
        patient.WaitUntil(() => records().Count == 1, 10, "the record as the results show");
        World.AnnounceQuit();
        // Gives a second record time to arrive; checked at once, the count would be 1 even if
        // another were on its way.
        patient.Wait(2);
        Assert.Single(records());

        // Play again begins another playthrough, sent with its own results; the game menu then sends nothing more.
        patient.Press("TTPanel_PlaythroughResults/PlayAgainButton").Press("TTPanel_Selection/NextButton");
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 30, "the ring of locks");
        // Quitting from the pause menu leads to the results as well, so this playthrough is sent
        // without an item having to be collected.
        patient.Press("TTPanel_Game/PauseButton").Wait(1).Press("TreasureTrunk_PauseMenu/QuitButton");
        patient
            .AtScreen("TTPanel_PlaythroughResults/QuitButton")
            .WaitUntil(() => records().Count == 2, 10, "the second");
        // The wait on the game menu again leaves time for a surplus record before the count is
        // taken.
        patient.Press("TTPanel_PlaythroughResults/QuitButton").AtScreen("TTPanel_MainMenu/StartButton").Wait(2);
        Assert.Equal(2, records().Count);
    }

    [Fact]
    public void Play_again_and_back_to_the_game_menu_without_a_game_sends_only_the_game_she_played()
    {
        using var patient = PlayTwoItems();
        var records = () => patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName);
        patient.WaitUntil(() => records().Count == 1, 10, "the record as the results show").Wait(1);

        // Passes through the selection and the game menu and out of the game without reaching a
        // ring, then announces the quit. At each of these steps an empty playthrough could be sent
        // by mistake.
        patient.Press("TTPanel_PlaythroughResults/PlayAgainButton").AtScreen("TTPanel_Selection/BackButton").Wait(1);
        patient.Press("TTPanel_Selection/BackButton").AtScreen("TTPanel_MainMenu/ExitButton").Wait(1);
        patient.Press("TTPanel_MainMenu/ExitButton").Wait(2);
        World.AnnounceQuit();
        patient.Wait(2);
        Assert.Single(records());
    }

    [Fact]
    public void Space_still_held_as_a_game_ends_counts_as_no_good_posture_in_the_next_game()
    {
        // She lets go of Space only on the results; in the next game she presses nothing, rests and ends it.
        using var patient = PlayTwoItems();
        patient.Press("TTPanel_PlaythroughResults/PlayAgainButton").Press("TTPanel_Selection/NextButton");
        // Five seconds at the ring with no key down are what the game has to count as poor
        // posture, hence the bound of more than 4 s below.
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 30, "the ring of locks").Wait(5);
        patient.Press("TTPanel_Game/PauseButton").Wait(2).Press("TreasureTrunk_PauseMenu/QuitButton");
        patient.WaitUntil(() => Game.GameEnded, 5, "the end of the game");

        // Play again began another playthrough, so this data belongs to the second game, and its
        // last attempt is the one just ended.
        var attempt = TreasureTrunk.Instance.PlaythroughData.AttemptData.Values.Last();
        // Exactly zero: a press carried over from the first game would add to this.
        Assert.Equal(0, attempt.GoodPostureSeconds);
        Assert.True(attempt.PoorPostureSeconds > 4);
    }

    [Fact]
    public void Play_again_chooses_anew_and_back_from_there_leads_to_the_game_menu()
    {
        using var patient = PlayTwoItems("Bugs");
        patient.Press("TTPanel_PlaythroughResults/PlayAgainButton").AtScreen("TTPanel_Selection/NextButton");
        // The selection's way back is labelled by where she came from: the main menu after the
        // results, plain Back after the setup, as the end of this test shows.
        patient.Sees("tt_button_main_menu");
        patient.Press("TTPanel_Selection/BackButton").AtScreen("TTPanel_MainMenu/StartButton");
        // The flag has to be down by the time the game menu shows, because the visit through the
        // setup below expects the plain label.
        Assert.False(TreasureTrunk.CameFromPlaythroughResultsScreen);

        // The game menu's way back into the collection is open now that she has found something.
        Assert.True(patient.CanPress("TTPanel_MainMenu/CollectionButton"));
        patient.Press("StartButton").Press("TTPanel_Setup/NextButton").AtScreen("TTPanel_Selection/NextButton");
        patient.Sees("tt_button_back");
    }

    [Fact]
    public void After_playing_again_the_choice_reached_from_the_setup_leads_back_to_the_setup()
    {
        using var patient = PlayTwoItems();
        patient.Press("TTPanel_PlaythroughResults/PlayAgainButton").AtScreen("TTPanel_Selection/NextButton");
        // Next and not Back: the visit that began on the results ends in a game here, so this path
        // too must forget where it came from.
        patient.Press("TTPanel_Selection/NextButton");
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => Game.GameEnded, 120, "the end of the game");
        Keyboard.Release(Key.Space);

        // This time by the setup: the choice's Back says Back, and leads to the setup, not to the game menu.
        patient.Press("TTPanel_PlaythroughResults/AdjustSettingsButton").Press("TTPanel_Setup/NextButton");
        patient.AtScreen("TTPanel_Selection/NextButton").Sees("tt_button_back").DoesNotSee("tt_button_main_menu");
        patient.Press("TTPanel_Selection/BackButton").AtScreen("TTPanel_Setup/NextButton");
    }

    [Fact]
    public void After_a_second_game_a_treasure_found_only_before_is_grey_but_named_and_one_never_found_is_unknown()
    {
        // A fixed seed, set before the first game, makes the finds the same on each run. The last
        // assertion needs a treasure that was found in the first game and not in the second.
        Chance.Source = new Random(7);
        using var patient = PlayTwoItems();
        patient.Press("TTPanel_PlaythroughResults/PlayAgainButton").Press("TTPanel_Selection/NextButton");
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => Game.GameEnded, 120, "the end of the game");
        Keyboard.Release(Key.Space);
        patient.AtScreen("TTPanel_PlaythroughResults/PlayAgainButton").Screenshot("tt_results_second_game");

        var results = TreasureTrunk.Instance.Find<TTPanel_PlaythroughResults>(includeInactive: true)!;
        var tiles = results.CollectedItems.Where(tile => tile.Object.Active).ToList();
        var items = TTPanel_Game.CurrentItems.Values.ToList();
        int Ever(TT_Item item) => TreasureTrunk_CollectionsPanel.CollectedItems![item.Name].Count;
        // Pairs tiles with items by position, so it relies on the panel laying out its tiles in
        // the order of CurrentItems. Each entry holds the badge, whether a name is shown, and how
        // often she has ever found the item.
        var shown = tiles.Zip(items, (tile, item) => (tile.ItemCount.Text, tile.ItemName.Text != "", Ever(item)));
        // An item never found must show the unknown badge and no name. For an item she has found
        // before, the badge is compared with itself and so left open, and only the name is
        // required.
        Assert.All(
            shown,
            tile =>
                Assert.Equal(
                    tile.Item3 == 0 ? (TT_ItemDisplay.NotFoundCount, false) : (tile.Item1, true),
                    (tile.Item1, tile.Item2)
                )
        );
        // Makes sure the case in question occurred: at least one tile has a count of 0 and still a
        // name.
        Assert.Contains(("0", true), shown.Select(tile => (tile.Item1, tile.Item2)));
    }

    [Fact]
    public void After_a_mixed_game_every_item_that_it_held_has_a_tile()
    {
        using var patient = PlayTwoItems("RandomizeAll");
        var results = TreasureTrunk.Instance.Find<TTPanel_PlaythroughResults>(includeInactive: true)!;

        var shown = results.CollectedItems.Where(tile => tile.Object.Active).ToList();
        Assert.Equal(TTPanel_Game.RandomizeAllCount, shown.Count);
        // The finds still add up to the 2 that were played for, though the items come from a mixed
        // set.
        Assert.Equal(
            2,
            shown
                .Where(tile => tile.ItemCount.Text != TT_ItemDisplay.NotFoundCount)
                .Sum(tile => int.Parse(tile.ItemCount.Text))
        );
        // The wheel is turned over the first tile to scroll the list until the tenth is in view.
        patient.Wheel("TTPanel_PlaythroughResults/Item1", -10).Settle();
        patient.Sees("TTPanel_PlaythroughResults/Item10").Screenshot("tt_results_mixed");
    }

    [Fact]
    public void After_she_starts_again_the_results_say_that_they_count_from_the_new_start()
    {
        // PlayTwoItems does not serve here, because the first run has to be broken off after one
        // of its three items.
        using var patient = Patient.SignIn("nell");
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Item_Limit,
            3,
            5
        );
        patient.OpenTreasureTrunk().Press("StartButton").Press("TTPanel_Setup/NextButton");
        patient.Press("TTPanel_Selection/Kitchen").Press("TTPanel_Selection/Gems");
        patient.Press("TTPanel_Selection/NextButton");
        // Noted before the first ring, since the total is compared with this value after the
        // restart.
        var totalBefore = TreasureTrunk.TotalSeconds_GoodPosture;
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 1, 20, "the first item");
        Keyboard.Release(Key.Space);

        patient.Press("TTPanel_Game/PauseButton").Press("TreasureTrunk_PauseMenu/RestartButton");
        // Space is up during this second run, so the 5 s required of the total below have to come
        // from the lock opened before the restart.
        patient.Wait(2).Press("TTPanel_Game/PauseButton").Press("TreasureTrunk_PauseMenu/QuitButton");
        patient.AtScreen("TTPanel_PlaythroughResults/PlayAgainButton").Sees("tt_end_of_session_started_again");
        patient.Screenshot("tt_results_started_again");
        Assert.True(TTPanel_PlaythroughResults.StartedAgain);

        // The lock she opened before she started again is in her collection's total, as the note says.
        Assert.True(
            TreasureTrunk.TotalSeconds_GoodPosture >= totalBefore + 5,
            $"{TreasureTrunk.TotalSeconds_GoodPosture - totalBefore} s more in her total"
        );
        patient.Press("TTPanel_PlaythroughResults/CollectionButton_AnotherOne");
        patient.Sees(TreasureTrunk_CollectionsPanel.Instance!.TimeText.Text);
        // The expected text is composed from the same total with the current texts, which ties the
        // panel to the value and not to a fixed wording.
        Assert.Equal(
            TreasureTrunkCollectionTime.Compose(
                TreasureTrunk.TotalSeconds_GoodPosture,
                Texts.Get,
                TreasureTrunkTimeWords.Current
            ),
            TreasureTrunk_CollectionsPanel.Instance.TimeText.Text
        );
        patient.Press("TreasureTrunk_CollectionsPanel/DoneButton");

        // A game played through says nothing of the kind.
        patient.Press("TTPanel_PlaythroughResults/PlayAgainButton").Press("TTPanel_Selection/NextButton");
        // The settings are still those from the top, so this game runs through three locks of 5 s
        // with no restart.
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => Game.GameEnded, 120, "the end of the game");
        Keyboard.Release(Key.Space);
        patient.AtScreen("TTPanel_PlaythroughResults/PlayAgainButton").DoesNotSee("tt_end_of_session_started_again");
    }
}
