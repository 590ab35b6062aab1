/*
 * Checks how a patient's saved game is restored from playthrough records, and which copy wins when
 * the server's is behind. The tests put hand-built records on the simulated portal before sign-in,
 * wait for the restore to arrive, then read the game's static settings and totals. One goes on to
 * another sign-in, the other to a second load after a report that could not be sent.
 */
using System.Globalization;
using System.Xml.Linq;
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkRestoreJourneys
{
    /// <summary>
    /// The game's parameter names carry this prefix, so the helper adds it and the tests write only
    /// the rest of each name.
    /// </summary>
    private const string P = TreasureTrunkSavedInfo.Prefix;

    /// <summary>A playthrough on the server, as the game reports it.</summary>
    private static string Playthrough(DateTime when, params (string Name, string Value)[] parameters) =>
        new XElement(
            "Pravu_" + TreasureTrunkData_Playthrough.ActivityName,
            new XAttribute(
                "datetime",
                when.ToUniversalTime().ToString("yyyy-MM-dd HH-mm-ss-fff +0000", CultureInfo.InvariantCulture)
            ),
            new XAttribute("complete", "True"),
            new XAttribute("routine", "Games"),
            parameters.Select(parameter => new XElement(
                "parameter",
                new XAttribute("type", P + parameter.Name),
                parameter.Value
            ))
        ).ToString();

    [Fact]
    public void Her_last_settings_and_totals_come_back_at_the_main_menu_and_go_when_she_signs_out()
    {
        // Settings and totals must come from different records here. The newer one gives the item
        // limit of 2 and the Beach; it has no totals, so 340 seconds and 3 + 1 = 4 items must come
        // from the older one, whose limit of 7 must lose.
        using var patient = Patient.SignIn(
            "nell",
            before =>
                before.Portal.AddRecords(
                    "nell",
                    [
                        Playthrough(
                            Clock.Now.AddHours(-3),
                            ("setup_item_limit", "7"),
                            ("cummulative_good_posture_time", "340"),
                            ("total_collected_Owl", "3"),
                            ("total_collected_LadyBug", "1")
                        ),
                        // Her last visit ended at the selection, before any game: it has no totals.
                        Playthrough(
                            Clock.Now.AddHours(-1),
                            ("setup_game_end_type", "Item_Limit"),
                            ("setup_item_limit", "2"),
                            ("setup_background_type", "Beach")
                        ),
                    ]
                )
        );
        // The restore arrives some time after sign-in, so reading the settings at once could still
        // find the defaults.
        patient.WaitUntil(() => TreasureTrunk.HasPlayedBefore, 10, "her saved game to arrive");
        Assert.Equal(
            (TreasureTrunk_GameMode.Item_Limit, 2, "Beach", 340, 4),
            (
                TTPanel_Setup.GameMode,
                TTPanel_Setup.ItemLimit,
                TreasureTrunk.SelectedLocation,
                TreasureTrunk.TotalSeconds_GoodPosture,
                TreasureTrunk_CollectionsPanel.CollectedItemCount
            )
        );

        // The game's state is static and outlives a sign-in, so the values a new patient sees show
        // whether signing out cleared it.
        patient.SignOut().SignInAgain("demo");
        Assert.Equal(
            (false, TreasureTrunk_GameMode.Timed, 20, "Kitchen", 0, 0),
            (
                TreasureTrunk.HasPlayedBefore,
                TTPanel_Setup.GameMode,
                TTPanel_Setup.ItemLimit,
                TreasureTrunk.SelectedLocation,
                TreasureTrunk.TotalSeconds_GoodPosture,
                TreasureTrunk_CollectionsPanel.CollectedItemCount
            )
        );
    }

    [Fact]
    public void A_playthrough_still_on_its_way_is_not_undone_by_the_older_copy_on_the_server()
    {
        using var patient = Patient.SignIn(
            "nell",
            before =>
                before.Portal.AddRecords("nell", [Playthrough(Clock.Now.AddHours(-1), ("total_collected_Owl", "3"))])
        );
        // The server's three must be in place before one is added, or the later count of four
        // would prove nothing.
        patient.WaitUntil(() => TreasureTrunk_CollectionsPanel.CollectedItemCount == 3, 10, "her collection");

        // She finds one more while the server cannot be reached: the record waits on the device.
        Sandbox.Allow("request failed");
        // Must come before the report below, so that its first sending is the request refused.
        patient.Network.Break(Fault.Refuse, "data/data", times: 1);
        TreasureTrunk_CollectionsPanel.AddToCollection("Owl");
        TrunkRecordPorts.Fill();
        var record = new TreasureTrunkData_Playthrough();
        record.InitializeTreasureTrunkCollectData();
        record.RegisterStartDatetime();
        record.RegisterEndDatetime();
        // Reports after the collection has grown to four, while the portal's own record still says
        // three.
        KyvData.Instance.ReportGameData(TreasureTrunkData_Playthrough.ActivityName, record, Clock.Now, null);
        patient.Wait(2);

        // Back at the main menu, the server's copy is older than hers.
        TreasureTrunk.LoadTreasureTrunkInfoFromVUQ();
        // Gives the second load time to finish; an assertion made sooner could pass before the
        // older copy had a chance to overwrite anything. Taking the server's copy alone would
        // bring the count back to 3.
        patient.Wait(2);
        Assert.Equal(4, TreasureTrunk_CollectionsPanel.CollectedItemCount);
    }
}
