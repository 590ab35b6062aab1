using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The help button on a page that hides, for now, what some of its help points at.</summary>
public class HelpOnAChangedPageJourneys
{
    private readonly List<string> _missed = [];

    public HelpOnAChangedPageJourneys() => Diagnostics.Missed += (_, name) => _missed.Add(name);

    [Fact]
    public void A_search_that_found_no_test_leaves_out_the_page_about_the_first_test()
    {
        using var patient = Patient.SignIn("tomas").CloseHelp().Press("ActivitesSubMenuButton").CloseHelp();
        patient.Press("TestButton").Wait(2).CloseHelp().Type("SearchInput", "zzz").Sees("no_tests_search_found");

        Assert.DoesNotContain("tests_menu_message_0", PagesOfHelp(patient));
        Assert.Empty(_missed);
    }

    [Fact]
    public void Editing_goals_leaves_out_the_page_about_adding_one()
    {
        using var patient = Patient.SignIn().CloseHelp().Press("GoalsSubMenuButton").Wait(1).CloseHelp();
        patient.Press("AddButton").Type("GoalField", "Dance").Press("GoalDialogBox/ConfirmButton");
        patient.Press("GoalsPage/EditButton");

        var pages = PagesOfHelp(patient);
        Assert.DoesNotContain("goals_menu_popup_message_0", pages);
        Assert.Contains("goals_menu_popup_message_1", pages);
        Assert.Empty(_missed);
    }

    [Fact]
    public void Rows_that_change_under_the_tour_take_their_page_with_them()
    {
        using var patient = Patient.SignIn().CloseHelp().Press("HelpButton").Wait(1);
        // As when her report ticked off the task in view while the tour was up: no row is left to bear the checkbox.
        var page = ActivitiesMenuPage.Instance!;
        foreach (var row in page.ActivityButtonHolder.TopRows)
            row.Object.Active = false;
        page.OnActivityButtonScroll(page.ActivityButtonHolder);

        while (!patient.CanSee("PopoverDialogBox/DoneButton"))
            patient.Press("PopoverDialogBox/NextButton");
        patient.Screenshot("tour-after-rows-changed");

        Assert.Empty(_missed);
        var window = patient.Find<SceneObject>("PopoverMask/MaskWindow").WorldRect;
        var start = AdaptiveHUDCamera
            .Instance.FindAll<PopoverTarget>()
            .Single(target => target.MatchesTargetName("main_menu_start_button"));
        Assert.True(window.Overlaps(start.Object.WorldRect), $"{window} is not on Start at {start.Object.WorldRect}");
    }

    /// <summary>Presses the help button and reads every page to the last: which of these pages it showed.</summary>
    private static List<string> PagesOfHelp(Patient patient)
    {
        patient.Press("HelpButton").Wait(1);
        List<string> read = [];
        while (patient.CanSee("CloseButton"))
        {
            read.AddRange(Keys.Where(patient.CanSee));
            if (!patient.CanPress("NextButton"))
                break;
            patient.Press("NextButton");
        }
        return read;
    }

    private static readonly string[] Keys =
    [
        "tests_menu_message_0",
        "goals_menu_popup_message_0",
        "goals_menu_popup_message_1",
    ];
}
