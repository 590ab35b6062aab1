using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The main menu's first help speaks of what her own list shows.</summary>
public class MenuHelpJourneys
{
    private static readonly string[] s_pages = [.. Enumerable.Range(0, 5).Select(page => $"main_menu_message_{page}")];

    // dale's tasks are all of her diary, without a box to tick or the care team's stethoscope, and Start does not open
    // them; tomas's routine comes from his care team, and Start plays it once ticked.
    [Theory]
    [InlineData("dale", false, new[] { "main_menu_message_1", "main_menu_message_4" })]
    [InlineData("dale", true, new[] { "main_menu_message_1", "main_menu_message_4" })]
    [InlineData("tomas", true, new[] { "main_menu_message_0", "main_menu_message_2", "main_menu_message_3" })]
    public void It_names_the_stethoscope_and_Start_only_where_her_tasks_have_them(
        string username,
        bool spanish,
        string[] pages
    )
    {
        using var patient = Patient.SignIn(
            username,
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.Resize(wide: !spanish).Press("HelpButton").Sees("header_bar_message_0");
        List<string> seen = [];
        while (!patient.CanPress("Popovers/DoneButton"))
        {
            patient.Press("Popovers/NextButton").Wait(0.6f);
            seen.AddRange(s_pages.Where(patient.CanSee));
            patient.Screenshot($"menu_help_{username}_{(spanish ? "es" : "en")}_{seen.Count}");
        }

        Assert.Equal(pages, seen);
    }
}
