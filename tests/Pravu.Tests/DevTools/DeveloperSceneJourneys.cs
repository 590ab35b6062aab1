using Pravu.Core;
using Pravu.DevTools;
using Pravu.Workbench;

namespace Pravu.Tests;

public class DeveloperSceneJourneys
{
    [Fact]
    public void Every_tool_opens_from_the_preview_page_and_leads_back_to_it()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        (Settings.DeveloperTestLogin, Settings.DeveloperTestPassword) = ("nell", "nell");
        // The file tool lists the folder the app runs in, whose long file names do not fit a button.
        Sandbox.Allow("Text overflows: FileEncryptionTool/");
        TestSceneGameJourneys.AllowTrailsSizedForABigScreen();
        patient.Press("OtherSubMenuButton");
        foreach (var tool in DeveloperTools.All)
        {
            // The research game is left by the Back of its own settings page.
            var leave = tool.Scene == VorProtoScene.SceneName ? "VorProtoSetupUI/BackButton" : "LeaveButton";
            patient.Press(tool.Scene + "Button");
            patient.AtScreen(leave).Screenshot("dev-" + tool.Scene).Press(leave);
            // Back on the tools, with the one she left in view: the next is a press away, with no scrolling.
            patient.WaitUntil(() => patient.CanPress(tool.Scene + "Button"), 20, "the tools again after " + tool.Scene);
        }
    }

    [Fact]
    public void Without_the_developer_setting_every_tool_opened_by_name_refuses()
    {
        using var patient = Patient.OnEmptyScreen();
        foreach (var tool in DeveloperTools.All)
        {
            Scenes.Load(tool.Scene);
            patient.WaitUntil(() => Scenes.ActiveName == tool.Scene, 5, tool.Scene).Sees("Refusal");
            Assert.False(patient.CanSee("LeaveButton"), tool.Scene);
        }
    }
}
