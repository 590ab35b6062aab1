/*
 * Checks how a saved-info reply is restored into the game's static settings and totals, and which
 * phase follows when two navigation flags are raised at once. The reply tests build XML rows with
 * Reply, hand them to OnGetTreasureTrunkInfoReply and read the result back from the statics of
 * TTPanel_Setup, TreasureTrunk and the collections panel. They fill the collection first, so that
 * item totals have known items to land on. Nothing resets those statics afterwards: the tests rely
 * on each running in a process of its own.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkTests
{
    private const string P = TreasureTrunkSavedInfo.Prefix;

    /// <summary>
    /// Rows keep the order given, and whitespace stands before the root element, so the reader has
    /// to cope with it. Values are pasted in unescaped: one holding "&lt;" or "&amp;" would break
    /// the XML.
    /// </summary>
    private static string Reply(params (string Type, string Data, int Playthrough)[] rows) =>
        "\n  <data>"
        + string.Concat(
            rows.Select(row =>
                $"<row><datatype>{row.Type}</datatype><data>{row.Data}</data><playthrough_id>{row.Playthrough}</playthrough_id></row>"
            )
        )
        + "</data>";

    private static void WithCollection()
    {
        _ = Patient.OnEmptyScreen();
        // Cat and Owl are the only items added here, which is what makes a total for a Dragon
        // unknown below.
        TreasureTrunk_CollectionsPanel.AddItems([TT_Item.FromSprite("Cat_TT"), TT_Item.FromSprite("Owl_TT")]);
    }

    [Fact]
    public void Her_settings_come_from_the_newest_playthrough_and_her_totals_from_the_newest_that_has_them()
    {
        WithCollection();
        // The newest playthrough was left before any game, so it carries settings only.
        TreasureTrunk.OnGetTreasureTrunkInfoReply(
            true,
            Reply(
                (P + "setup_game_end_type", "timed with item limit", 9),
                (P + "setup_item_limit", "2", 9),
                (P + "setup_instructions_shown", "true", 9),
                (P + "setup_background_type", "Beach", 9),
                (P + "setup_item_limit", "7", 8),
                (P + "cummulative_good_posture_time", "340", 8),
                (P + "total_collected_Cat", "3", 8),
                (P + "total_collected_Owl", "2", 8),
                (P + "total_collected_Cat", "1", 5)
            )
        );

        Assert.True(TreasureTrunk.HasPlayedBefore);
        // The limit is 2 from playthrough 9, not 7 from playthrough 8. Instructions already shown
        // turns into ShowInstructions being false.
        Assert.Equal(
            (TreasureTrunk_GameMode.Timed_with_Item_Limit, 2, false, "Beach"),
            (
                TTPanel_Setup.GameMode,
                TTPanel_Setup.ItemLimit,
                TTPanel_Setup.ShowInstructions,
                TreasureTrunk.SelectedLocation
            )
        );
        // Playthrough 8 alone gives the totals: 3 cats and 2 owls make 5. Adding the cat of
        // playthrough 5 would make 6.
        Assert.Equal(
            (340, 5),
            (TreasureTrunk.TotalSeconds_GoodPosture, TreasureTrunk_CollectionsPanel.CollectedItemCount)
        );
    }

    [Fact]
    public void A_value_that_cannot_be_read_is_left_out_and_the_rest_is_restored()
    {
        WithCollection();
        // An item this version does not have, and values that are not what they say, are passed over with a warning.
        TreasureTrunk.OnGetTreasureTrunkInfoReply(
            true,
            Reply(
                (P + "setup_game_end_type", "Forever", 4),
                (P + "setup_gamelength_timer_total_minutes", "five", 4),
                (P + "total_collected_Dragon", "4", 4),
                (P + "setup_item_collection_timer_total_seconds", "35", 4),
                (P + "total_collected_Owl", "6", 4),
                (P + "total_collected_Owl", "6", 4)
            )
        );

        // The mode and the minutes come out as Timed and 5 although their rows are unreadable, and
        // the 35 that follows the bad rows is still read. The repeated owl row sets 6 again rather
        // than adding up to 12, and the 4 dragons count for nothing.
        Assert.Equal(
            (TreasureTrunk_GameMode.Timed, 5, 35, 6),
            (
                TTPanel_Setup.GameMode,
                TTPanel_Setup.GameLength_Minutes,
                TTPanel_Setup.CollectionTime_Seconds,
                TreasureTrunk_CollectionsPanel.CollectedItemCount
            )
        );
    }

    [Fact]
    public void A_failed_or_empty_reply_changes_nothing_but_whether_she_played_before()
    {
        WithCollection();
        Sandbox.Expect("could not be read");
        TreasureTrunk.OnGetTreasureTrunkInfoReply(false, "timeout");
        Assert.False(TreasureTrunk.HasPlayedBefore);
        TreasureTrunk.OnGetTreasureTrunkInfoReply(true, "<data></data>");
        // The success of the reply sets this flag, not its content: there was no row at all.
        Assert.True(TreasureTrunk.HasPlayedBefore);
        Assert.Equal(
            (TTPanel_Setup.DefaultItemLimit, "Bugs"),
            (TTPanel_Setup.ItemLimit, TreasureTrunk.SelectedItemType)
        );
    }

    [Fact]
    public void Only_the_first_of_two_flags_is_honoured_and_the_other_waits_for_the_next_phase()
    {
        _ = Patient.OnEmptyScreen();
        var shell = TreasureTrunk.Instance;
        shell.TTPhaseIndex = TreasureTrunk.SelectionPhaseIndex;
        TreasureTrunk.ReturnToCalibration = true;
        TreasureTrunk.GoingBackToPreviousPhase = true;

        shell.OnPhaseComplete();

        Assert.Equal(TreasureTrunk.CalibrationPhaseIndex, shell.TTPhaseIndex);
        // The flags tell which one was acted on. GoingBackToPreviousPhase is used up, though it
        // was raised last, and ReturnToCalibration stays raised for the next call of
        // OnPhaseComplete.
        Assert.True(TreasureTrunk.ReturnToCalibration);
        Assert.False(TreasureTrunk.GoingBackToPreviousPhase);
    }
}
