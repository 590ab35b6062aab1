using Pravu.Menus;

namespace Pravu.Tests;

public class QuitTestsPromptJourneys
{
    /// <summary>"Main menu" on the question of leaving a test goes to the main menu, not back to the tests' page.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Main_menu_goes_to_the_main_menu(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        patient.Press("QuitTestsButton").Sees("QuitTestsPrompt/MainMenuButton");
        patient.Screenshot(spanish ? "quit_tests_prompt_es" : "quit_tests_prompt");
        patient.Press("QuitTestsPrompt/MainMenuButton").ArrivesIn("MainMenu", within: 60);
        patient.WaitForTasks().Settle();
        Assert.Empty(ActivitiesMenuPage.Instance!.OpenSubPages);
        patient.DoesNotSee("TestActivityPage/StartButton").Screenshot(spanish ? "quit_to_menu_es" : "quit_to_menu");
    }
}
