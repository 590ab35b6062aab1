using System.Text.RegularExpressions;
using Pravu.Core;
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
        // The stethoscope has its word beside it.
        Assert.Equal(username == "tomas", patient.Resize(wide: !spanish).CanSee("task_from_care_team_tag"));
        patient.Screenshot($"menu_care_team_tag_{username}_{(spanish ? "es" : "en")}");
        patient.Press("HelpButton").Sees("header_bar_message_0");
        List<string> seen = [];
        while (!patient.CanPress("Popovers/DoneButton"))
        {
            patient.Press("Popovers/NextButton").Wait(0.6f);
            seen.AddRange(s_pages.Where(patient.CanSee));
            patient.Screenshot($"menu_help_{username}_{(spanish ? "es" : "en")}_{seen.Count}");
        }

        Assert.Equal(pages, seen);
    }

    // The first tips, and the card beside them on an empty day, name a button in bold wherever they name one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_tip_names_each_button_in_bold(bool spanish)
    {
        Patient.OnEmptyScreen();
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        string[] buttons = ["global_button_text_start", "popovers_help_button_label", "rest_button_text_rest"];
        string[] lines =
        [
            "activity_detail_no_completed_only_action",
            "header_bar_message_0",
            .. s_pages,
            "tests_menu_message_2",
            "tests_menu_message_2_questionnaires",
            "tests_menu_message_2_mixed",
            "lesson_intro_class_popup_message_0",
        ];
        foreach (var key in lines)
        foreach (var button in buttons.Select(Texts.Get))
        {
            var plain = Regex.Replace(Texts.Get(key), $@"\[b\]{button}\[/b\]|<b>{button}</b>", "");
            Assert.False(
                Regex.IsMatch(plain, $@"\b{button}\b"),
                $"{key} names {button} in plain type: {Texts.Get(key)}"
            );
        }
    }
}
