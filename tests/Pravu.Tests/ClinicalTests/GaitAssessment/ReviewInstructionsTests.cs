using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ReviewInstructionsTests
{
    [Fact]
    public void The_instructions_screen_shows_the_review_text_until_Close()
    {
        using var patient = Patient.OnEmptyScreen();
        Hud.Get<FGA_ReviewInstructionsScreen>().BringIn();

        patient.Sees("fga_review_instructions_popup_content").Screenshot("fga_review_screen");
        patient.Press("CloseButton").DoesNotSee("fga_review_instructions_popup_content", within: 2);
    }
}
