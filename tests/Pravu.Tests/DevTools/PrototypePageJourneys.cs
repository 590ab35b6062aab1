/*
 * Follows the preview tab of the main menu, whose contents depend on the patient's tokens and on
 * the developer setting. The journeys go into the treasure trunk game and back, then try the tab
 * with nothing to offer, with no preview token at all, and with the developer's tools shown.
 * Tokens are edited in the portal before sign-in, so the patient starts with the changed profile.
 */
using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PrototypePageJourneys
{
    [Fact]
    public void The_preview_tab_opens_the_treasure_trunk_and_the_game_hands_back_to_it()
    {
        using var patient = Patient.SignIn("nell");
        patient.Press("OtherSubMenuButton").Sees("prototype_page_treasure_trunk_title").Screenshot("prototype_page");
        patient.DoesNotSee("prototype_page_developer_title").Press("ActivitesSubMenuButton");

        // Into the setup and on to the selection, and back: that ends a playthrough without a game.
        patient.OpenTreasureTrunk().Press("StartButton").Press("TTPanel_Setup/NextButton");
        patient.Press("TTPanel_Selection/BackButton").Press("TTPanel_Setup/BackButton");
        patient.Press("TTPanel_MainMenu/ExitButton").LeftTreasureTrunk().Sees("main_menu_submenu_activities");

        // Leaving without a game still sends exactly one record for the playthrough: it is
        // numbered 1, has 0 attempts, and carries the setup's end type and item limit.
        var playthrough = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        Assert.Equal(
            ("Games", "1", "0", "Timed", "20"),
            (
                playthrough.RoutineName,
                playthrough["h_treasuretrunk_collect_playthrough_num"],
                playthrough["h_treasuretrunk_collect_attempts_total"],
                playthrough["h_treasuretrunk_collect_setup_game_end_type"],
                playthrough["h_treasuretrunk_collect_setup_item_limit"]
            )
        );

        // A second visit starts at the game's own main menu again.
        patient.OpenTreasureTrunk().Press("TTPanel_MainMenu/ExitButton").LeftTreasureTrunk();
    }

    [Fact]
    public void Without_the_game_token_the_page_says_that_there_is_nothing_to_try()
    {
        using var patient = Patient.SignIn(
            "nell",
            before =>
                before.Portal.EditProfile(
                    "nell",
                    profile =>
                    {
                        profile.Tokens.Remove("treasuretrunk_collect");
                        // This token keeps the tab itself visible although the treasure trunk is
                        // gone, which is what makes an empty page possible. The next test adds no
                        // such token and loses the tab.
                        profile.Tokens.Add("vorx1_prototype");
                    }
                )
        );
        patient.Press("OtherSubMenuButton").Sees("prototype_page_nothing_here").Screenshot("prototype_page_empty");
        patient.DoesNotSee("TreasureTrunkButton").DoesNotSee("prototype_page_developer_title");
    }

    [Fact]
    public void Without_a_preview_token_there_is_no_preview_tab()
    {
        using var patient = Patient.SignIn(
            "nell",
            before => before.Portal.EditProfile("nell", profile => profile.Tokens.Remove("treasuretrunk_collect"))
        );
        // Removing the one token is enough to hide the tab, so it is the only preview token that
        // this patient has by default.
        Assert.False(patient.CanSee("OtherSubMenuButton"));
    }

    [Fact]
    public void A_developer_finds_the_research_game_and_the_file_tool_on_the_page()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        patient
            .Press("OtherSubMenuButton")
            .Sees("prototype_page_developer_title")
            .Screenshot("prototype_page_developer");
        // Erasing the crash reports holds its button until it is done.
        patient.Wheel("PrototypeList", -10).Screenshot("prototype_page_developer_tools");
        // The message must be absent before the press, or seeing it afterwards would prove
        // nothing.
        patient.DoesNotSee("dev_tools_crash_data_erased").Press("EraseCrashDataButton");
        patient.WaitUntil(() => patient.CanPress("EraseCrashDataButton"), 5, "the crash reports to be erased");
        patient.Sees("dev_tools_crash_data_erased");
        // The tool lists the folder the app runs in, whose long file names do not fit a button.
        Sandbox.Allow("Text overflows: FileEncryptionTool/");
        patient.Press("FileEncryptionToolButton").Press("LeaveButton");
        patient.Press("OtherSubMenuButton").Press("VorPrototypeButton");
        // Reaching the start button of the game's setup page is enough here; no game is played.
        patient.AtScreen("VorProtoSetupUI/StartButton");
    }
}
