using Pravu.Core;
using Pravu.Games;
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

        patient.OpenTreasureTrunk().LeftTreasureTrunk().Sees("main_menu_submenu_activities");

        // She went through the game's main menu and back: one playthrough, without a game.
        var playthrough = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        Assert.Equal(
            ("Games", "1", "0", "Timed", "Kitchen"),
            (
                playthrough.RoutineName,
                playthrough["h_treasuretrunk_collect_playthrough_num"],
                playthrough["h_treasuretrunk_collect_attempts_total"],
                playthrough["h_treasuretrunk_collect_setup_game_end_type"],
                playthrough["h_treasuretrunk_collect_setup_background_type"]
            )
        );
    }

    [Fact]
    public void Without_the_game_token_the_page_says_that_there_is_nothing_to_try()
    {
        using var patient = Patient.SignIn(
            "nell",
            before => before.Portal.EditProfile("nell", profile => profile.Tokens.Remove("treasuretrunk_collect"))
        );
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
        patient.Press("EraseCrashDataButton").Screenshot("prototype_page_developer_tools");
        patient.WaitUntil(() => patient.CanPress("EraseCrashDataButton"), 5, "the crash reports to be erased");
        // The tool lists the folder the app runs in, whose long file names do not fit a button.
        Sandbox.Allow("Text overflows: FileEncryptionTool/");
        patient.Press("FileToolButton").Sees("Back to the app").Press("Back to the app");
        patient.Press("OtherSubMenuButton").Press("VorPrototypeButton");
        patient.AtScreen("VorProtoSetupUI/StartButton");
    }
}
